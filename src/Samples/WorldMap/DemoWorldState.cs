using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>What the travel demo keeps between scenes: the player and where the marker stood in each scene.</summary>
public static class DemoWorldState
{
    private sealed class State
    {
        public Unit? Player;
        public bool EncountersOff;
        public readonly Dictionary<string, Vector3> Positions = new();
    }

    private static State Current => HostState.Of(typeof(DemoWorldState), static () => new State());

    /// <summary>The player, made on first use on an object kept across scenes.</summary>
    public static Unit Player
    {
        get
        {
            var s = Current;
            if (s.Player is { IsDestroyed: false } p) return p;
            var obj = new SceneObject("Player");
            HostState.Host.Scenes.DontDestroyOnLoad(obj);
            s.Player = obj.AddComponent<Unit>();
            s.Player.EntityName = "Hero";
            s.Player.Level = 1;
            s.Player.Health = 100;
            s.Player.Strength = 10;
            s.Player.Defense = 5;
            s.Player.DamageReduction = 1;
            return s.Player;
        }
    }

    public static bool EncountersOff
    {
        get => Current.EncountersOff;
        set => Current.EncountersOff = value;
    }

    public static Vector3 GetLastScenePosition(string scene) => Current.Positions.GetValueOrDefault(scene);

    public static void SetLastScenePosition(string scene, Vector3 position) => Current.Positions[scene] = position;
}
