using System.Numerics;
using Engine;
using QV.App;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The battle's screen pieces over the stage: timer, pause, level, the player's controls and the central message.</summary>
internal static class QVLobbyBattle
{
    public static SceneObject Hud(Transform root, QVGameMaster flow)
    {
        var hud = Layer(root, "BattleHud");
        var t = hud.Transform;

        var curtain = UIFactory.Object("ReadyCurtain", t);
        curtain.RectTransform!.Stretch();
        Image(curtain.Transform, "Top", null, Ink.WithAlpha(0.6f), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1280, 70));
        Image(curtain.Transform, "Bottom", null, Ink.WithAlpha(0.6f), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 70));

        var pause = Image(t, "Pause", UISkin.Circle, Color.White, new Vector2(0, 1), new Vector2(16, -14), new Vector2(64, 64));
        Image(pause.Transform, "Face", UISkin.Circle, Color.FromHex("#7A869E"), new Vector2(0.5f), Vector2.Zero, new Vector2(56, 56)).RaycastTarget = false;
        Image(pause.Transform, "BarL", UISkin.Panel, Color.White, new Vector2(0.5f), new Vector2(-8, 0), new Vector2(10, 28)).RaycastTarget = false;
        Image(pause.Transform, "BarR", UISkin.Panel, Color.White, new Vector2(0.5f), new Vector2(8, 0), new Vector2(10, 28)).RaycastTarget = false;
        flow.m_PauseButton = pause.SceneObject.AddComponent<UIButton>();
        flow.m_PauseButton.TargetGraphic = pause;

        var level = Image(t, "Level", UISkin.Panel, Ink.WithAlpha(0.6f), new Vector2(0, 1), new Vector2(92, -18), new Vector2(240, 56));
        var levelText = Text(level.Transform, "Level", "", 20, Gold, TextAnchor.MiddleLeft);
        levelText.RectTransform.Stretch(12, 26, 120, 0);
        var expFill = Bar(level.Transform, "ExpBar", Color.FromHex("#58C7F3"), new Vector2(0, 0), new Vector2(10, 6), new Vector2(220, 20));
        var exp = Text(expFill.Transform.Parent!, "Exp", "0", 14, Color.White, TextAnchor.MiddleRight);
        exp.RectTransform.Stretch(0, 0, 118, 0);
        Text(expFill.Transform.Parent!, "Slash", "/", 14, Color.White).RectTransform.Stretch(104, 0, 104, 0);
        var next = Text(expFill.Transform.Parent!, "NextExp", "0", 14, Color.White, TextAnchor.MiddleLeft);
        next.RectTransform.Stretch(118, 0, 0, 0);
        flow.m_LevelTexts = [.. flow.m_LevelTexts, levelText];
        flow.m_ExpTexts = [.. flow.m_ExpTexts, exp];
        flow.m_NextExpTexts = [.. flow.m_NextExpTexts, next];
        flow.m_ExpFills = [.. flow.m_ExpFills, expFill];
        var anchor = UIFactory.Object("ExpAnchor", level.Transform);
        Place(anchor, new Vector2(0.5f, 0), new Vector2(0, -10), new Vector2(10, 10));
        flow.m_ExpAnchor = anchor;

        var timer = Image(t, "Timer", UISkin.Panel, Ink.WithAlpha(0.65f), new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(170, 56));
        flow.m_TimerText = Text(timer.Transform, "Text", "0:00", 34, Color.White);
        var bossScore = Text(t, "BossScore", "0", 30, Gold);
        UIFactory.Place(bossScore, new Vector2(0.5f, 1), new Vector2(0, -76), new Vector2(300, 40));
        bossScore.SceneObject.SetActive(false);
        flow.m_BossScoreText = bossScore;

        // Kill rewards fly into this coin.
        var (coinArt, coinTint) = Packed("Sprite/Item/icon_gold_02", UISkin.Circle, Gold);
        var coinBack = Image(t, "CoinsBack", UISkin.Circle, UIFactory.Darker(Gold, 0.45f), new Vector2(1, 1), new Vector2(-18, -14), new Vector2(58, 58));
        coinBack.RaycastTarget = false;
        var coin = Image(coinBack.Transform, "Coins", coinArt, coinTint, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44));
        coin.RaycastTarget = false;
        flow.m_FlyTarget = coin.SceneObject;

        var (mana, actions) = QVLobbyTalentBar.Build(t, flow);

        var wave = Image(t, "WaveInfo", UISkin.Panel, Ink.WithAlpha(0.6f), new Vector2(1, 1), new Vector2(-84, -18), new Vector2(150, 48));
        Image(wave.Transform, "Icon", QVLobbyArt.Skull, Color.White, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(34, 34));
        flow.m_ReadyPieces = [curtain, mana, actions, wave.SceneObject];
        QVLobbyBattleTeam.Build(hud, wave.SceneObject);

        var message = UIFactory.Object("MessageRoot", t);
        Place(message, new Vector2(0.5f), new Vector2(0, 60), new Vector2(800, 160));
        var banner = Image(message.Transform, "StartBanner", UISkin.Panel, Play, new Vector2(0.5f), Vector2.Zero, new Vector2(620, 110));
        banner.DropShadow = new Color(0, 0, 0, 0.5f);
        var start = Label(banner.Transform, "Text", QVLobbyTexts.BattleStart, 60, Color.White);
        start.OutlineColor = UIFactory.Darker(Play, 0.4f);
        var text = Text(message.Transform, "Text", "", 64, Gold);
        text.SceneObject.SetActive(false);
        message.SetActive(false);
        flow.m_MessageRoot = message;
        flow.m_StartBanner = banner.SceneObject;
        flow.m_MessageText = text;

        var fly = UIFactory.Object("FlyLayer", t);
        fly.RectTransform!.Stretch();
        flow.m_FlyLayer = fly;
        return hud;
    }

    public static SceneObject PauseScreen(Transform root)
    {
        var screen = Popup(root, "PauseScreen", QVLobbyTexts.Paused, Color.FromHex("#7A869E"), out var body);
        var pause = new QVUIPause
        {
            RetryButton = PauseButton(body, "Retry", QVLobbyTexts.Retry, Color.FromHex("#F39A3B"), 110),
            StageButton = PauseButton(body, "Stages", QVLobbyTexts.SelectStage, Color.FromHex("#3FA9F5"), 0),
            HomeButton = PauseButton(body, "Home", QVLobbyTexts.Home, Color.FromHex("#4EC266"), -110),
        };
        screen.AddComponent(pause);
        return screen;
    }

    private static UIButton PauseButton(Transform body, string name, int textId, Color face, float y)
    {
        var button = UIFactory.Button(body, name, "", face, 34);
        Place(button.SceneObject, new Vector2(0.5f), new Vector2(0, y), new Vector2(360, 84));
        var label = button.SceneObject.Transform.Find("Label")!.SceneObject;
        label.AddComponent<QVUIStringText>().m_TextId = textId;
        return button;
    }
}
