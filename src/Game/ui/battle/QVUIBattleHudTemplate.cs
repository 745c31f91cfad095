/*
 * Builds the battle screen's object tree in code and stores the pieces that change during play on
 * the QVUIBattleHud component at its root. Build calls its own helpers and two other templates,
 * for the talent bar and the team strip, which hang their objects on the same root. The order of
 * calls matters: the wave panel must exist before the team template puts a count in it, and the
 * talent bar must return its groups before ReadyPieces can list them. The finished tree is
 * returned inactive.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Battle;

/// <summary>
/// The battle screen: pause and level in the top-left corner, the clock and stage in the middle,
/// the wave counter and the reward coin top-right, the team strip bottom-left and the player's
/// controls at the foot; the central message over all of it.
/// </summary>
public static class QVUIBattleHudTemplate
{
    public const string Path = "UI/Battle/QVUIBattleHud";
    private const int BattleStartTextId = 10008;

    public static SceneObject Build()
    {
        var root = UIFactory.Object("BattleHud", null);
        root.RectTransform!.Stretch();
        var t = root.Transform;
        var hud = root.AddComponent<QVUIBattleHud>();

        // Both dark bands hang under one parent, so switching the curtain object switches the pair
        // together; ReadyPieces below takes that parent.
        var curtain = FullSize(t, "ReadyCurtain");
        PlacedImage(curtain.Transform, "Top", null, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(1280, 70));
        PlacedImage(curtain.Transform, "Bottom", null, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 70));

        hud.PauseButton = PauseButton(t);
        Level(t, hud);

        // The plate ends 70 units below the top edge (14 + 56), which is why the score and the
        // stage plate, both placed at -76, clear it by 6.
        var timer = PlacedImage(t, "Timer", UISkin.Panel, QVTheme.Ink.WithAlpha(0.65f), new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(170, 56));
        hud.TimerText = FigureText(timer.Transform, "Text", "0:00", 34, Color.White);
        var bossScore = FigureText(t, "BossScore", "0", 30, QVTheme.Gold);
        UIFactory.Place(bossScore, new Vector2(0.5f, 1), new Vector2(0, -76), new Vector2(300, 40));
        // The score shares its spot under the clock with the stage plate from the team template.
        // It starts hidden, and QVUIBattleTeam hides the plate in boss mode, so the two need not
        // overlap.
        bossScore.SceneObject.SetActive(false);
        hud.BossScoreText = bossScore;

        // Kill rewards fly into this coin.
        var (coinArt, coinTint) = PackedOr(QVThemeSprites.GoldIcon, UISkin.Circle, QVTheme.Gold);
        // The coin backing reaches 76 units in from the right edge (18 + 58); the wave panel's
        // offset of -84 leaves a gap of 8 beside it.
        var coinBack = PlacedImage(t, "CoinsBack", UISkin.Circle, UIFactory.Darker(QVTheme.Gold, 0.45f), new Vector2(1, 1), new Vector2(-18, -14), new Vector2(58, 58));
        coinBack.RaycastTarget = false;
        var coin = PlacedImage(coinBack.Transform, "Coins", coinArt, coinTint, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44));
        coin.RaycastTarget = false;
        // The target is the inner coin, not its backing, so rewards aim at the centre of the
        // 58-unit disc.
        hud.FlyTarget = coin.SceneObject;

        var (mana, actions) = QVUITalentBarTemplate.Build(t, hud);

        var wave = PlacedImage(t, "WaveInfo", UISkin.Panel, QVTheme.Ink.WithAlpha(0.6f), new Vector2(1, 1), new Vector2(-84, -18), new Vector2(150, 48));
        PlacedImage(wave.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Skull), Color.White, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(34, 34));
        // These four objects are kept as one group for the ready phase. The pause button, level,
        // clock and team strip are left out of it.
        hud.ReadyPieces = [curtain, mana, actions, wave.SceneObject];
        hud.Team = QVUIBattleTeamTemplate.Build(root, wave.SceneObject);
        // The team component recolours the clock but does not create it, so it gets the same text
        // object here; this line needs both TimerText and Team to be set already.
        hud.Team.m_TimerText = hud.TimerText;

        Message(t, hud);

        hud.FlyLayer = FullSize(t, "FlyLayer");
        root.SetActive(false);
        return root;
    }

    private static UIButton PauseButton(Transform t)
    {
        // The white 64-unit disc is the button itself. The 56-unit face over it leaves a rim of 4,
        // and the face and bars ignore raycasts so that presses reach the disc, the button's
        // target graphic.
        var pause = PlacedImage(t, "Pause", UISkin.Circle, Color.White, new Vector2(0, 1), new Vector2(16, -14), new Vector2(64, 64));
        PlacedImage(pause.Transform, "Face", UISkin.Circle, QVTheme.PauseFace, new Vector2(0.5f), Vector2.Zero, new Vector2(56, 56)).RaycastTarget = false;
        var bars = UIFactory.Object("Bars", pause.Transform);
        bars.RectTransform!.Stretch();
        Stack<UIHorizontalLayoutGroup>(bars, QVTheme.Space.Tight);
        for (var i = 0; i < 2; i++)
        {
            var bar = UIFactory.Image(bars.Transform, i == 0 ? "BarL" : "BarR", UISkin.Panel, Color.White);
            bar.RectTransform.SizeDelta = new Vector2(10, 28);
            bar.RaycastTarget = false;
        }
        var button = pause.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = pause;
        return button;
    }

    // The player's level and experience, with the anchor the experience digits rise from.
    private static void Level(Transform t, QVUIBattleHud hud)
    {
        // Starts at 92 to clear the pause button, which ends at 80 (16 + 64).
        var level = PlacedImage(t, "Level", UISkin.Panel, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0, 1), new Vector2(92, -18), new Vector2(240, 56));
        hud.LevelText = FigureText(level.Transform, "Level", "", 20, QVTheme.Gold, TextAnchor.MiddleLeft);
        hud.LevelText.RectTransform.Stretch(12, 26, 120, 0);
        hud.ExpFill = FillBar(level.Transform, "ExpBar", QVTheme.HudExp, new Vector2(0, 0), new Vector2(10, 6), new Vector2(220, 20));
        // FillBar returns the fill, so the figures are hung on its parent, the track. Hung on the
        // fill itself, they would belong to the part that shows progress.
        var track = hud.ExpFill.Transform.Parent!;
        hud.ExpText = FigureText(track, "Exp", "0", 14, Color.White, TextAnchor.MiddleRight);
        hud.ExpText.RectTransform.Stretch(0, 0, 118, 0);
        // The three texts split the 220-unit track: the slash keeps the middle 12 (220 - 2 * 104),
        // the current value ends at 102 and the next level's value starts at 118, so growing
        // figures spread outwards from the slash.
        FigureText(track, "Slash", "/", 14, Color.White).RectTransform.Stretch(104, 0, 104, 0);
        hud.NextExpText = FigureText(track, "NextExp", "0", 14, Color.White, TextAnchor.MiddleLeft);
        hud.NextExpText.RectTransform.Stretch(118, 0, 0, 0);
        hud.ExpAnchor = PlaceAt(UIFactory.Object("ExpAnchor", level.Transform), new Vector2(0.5f, 0), new Vector2(0, -10), new Vector2(10, 10));
    }

    private static void Message(Transform t, QVUIBattleHud hud)
    {
        var message = PlaceAt(UIFactory.Object("MessageRoot", t), new Vector2(0.5f), new Vector2(0, 60), new Vector2(800, 160));
        var banner = PlacedImage(message.Transform, "StartBanner", UISkin.Panel, QVTheme.Play, new Vector2(0.5f), Vector2.Zero, new Vector2(620, 110));
        banner.DropShadow = QVTheme.ShadowDeep;
        var start = TableText(banner.Transform, "Text", BattleStartTextId, 60, Color.White);
        start.OutlineColor = UIFactory.Darker(QVTheme.Play, 0.4f);
        var text = FigureText(message.Transform, "Text", "", 64, QVTheme.Gold);
        // Text and root are switched off separately, while the banner stays on inside the root.
        // Activating MessageRoot alone therefore shows the start banner; a written message also
        // needs its text activated and the banner hidden.
        text.SceneObject.SetActive(false);
        message.SetActive(false);
        hud.MessageRoot = message;
        hud.StartBanner = banner.SceneObject;
        hud.MessageText = text;
    }
}
