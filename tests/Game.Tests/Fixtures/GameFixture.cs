using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Data;
using Tz;

namespace Game.Tests.Fixtures;

/// <summary>
/// The real start-up on a headless host over the fixture tables: the game's own scenes and
/// templates, a scripted games service, and logs of boxes and events. The global object can be
/// adjusted as its template builds (server mode, a scripted backend).
/// </summary>
public sealed class GameFixture : IDisposable
{
    public GameFixture(ISettings? settings = null, Action<SceneObject>? global = null, string systemLanguage = "English", Action<HeadlessHost>? tables = null,
        string? resourceRoot = null)
    {
        Settings = settings ?? new MemorySettings();
        Host = new HeadlessHost(new HostOptions
        {
            Seed = 7,
            Settings = Settings,
            Resources = new Resources(resourceRoot ?? Path.Combine(TableFixtures.FixtureRoot, "Tables")),
            Application = new HeadlessApplicationServices { SystemLanguage = systemLanguage },
        });
        tables?.Invoke(Host);
        QVGame.Register(Host);
        Host.Templates.Register(QVSceneStarter.GlobalTemplate, () =>
        {
            var made = QVGlobalTemplate.Build();
            made.GetComponentInChildren<TzGPGS>()!.Service = Games;
            // The device clock the local game reads as its server time; never the wall clock.
            if (made.GetComponentInChildren<QV.Backend.QVBackend>() is { } backend) backend.Clock = Clock;
            global?.Invoke(made);
            return made;
        });
        Boxes = BoxLog.Attach(Host);
        Events = EventLog.Attach(Host);
        QVGame.Start(Host);
    }

    public HeadlessHost Host { get; }
    public ISettings Settings { get; }
    public ScriptedGamesService Games { get; } = new();
    /// <summary>A Wednesday, 10:00 on the game's server clock.</summary>
    public ManualClock Clock { get; } = new(new DateTime(2026, 12, 30, 1, 0, 0, DateTimeKind.Utc));
    public BoxLog Boxes { get; }
    public EventLog Events { get; }

    public QVApplication App => QVApplication.Instance ?? throw new InvalidOperationException("No application object.");
    public QVGameMaster Flow => QVGameMaster.Static;
    public QVUserInfo Profile => QVUserInfo.Static;
    public HeadlessApplicationServices Device => (HeadlessApplicationServices)Host.Application;

    public void RunToStartPanel() => Host.RunUntil(() => Flow.m_StartPanel is { ActiveSelf: true }, 5, "the start panel");

    /// <summary>Touches the start panel as the player would; the start-up runs as the touch ends.</summary>
    public void TouchStart()
    {
        RunToStartPanel();
        Host.Input.Tap(new Vector2(640, 360));
        Host.RunFrames(2);
    }

    /// <summary>From the start panel through the start-up into the state after START.</summary>
    public void StartGame()
    {
        TouchStart();
        Assert.Equal(QVGameState.START, Flow.GetState());
        Host.RunUntil(() => Flow.GetState() != QVGameState.START, 5, "the game flow to leave START");
    }

    /// <summary>Presses and releases a shown button at its centre, a frame apart.</summary>
    public void Tap(UIButton button)
    {
        Assert.True(button.SceneObject.ActiveInHierarchy, $"the button '{button.Name}' is not shown");
        var at = button.RectTransform.ScreenRect.Center;
        Host.Input.PointerDown(at);
        Host.RunFrame();
        Host.Input.PointerUp(at);
        Host.RunFrame();
    }

    /// <summary>
    /// Through the start-up as a player who has seen the opening story, with the given record:
    /// the profile is set while START waits, before it reads it.
    /// </summary>
    public void StartReturning(int chapter = 1, int stage = 1, long exp = 0)
    {
        TouchStart();
        Assert.Equal(QVGameState.START, Flow.GetState());
        Profile.QVTutorialData.DoneStartStory = true;
        Profile.QVTutorialData.DoneUnitEmply = true;
        Profile.ChapterRecord = chapter;
        Profile.StageRecord = stage;
        Profile.ExpTemp = exp;
        Host.RunUntil(() => Flow.GetState() != QVGameState.START, 5, "the game flow to leave START");
        Assert.Equal(QVGameState.HOME, Flow.GetState());
    }

    public void PressBack()
    {
        Host.Input.PressKey(Key.Escape);
        Host.RunFrames(2);
    }

    public void Dispose() => Host.Dispose();
}
