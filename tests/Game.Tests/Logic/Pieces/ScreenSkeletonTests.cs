/*
 * Tests the components that drive skeleton figures on screens: the controller that turns clip
 * events into sound effects, the effect controllers that start clips when shown and clear them
 * when hidden, and the draw chest built from the shop's own template. Figures are parsed from a
 * small JSON skeleton, and an FxLog component records each sound effect sent through the
 * messenger. The log must be listening before a figure plays, and it is not emptied between
 * showings, so later expectations include the earlier sounds.
 */
using Engine;
using Game.Tests.Content;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Shop;

namespace Game.Tests.Logic.Pieces;

public sealed class ScreenSkeletonTests
{
    /// <summary>
    /// START carries three events that tell the cases apart against a sound table of two entries.
    /// Audio 1 picks the second entry, COIN; footstep 0 would pick HIT if event names were not
    /// checked; audio 9 is beyond the table and must stay silent.
    /// </summary>
    private const string Json = """
    {
      "name": "screen figure",
      "bones": [ { "name": "root" } ],
      "slots": [],
      "skins": { "default": {} },
      "events": { "audio": {}, "footstep": {} },
      "animations": {
        "START": {
          "duration": 0.5,
          "events": [
            { "time": 0.1, "name": "audio", "int": 1 },
            { "time": 0.2, "name": "footstep", "int": 0 },
            { "time": 0.3, "name": "audio", "int": 9 }
          ]
        },
        "IDLE": { "duration": 1 },
        "FX_A": { "duration": 0.5 },
        "FX_B": { "duration": 0.5 }
      }
    }
    """;

    private sealed class FxLog : Component
    {
        public readonly List<QVFxType> Heard = new();
        /// <summary>
        /// The component registers itself without a delegate, so delivery relies on the public
        /// method named after the event; rename one and the other must follow.
        /// </summary>
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_FX, this);
        protected override void OnDestroy() => QVMessenger.RemoveListener(this);
        public void EVENT_PLAY_SOUND_FX(QVFxType kind) => Heard.Add(kind);
    }

    private static SkeletonGraphic Figure(string name)
    {
        var graphic = new SceneObject(name).AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = SkeletonJson.Parse(Json, "figure");
        return graphic;
    }

    [Fact]
    public void Only_audio_events_sound_and_a_figure_shown_again_sounds_once_per_event()
    {
        using var host = new HeadlessHost();
        var log = new SceneObject("log").AddComponent<FxLog>();
        var graphic = Figure("hero");
        var handle = graphic.SceneObject.AddComponent<QVSkeletonGraphicHandle>();
        handle.MapState("START");
        handle.MapState("IDLE");
        // Attached last, once the graphic has its skeleton data and both states are mapped, so the
        // controller finds them when it starts.
        var controller = graphic.SceneObject.AddComponent(new QVUISkeletonController { m_SoundTable = [QVFxType.HIT, QVFxType.COIN] });
        host.RunFrames(40);

        Assert.Equal([QVFxType.COIN], log.Heard);
        // START is still the current entry here; IDLE comes in further down, when SetNextState
        // asks for it.
        Assert.Equal("START", graphic.AnimationState.GetCurrent(0)!.Animation.Name);

        // Hiding and showing the figure plays START from its beginning, so exactly one more COIN
        // joins the log.
        graphic.SceneObject.SetActive(false);
        graphic.SceneObject.SetActive(true);
        host.RunFrames(40);
        Assert.Equal([QVFxType.COIN, QVFxType.COIN], log.Heard);

        controller.SetNextState(QVUISkeletonController.State.IDLE);
        host.RunFrames(2);
        var idle = graphic.AnimationState.GetCurrent(0)!;
        Assert.Equal("IDLE", idle.Animation.Name);
        Assert.True(idle.Loop);
    }

    [Fact]
    public void Effects_play_their_clips_when_shown_and_stop_when_hidden()
    {
        using var host = new HeadlessHost();
        var single = Figure("single");
        // Hidden before the effect component is attached, so the clip is started by the
        // SetActive(true) below and not while the test is still setting up.
        single.SceneObject.SetActive(false);
        single.SceneObject.AddComponent(new QVSkeletonEffectController { m_Clip = "FX_A", m_Loop = true });
        var multi = Figure("multi");
        multi.SceneObject.SetActive(false);
        multi.SceneObject.AddComponent(new QVSkeletonMultiAniEffectController { m_Clips = ["FX_A", "FX_B"], m_Loop = true });

        single.SceneObject.SetActive(true);
        multi.SceneObject.SetActive(true);
        var one = single.AnimationState.GetCurrent(0)!;
        Assert.Equal(("FX_A", true), (one.Animation.Name, one.Loop));
        var first = multi.AnimationState.GetCurrent(0)!;
        // With several clips the loop flag applies to the last one. FX_A plays once and FX_B is
        // queued behind it looping; a looping FX_A would keep the queue from reading as one run.
        Assert.Equal(("FX_A", false), (first.Animation.Name, first.Loop));
        Assert.Equal(("FX_B", true), (first.Next!.Animation.Name, first.Next.Loop));

        single.SceneObject.SetActive(false);
        multi.SceneObject.SetActive(false);
        Assert.Null(single.AnimationState.GetCurrent(0));
        Assert.Null(multi.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void The_draw_chest_bursts_open_with_its_own_sounds_each_time_the_intro_shows()
    {
        using var host = new HeadlessHost(new HostOptions { Resources = new Resources(GameContent.ResourceRoot) });
        // The tables are loaded before the draw screen is built from its template.
        QVData.Static.LoadLocalTable();
        var log = new SceneObject("log").AddComponent<FxLog>();
        var draw = QVShopTemplates.Create(host, QVShopTemplates.ResultGachaPath, UIFactory.Canvas("Screen").Transform).GetComponent<QVUIResultGacha>()!;
        // The draw screen has not been shown yet, so the search has to include inactive objects.
        var chest = draw.introPanel!.GetComponentInChildren<QVUISkeletonController>(includeInactive: true)!;
        QVFxType[] burst = [QVFxType.GACHA_PANG1, QVFxType.GACHA_PANG1, QVFxType.GACHA_PANG2];

        draw.SceneObject.SetActive(true);
        host.RunFrames(90);
        Assert.Equal(burst, log.Heard);
        Assert.Equal(QVUISkeletonController.State.START, chest.GetState());

        // Toggles only the intro panel while the draw screen around it stays active, so the chest
        // must start over from its own panel being shown. The log then holds the three sounds
        // twice.
        draw.introPanel.SetActive(false);
        draw.introPanel.SetActive(true);
        host.RunFrames(90);
        Assert.Equal([.. burst, .. burst], log.Heard);
    }
}
