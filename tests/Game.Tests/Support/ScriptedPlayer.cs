using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;

namespace Game.Tests.Support;

/// <summary>
/// Plays the real game as a person at the window would: clicks at the centre of a widget found by
/// its visible text or its path, through the game's own hit test, drags, the Escape key, and waits
/// for what shows. A widget that is hidden, covered or greyed out is refused, as a player could
/// not use it. After every step it looks at the screen as the player sees it and fails on a
/// battle HUD outside a battle, two full screens at once, or a text holding "/n" or the
/// missing-string marker.
/// </summary>
public sealed class ScriptedPlayer
{
    private static readonly string[] FullScreens = ["Navigation", "UnitInven", "TalentBook", "FancyInven", "Shop", "Options", "Mail"];

    /// <summary>The states in which the battle's screen belongs on the screen.</summary>
    private static readonly QVGameState[] BattleStates =
    [
        QVGameState.IDLE, QVGameState.READY, QVGameState.READY_BOSS, QVGameState.READY_WAVE, QVGameState.PLAY,
        QVGameState.WIN, QVGameState.LOST, QVGameState.RESULT, QVGameState.TEST_STAGE,
    ];

    /// <summary>Frames between two looks while waiting.</summary>
    public const int LookEvery = 6;

    public ScriptedPlayer(GameFixture game) => Game = game;

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public QVGameMaster Flow => Game.Flow;

    /// <summary>Steps taken so far, for failure messages.</summary>
    public List<string> Steps { get; } = new();

    /// <summary>Clicks the widget showing the text, or at the path when the name holds a slash.</summary>
    public void Click(string textOrPath)
    {
        var target = Find(textOrPath) ?? throw Fail($"nothing on screen shows '{textOrPath}'; shown: " + string.Join(" | ", VisibleTexts().Distinct().Take(40)));
        ClickObject(target, textOrPath);
    }

    public void Click(Component widget) => ClickObject(widget.SceneObject, widget.SceneObject.Name);

    /// <summary>Waits for the text (or path) to show and be usable, then clicks it.</summary>
    public void ClickWhenShown(string textOrPath, float seconds = 10)
    {
        WaitFor(() => Find(textOrPath) is { } o && Usable(o, out _), seconds, $"'{textOrPath}' to be shown");
        Click(textOrPath);
    }

    /// <summary>A click on whatever is at the point, as on a title screen that starts at any click.</summary>
    public void ClickAt(Vector2 at)
    {
        Host.Input.PointerDown(at);
        Host.RunFrame();
        Host.Input.PointerUp(at);
        Host.RunFrame();
        Step($"click at {at}");
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Host.Input.PointerDown(from);
        Host.RunFrame();
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.RunFrame();
        }
        Host.Input.PointerUp(to);
        Host.RunFrame();
        Step($"drag {from} -> {to}");
    }

    public void Escape()
    {
        Host.Input.PressKey(Key.Escape);
        Host.RunFrames(2);
        Step("Escape");
    }

    /// <summary>Lets game time pass, looking at the screen every frame.</summary>
    public void Wait(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame();
            if (i % LookEvery == 0) Look();
        }
    }

    /// <summary>Runs frames until the condition holds, looking at the screen every frame.</summary>
    public void WaitFor(Func<bool> condition, float seconds, string what)
    {
        var frames = (int)MathF.Ceiling(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                Look();
                return;
            }
            Host.RunFrame();
            // A look walks every object; a few times a second is what a player's eye does anyway.
            if (i % LookEvery == 0) Look();
        }
        if (!condition()) throw Fail($"waited {seconds} s for {what}; the flow is in {Flow.GetState()}");
    }

    public void WaitForText(string text, float seconds = 10) => WaitFor(() => Find(text) != null, seconds, $"'{text}' on screen");

    public bool Shows(string textOrPath) => Find(textOrPath) is { } o && Usable(o, out _);

    public bool Shows(Component widget) => Usable(widget.SceneObject, out _);

    /// <summary>Talents pressed in battles so far.</summary>
    public int TalentsPressed { get; set; }

    /// <summary>Every text the player can see now.</summary>
    public IEnumerable<string> VisibleTexts() => Texts().Select(t => t.Text);

    /// <summary>What a player would object to on the screen now; empty when all is well.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        var state = Flow.GetState();
        var hud = Visible(Flow.m_BattleHud?.SceneObject);
        if (hud && !BattleStates.Contains(state)) faults.Add($"the battle HUD is up in {state}");
        var open = FullScreens.Where(n => Visible(Lobby(n))).ToList();
        if (hud && Visible(Flow.m_PauseScreen) == false && open.Count > 0) faults.Add($"{string.Join(", ", open)} over the battle");
        if (open.Count > 1) faults.Add($"two full screens at once: {string.Join(", ", open)}");
        if (hud && Visible(Flow.m_HomePanel?.SceneObject)) faults.Add("the home screen and the battle HUD at once");
        foreach (var t in Texts())
        {
            if (t.Text.Contains("/n")) faults.Add($"'{t.Text}' shows a /n ({PathOf(t.SceneObject)})");
            if (t.Text.Contains(QVData.MissingText)) faults.Add($"a missing text at {PathOf(t.SceneObject)}");
        }
        return faults;
    }

    /// <summary>Fails the test when the screen shows a fault.</summary>
    public void Look()
    {
        var faults = Faults();
        if (faults.Count > 0) throw Fail(string.Join("; ", faults));
    }

    private void ClickObject(SceneObject target, string what)
    {
        if (!Usable(target, out var why)) throw Fail($"'{what}' cannot be clicked: {why}");
        var at = target.RectTransform!.ScreenRect.Center;
        Host.Input.PointerDown(at);
        Host.RunFrame();
        Host.Input.PointerUp(at);
        Host.RunFrame();
        Step("click " + what);
    }

    private void Step(string what)
    {
        Steps.Add(what);
        Look();
    }

    /// <summary>Shown, not covered at its centre by another widget, and not greyed out.</summary>
    private bool Usable(SceneObject target, out string why)
    {
        why = "";
        if (!target.ActiveInHierarchy || !Visible(target))
        {
            why = "it is hidden";
            return false;
        }
        if (target.RectTransform is not { } rect)
        {
            why = "it has no place on the screen";
            return false;
        }
        var hit = Host.GetSystem<UISystem>().HitTest(rect.ScreenRect.Center);
        if (hit == null || !hit.Transform.IsChildOf(target.Transform))
        {
            why = "it is covered by " + (hit == null ? "nothing that takes a click" : PathOf(hit.SceneObject));
            return false;
        }
        if (target.GetComponent<UISelectable>() is { Interactable: false })
        {
            why = "it is greyed out";
            return false;
        }
        return true;
    }

    /// <summary>A path (with a slash) matches the end of an object's path; a text finds the clickable widget around it.</summary>
    private SceneObject? Find(string textOrPath)
    {
        if (textOrPath.Contains('/'))
            return AllObjects().Where(o => o.ActiveInHierarchy && ("/" + PathOf(o)).EndsWith("/" + textOrPath, StringComparison.Ordinal))
                .OrderByDescending(o => Usable(o, out _)).FirstOrDefault();
        var candidates = Texts().Where(t => string.Equals(t.Text.Trim(), textOrPath, StringComparison.OrdinalIgnoreCase))
            .Select(t => Clickable(t.SceneObject)).OfType<SceneObject>().ToList();
        return candidates.FirstOrDefault(o => Usable(o, out _)) ?? candidates.FirstOrDefault();
    }

    private static SceneObject? Clickable(SceneObject from)
    {
        for (var t = from.Transform; t != null; t = t.Parent)
            if (t.SceneObject.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler)) return t.SceneObject;
        return null;
    }

    private IEnumerable<UIText> Texts()
        => AllObjects().Where(o => o.ActiveInHierarchy && Visible(o)).SelectMany(o => o.Components.OfType<UIText>())
            .Where(t => t.Enabled && !string.IsNullOrWhiteSpace(t.Text));

    private IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in Host.Scenes.AllRoots().ToList())
            foreach (var o in Walk(root.Transform))
                yield return o;
    }

    private static IEnumerable<SceneObject> Walk(Transform t)
    {
        yield return t.SceneObject;
        foreach (var child in t.Children.ToList())
            foreach (var o in Walk(child))
                yield return o;
    }

    /// <summary>Active, under a drawn canvas, and not faded out by a canvas group.</summary>
    private static bool Visible(SceneObject? obj)
    {
        if (obj is not { IsAlive: true, ActiveInHierarchy: true }) return false;
        var canvas = false;
        for (var t = obj.Transform; t != null; t = t.Parent)
            foreach (var c in t.SceneObject.Components)
            {
                if (c is UICanvasGroup { Enabled: true, Alpha: <= 0f }) return false;
                if (c is Canvas { Enabled: true }) canvas = true;
            }
        return canvas;
    }

    private SceneObject? Lobby(string name) => Host.Scenes.Find("UILobby/" + name);

    private static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t != null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    private Exception Fail(string message)
        => new Xunit.Sdk.XunitException(message + " (after: " + string.Join(", ", Steps.TakeLast(8)) + ")");
}
