/*
 * Builds the reward box's object tree and wires it to its QVUIMsgboxReward component. Four panels,
 * three for currencies and one for a unit, are laid over each other in the same well, each made by
 * Column and left inactive; WriteMessage turns on the one that fits the record. The root is
 * returned inactive too.
 */
using System.Numerics;
using Engine;
using QV.App;
using static QV.UI.Dialogs.QVMsgboxWords;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// The reward box: a green ribbon, a glowing well with the one reward in it (a big coin, gem or
/// coupon with its amount, or a hero's portrait with its name and pieces) and an OK button.
/// </summary>
public static class QVUIMsgboxRewardTemplate
{
    public const int RewardText = 10815;
    public const int GoldText = 10816;
    public const int GemText = 10817;
    public const int CouponText = 10818;
    public const int PiecesText = 10819;

    private static readonly Color Ribbon = QVTheme.RewardRibbon;
    private static readonly Color RibbonLip = QVTheme.RewardLip;
    private static readonly Color RibbonInk = QVTheme.RewardInk;

    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxReward");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(640, 500));
        // Only the caption is kept from the ribbon, since this title stays the same for every
        // reward.
        var (_, title) = QVResultLook.Ribbon(panel.Transform, "Title", 380, Ribbon, RibbonLip, RibbonInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = RewardText;

        var well = QVResultLook.Image(inside, "Well", UISkin.Panel, QVMsgboxLook.Well);
        well.RectTransform.Stretch(34, 128, 34, 60);
        var glow = QVResultLook.Image(well.Transform, "Glow", UISkin.Circle, QVTheme.Glow.WithAlpha(0.85f));
        // Lifted 40 above the well's middle to sit behind the picture, which is the top item of
        // the centred column.
        UIFactory.Place(glow, new Vector2(0.5f), new Vector2(0, 40), new Vector2(230, 230));
        var spin = glow.SceneObject.AddComponent<TweenScale>();
        // The glow swells between 0.92 and 1.06 of its size, about 212 to 244 across for 230,
        // taking 0.9 seconds each way.
        spin.From = new Vector3(0.92f, 0.92f, 1f);
        spin.To = new Vector3(1.06f, 1.06f, 1f);
        spin.Duration = 0.9f;
        spin.Style = TweenStyle.PingPong;
        // The box pauses the game, so the tween must not depend on the game's time scale or the
        // glow could stand still.
        spin.IgnoreTimeScale = true;

        var box = root.AddComponent<QVUIMsgboxReward>();
        box.popPanel = panel;
        // QVUIMsgboxReward.WriteMessage leaves this flag alone, so it holds for every record.
        box.pauseGame = true;
        (box.goldPanel, box.goldText) = Currency(well.Transform, "GoldPanel", QVRewardKind.GOLD, QVRewardArt.Load(QVRewardArt.GoldIcon), GoldText);
        (box.gemPanel, box.gemText) = Currency(well.Transform, "GemPanel", QVRewardKind.GEM, QVRewardArt.Load(QVRewardArt.GemIcon), GemText);
        (box.couponPanel, box.couponText) = Currency(well.Transform, "CouponPanel", QVRewardKind.COUPON, QVRewardArt.Load(QVRewardArt.CouponIcon), CouponText);
        UnitPanel(well.Transform, box);

        var row = QVMsgboxLook.ButtonRow(inside);
        // The only button, and it merely closes: the reward was already granted when the record
        // was written.
        box.closeButton = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The three currency panels differ only in sprite, caption and the outline colour taken from
    /// kind. The amount text is returned with its panel, so that the caller stores both as a pair.
    /// </summary>
    private static (SceneObject, UIText) Currency(Transform well, string name, QVRewardKind kind, Sprite? sprite, int captionId)
    {
        var panel = Column(well, name);
        var icon = QVResultLook.Image(panel.Transform, "Icon", sprite, Color.White);
        // The offset is zero because the column's layout group does the placing; what counts here
        // is the size. The same goes for the amount and the caption.
        UIFactory.Place(icon, new Vector2(0.5f), Vector2.Zero, new Vector2(140, 140));
        // An icon that is not square is fitted into the 140 by 140 space, not stretched to fill
        // it.
        icon.PreserveAspect = true;
        var amount = UIFactory.Text(panel.Transform, "Amount", "0", 46, Color.White);
        UIFactory.Place(amount, new Vector2(0.5f), Vector2.Zero, new Vector2(420, 56));
        amount.OutlineColor = UIFactory.Darker(QVRewardArt.KindColor(kind), 0.45f);
        amount.OutlineWidth = 3.5f;
        amount.ShadowColor = QVTheme.Shadow;
        amount.ShadowOffset = new Vector2(0, -3);
        amount.Wrap = false;
        var caption = QVResultLook.Label(panel.Transform, "Caption", captionId, 22, QVMsgboxLook.Body);
        UIFactory.Place(caption, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 30));
        panel.SetActive(false);
        return (panel, amount);
    }

    private static void UnitPanel(Transform well, QVUIMsgboxReward box)
    {
        var panel = Column(well, "UnitPanel");
        var ring = QVResultLook.Image(panel.Transform, "Ring", UISkin.Circle, QVMsgboxLook.Frame);
        UIFactory.Place(ring, new Vector2(0.5f), Vector2.Zero, new Vector2(136, 136));
        var picture = QVResultLook.Image(ring.Transform, "Picture", UISkin.Circle, Color.White);
        // An inset of 6 on each side leaves a picture 124 across in the ring of 136, so the ring
        // shows as a rim.
        picture.RectTransform.Stretch(6, 6, 6, 6);
        picture.PreserveAspect = true;
        box.unitPicture = picture;
        // Sits on the picture; ShowUnit turns it on only for a unit without a portrait.
        box.unitGlyph = QVResultLook.Glyph(picture.Transform, 60);
        // A child of the ring, not of the column, so the layout does not stack it and it stays on
        // the ring's lower right corner.
        var pieces = QVResultLook.Image(ring.Transform, "Pieces", UISkin.Button, QVResultLook.TrialColor);
        UIFactory.Place(pieces, new Vector2(1, 0), new Vector2(-4, 10), new Vector2(76, 38));
        var count = UIFactory.Text(pieces.Transform, "Count", "x1", 24, Color.White);
        count.OutlineColor = UIFactory.Darker(QVResultLook.TrialColor, 0.5f);
        count.Wrap = false;
        box.unitPieceText = count;
        var name = UIFactory.Text(panel.Transform, "Name", "", 34, QVMsgboxLook.Body);
        UIFactory.Place(name, new Vector2(0.5f), Vector2.Zero, new Vector2(440, 46));
        name.Wrap = false;
        // A long name shrinks from 34 down to 18 to fit the 440 width, since wrapping is off.
        name.BestFit = true;
        name.MaxSize = 34;
        name.MinSize = 18;
        box.unitNameText = name;
        var caption = QVResultLook.Label(panel.Transform, "Caption", PiecesText, 22, QVMsgboxLook.Body);
        UIFactory.Place(caption, new Vector2(0.5f), Vector2.Zero, new Vector2(300, 30));
        box.unitPanel = panel;
        panel.SetActive(false);
    }

    // One reward shown at a time, filling the well: its picture over its amount over its caption, centred.
    private static SceneObject Column(Transform well, string name)
    {
        var panel = UIFactory.Object(name, well);
        // Each panel fills the whole well, so two active at once would overlap.
        panel.RectTransform!.Stretch();
        // Children are stacked in the order they are added, so the callers must create the picture
        // first and the caption last.
        var v = panel.AddComponent<UIVerticalLayoutGroup>();
        v.ChildAlignment = TextAnchor.MiddleCenter;
        v.Spacing = QVTheme.Space.Tight;
        // Lowers the stack so its picture sits on the glow.
        v.PaddingTop = QVTheme.Space.Medium;
        return panel;
    }
}
