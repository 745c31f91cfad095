using Engine;

namespace QV.Battle;

/// <summary>
/// The screen layer the battle's bars, numbers and words are drawn on: one canvas kept across
/// scenes, under every screen of the game, made on first use.
/// </summary>
public sealed class QVBattleOverlay : Component
{
    public const string ObjectName = "BattleOverlay";
    public const int SortingOrder = -30;

    public static QVBattleOverlay Of(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(QVBattleOverlay), out var found) && found is QVBattleOverlay { IsDestroyed: false } live
            && live.SceneObject.IsAlive)
            return live;
        var root = new SceneObject(ObjectName, rect: true);
        // It outlives the stage scene, like the pool whose pieces it shows.
        host.Scenes.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var overlay = root.AddComponent<QVBattleOverlay>();
        host.Items[typeof(QVBattleOverlay)] = overlay;
        return overlay;
    }

    /// <summary>Puts a pooled screen piece on the layer.</summary>
    public void Hold(SceneObject piece) => piece.Transform.SetParent(Transform, worldPositionStays: false);
}
