using Engine;
using QV.App;
using QV.Data;
using QV.UI.Battle;
using QV.UI.Dialogs;
using Tz;

namespace Game.Tests.Fixtures;

/// <summary>
/// A bare game flow over the fixture tables: a pool, the message-box service, one registered
/// text per currency, a fly layer with its target and an experience anchor, and logs of the
/// currency events, the sounds and the analytics events. The flow is parked (no state runs).
/// </summary>
public sealed class FlowFixture : IDisposable
{
    public FlowFixture(Action<HeadlessHost>? tables = null)
    {
        Tables = new ProfileFixture(tables);
        Pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        Boxes = QVMsgboxTemplates.Create(Host);
        Log = CurrencyLog.Attach();
        Recorder = new SceneObject("recorder").AddComponent<MsgboxRecorder>();
        Sounds = new SceneObject("sounds").AddComponent<FxLog>();
        var hud = UIFactory.Canvas("Hud").Transform;
        Gold = UIFactory.Text(hud, "Gold", "", 24, Color.White);
        Gem = UIFactory.Text(hud, "Gem", "", 24, Color.White);
        Coupon = UIFactory.Text(hud, "Coupon", "", 24, Color.White);
        Ap = UIFactory.Text(hud, "Ap", "", 24, Color.White);
        Exp = UIFactory.Text(hud, "Exp", "", 24, Color.White);
        var fly = UIFactory.Object("FlyLayer", hud);
        fly.RectTransform!.Stretch();
        var target = UIFactory.Object("FlyTarget", hud);
        UIFactory.Place(target.RectTransform!.SceneObject.AddComponent<UIImage>(), new System.Numerics.Vector2(1, 1), new(-30, -30), new(40, 40));
        var anchor = UIFactory.Object("ExpAnchor", hud);
        var battle = UIFactory.Object("BattleHud", hud).AddComponent<QVUIBattleHud>();
        (battle.FlyLayer, battle.FlyTarget, battle.ExpAnchor) = (fly, target, anchor);

        Flow = new SceneObject("NoGameMaster").AddComponent<QVGameMaster>();
        Flow.m_BattleHud = battle;
        Flow.m_ExpTexts = [Exp];
        Flow.m_AnalyticsSink = (name, entries) => Analytics.Add((name, entries.ToList()));
        Flow.EVENT_REGISTER_TEXT_GOLD(Gold);
        Flow.EVENT_REGISTER_TEXT_GEM(Gem);
        Flow.EVENT_REGISTER_TEXT_COUPON(Coupon);
        Flow.EVENT_REGISTER_TEXT_AP(Ap, Ap);
        Host.RunFrames(2);
        Flow.StopState();
        Flow.SetNextState(QVGameState.END);
    }

    public ProfileFixture Tables { get; }
    public HeadlessHost Host => Tables.Host;
    public QVUserInfo Profile => Tables.Profile;
    public QVGameMaster Flow { get; }
    public TzObjectPool Pool { get; }
    public QVUIMsgboxManager Boxes { get; }
    public CurrencyLog Log { get; }
    public MsgboxRecorder Recorder { get; }

    /// <summary>The last result box queued.</summary>
    public QVRewardMaker? LastResult => Recorder.Queue.OfType<QVRewardMaker>().LastOrDefault();
    public FxLog Sounds { get; }
    public UIText Gold { get; }
    public UIText Gem { get; }
    public UIText Coupon { get; }
    public UIText Ap { get; }
    public UIText Exp { get; }
    public List<(string Name, List<(string Key, object Value)> Entries)> Analytics { get; } = new();

    /// <summary>Runs a state of the flow from its start.</summary>
    public void Enter(QVGameState state)
    {
        Flow.StopState();
        Flow.Goto(state);
    }

    /// <summary>The floating digits shown under a figure, as their texts.</summary>
    public static List<string> Digits(UIText figure)
        => figure.SceneObject.GetComponentsInChildren<QVUIDigitEffect>().Where(d => d.SceneObject.ActiveSelf).Select(d => d.Text!.Text).ToList();

    public void Dispose() => Tables.Dispose();

    /// <summary>Records the one-shot sounds as "fx COIN" and the music as "bgm BGM_WIN".</summary>
    public sealed class FxLog : Component
    {
        public readonly List<string> Heard = new();

        protected override void Awake()
        {
            QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_FX, this);
            QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, this);
            QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_BGM, this);
        }

        protected override void OnDestroy() => QVMessenger.RemoveListener(this);

        public void EVENT_PLAY_SOUND_FX(QVFxType kind) => Heard.Add("fx " + kind);
        public void EVENT_PLAY_SOUND_FX_ONCE(QVFxType kind) => Heard.Add("once " + kind);
        public void EVENT_PLAY_SOUND_BGM(QVBgmType track, bool loop) => Heard.Add("bgm " + track);
    }
}
