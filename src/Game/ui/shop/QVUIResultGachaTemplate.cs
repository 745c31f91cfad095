/*
 * Builds the draw screen's object tree and hands its panels, buttons and card places to the
 * QVUIResultGacha on the root, which runs the screen. Intro and Results each make one full-size
 * panel; Results also fills in the card parent and the two buttons. The panels take turns: the
 * intro shows while the draw is made, and CoroutinePreScene swaps in the results once it is done.
 * Cards are not made here, only the places they fly to.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Shop;

/// <summary>
/// The draw screen over the shop: a glowing chest while the draw is made, then the results'
/// ribbon, two rows of five card places, and the open-all and close buttons along the bottom.
/// </summary>
public static class QVUIResultGachaTemplate
{
    /// <summary>
    /// These ids go to QVMsgboxTextLabel components, so the wording is looked up by id and the
    /// texts built here start empty.
    /// </summary>
    public const int SummoningText = 11062;
    public const int ResultsText = 11063;
    public const int OpenAllText = 11064;
    public const int CloseText = 11065;
    public const int TapHintText = 11068;

    /// <summary>
    /// Column is the full step between neighbours, but Row is only half the step between rows,
    /// because the rows lie at +115 and -115. Both must grow if QVUIGachaItemTemplate.CardSize
    /// does, or the cards will overlap.
    /// </summary>
    private const float Column = 170;
    private const float Row = 115;

    public static SceneObject Build()
    {
        var root = QVKit.DimmedRoot("QVUIResultGacha", QVTheme.DrawBack);
        var draw = root.AddComponent<QVUIResultGacha>();
        draw.introPanel = Intro(root.Transform);
        draw.resultPanel = Results(root.Transform, draw);
        draw.cardStartPoint = new Vector2(0, -430);
        // Used for a draw of one, and by CoroutineArrangeItem as the fallback for a card whose
        // index has no entry in targetPoints.
        draw.singleTargetPoint = Vector2.Zero;
        var points = new Vector2[10];
        // Fills the top row from left to right, then the bottom one. Index 0 gives (-340, 115),
        // index 7 gives (0, -115) as 7 % 5 - 2 is 0, and index 9 gives (340, -115).
        for (var j = 0; j < points.Length; j++) points[j] = new Vector2((j % 5 - 2) * Column, j < 5 ? Row : -Row);
        draw.targetPoints = points;
        // The screen waits switched off. The shop's object runs CoroutineActivateGacha, which
        // switches this root on; its OnEnable then registers Close for the back key.
        root.SetActive(false);
        return root;
    }

    private static SceneObject Intro(Transform root)
    {
        var intro = UIFactory.Object("Intro", root);
        intro.RectTransform!.Stretch();
        var glow = UIFactory.Image(intro.Transform, "Glow", UISkin.Circle, QVTheme.DrawGlow.WithAlpha(0.35f));
        UIFactory.Place(glow, new Vector2(0.5f), new Vector2(0, 30), new Vector2(340, 340));
        glow.RaycastTarget = false;
        Tween(glow.SceneObject, 0.85f, 1.1f, 0.6f);
        var chest = UIFactory.Image(intro.Transform, "Chest", QVThemeSprites.Find("Sprite/Shop/icon_gacha_0"), Color.White);
        UIFactory.Place(chest, new Vector2(0.5f), new Vector2(0, 30), new Vector2(220, 220));
        chest.PreserveAspect = true;
        chest.RaycastTarget = false;
        // Half the glow's time, so the chest beats twice for each beat of the glow behind it.
        Tween(chest.SceneObject, 0.9f, 1.05f, 0.3f);
        // The packed chest skeleton bursts open with its own sounds; the picture stands in without it.
        if (QVScreenFigure.Character(intro.Transform, "Skeleton/UI/GachaChest", new Vector2(0.5f, 0.38f), 2.6f, [QV.App.QVFxType.GACHA_PANG1, QV.App.QVFxType.GACHA_PANG2]) != null)
            chest.SceneObject.SetActive(false);
        var caption = QVKit.Outlined(UIFactory.Text(intro.Transform, "Caption", "", QVTheme.Font.Ribbon, QVTheme.Glow), QVTheme.Font.Ribbon);
        UIFactory.Place(caption, new Vector2(0.5f), new Vector2(0, -190), new Vector2(600, 56));
        caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = SummoningText;
        return intro;
    }

    private static SceneObject Results(Transform root, QVUIResultGacha draw)
    {
        var panel = UIFactory.Object("Result", root);
        panel.RectTransform!.Stretch();
        var header = UIFactory.Object("Header", panel.Transform);
        header.RectTransform!.SetAnchor(new Vector2(0.5f, 1));
        // The header has no height of its own; it only gives the title bar a point 90 below the
        // top edge to be built on.
        header.RectTransform.SizeDelta = new Vector2(440, 0);
        header.RectTransform.AnchoredPosition = new Vector2(0, -90);
        var (_, title) = QVKit.TitleBar(header.Transform, 440, QVTheme.Boss, QVTheme.BossLip, QVTheme.BossInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = ResultsText;

        var cards = UIFactory.Object("Cards", panel.Transform);
        cards.RectTransform!.Stretch();
        // CoroutineArrangeItem parents each card here without keeping its world position, so the
        // card takes its layout from this full-size area.
        draw.cardParent = cards.Transform;

        var hint = QVKit.Outlined(UIFactory.Text(panel.Transform, "Hint", "", QVTheme.Font.Small, QVTheme.Caption), QVTheme.Font.Small);
        UIFactory.Place(hint, new Vector2(0.5f, 0), new Vector2(0, 104), new Vector2(500, 30));
        hint.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TapHintText;

        var row = QVKit.ButtonRow(panel.Transform, 70, bottom: QVTheme.Space.Large);
        // ShowAllButton hides both buttons while the cards are dealt and shows them after the last
        // one, so they have to be stored on the component.
        draw.openAllButton = Button(row, "OpenAll", QVTheme.Primary, OpenAllText);
        draw.closeButton = Button(row, "Close", QVTheme.Ok, CloseText);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Only builds the button and its caption; the click handlers are added in
    /// QVUIResultGacha.Awake through the stored fields.
    /// </summary>
    private static UIButton Button(Transform row, string name, Color colour, int textId)
    {
        var button = QVKit.WideButton(row, name, colour, new Vector2(240, 70), out var caption);
        caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        return button;
    }

    /// <summary>
    /// Swings between the two scales with easing at both ends; seconds covers one direction, so a
    /// full beat takes twice as long.
    /// </summary>
    private static void Tween(SceneObject obj, float from, float to, float seconds)
    {
        var tween = obj.AddComponent<TweenScale>();
        tween.From = new Vector3(from, from, 1);
        tween.To = new Vector3(to, to, 1);
        tween.Duration = seconds;
        tween.Style = TweenStyle.PingPong;
        tween.Ease = EaseType.EaseInOut;
    }
}
