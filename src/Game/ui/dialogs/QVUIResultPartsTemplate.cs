/*
 * Assembles the unit card and the reward tile as scene objects with no parent yet, so the caller
 * attaches the returned root. Each builder creates the root, adds its component (QVUIResultUnit or
 * QVUIRewardPiece) and stores the child images and labels in that component's fields. The values
 * set here are only starting ones: SetUnitUI and SetReward later write the real level, experience,
 * picture and amount through those fields. A child whose field is left unset is skipped by the
 * setters' null checks, so a missed assignment shows as a part that never changes, not as an
 * error.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// The result box's repeated parts: a unit card (portrait disc, level badge, level-up tag and
/// experience bar) and a reward tile (icon, item grade frame and amount).
/// </summary>
public static class QVUIResultPartsTemplate
{
    private static readonly Vector2 UnitSize = new(132, 150);
    /// <summary>
    /// The side matches the default of QVUIRewardPiece.FullSize, and the amount's size of 24 below
    /// matches FullAmountSize; change them together.
    /// </summary>
    private static readonly Vector2 PieceSize = new(104, 104);

    /// <summary>
    /// Builds a card that is complete but holds no unit: the level reads "1" until SetUnitUI is
    /// called on the QVUIResultUnit added here.
    /// </summary>
    public static SceneObject BuildUnit()
    {
        var card = UIFactory.Object("QVUIResultUnit", null);
        card.RectTransform!.SizeDelta = UnitSize;
        var face = QVResultLook.Image(card.Transform, "Card", UISkin.Panel, Color.White);
        face.RectTransform.Stretch();
        face.DropShadow = QVTheme.ShadowFaint;
        var unit = card.AddComponent<QVUIResultUnit>();

        var ring = QVResultLook.Image(card.Transform, "Ring", UISkin.Circle, QVMsgboxLook.Frame);
        UIFactory.Place(ring, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(96, 96));
        var portrait = QVResultLook.Image(ring.Transform, "Portrait", UISkin.Circle, Color.White);
        // The inset of 5 on each side leaves a rim of the 96-wide ring visible around an 86-wide
        // portrait.
        portrait.RectTransform.Stretch(5, 5, 5, 5);
        portrait.PreserveAspect = true;
        unit.portrait = portrait;
        unit.portraitGlyph = QVResultLook.Glyph(portrait.Transform, 44);

        var badge = QVResultLook.Image(card.Transform, "Level", UISkin.Button, QVResultLook.Navy);
        UIFactory.Place(badge, new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(86, 30));
        var caption = QVResultLook.Label(badge.Transform, "Lv", QVLabels.LevelCaptionTextId, 16, QVTheme.Caption, TextAnchor.MiddleLeft);
        caption.RectTransform.Stretch(10, 0, 40, 0);
        var level = UIFactory.Text(badge.Transform, "LevelText", "1", 20, Color.White, TextAnchor.MiddleRight);
        level.RectTransform.Stretch(30, 0, 10, 0);
        level.Wrap = false;
        unit.levelText = level;

        var bar = QVResultLook.Bar(card.Transform, "ExpBar", QVResultLook.ExpFill);
        // Bar hands back the filling image, not the whole bar, so the position and the 112 by 16
        // size go to its parent, and the fill is then inset by 3 inside that.
        QVResultLook.Place(bar.SceneObject.Transform.Parent!.SceneObject.RectTransform!, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(112, 16));
        bar.RectTransform.Stretch(3, 3, 3, 3);
        unit.expBar = bar;

        unit.levelUpMark = QVResultLook.Tag(card.Transform, "LevelUp", QVUIMsgboxResultTemplate.LevelUpText, QVResultLook.LevelUp,
            new Vector2(0.5f, 1), new Vector2(0, 12), new Vector2(118, 28));
        // Hidden until SetUnitUI finds that the level rose.
        unit.levelUpMark.SetActive(false);
        return card;
    }

    public static SceneObject BuildPiece()
    {
        var root = UIFactory.Object("QVUIRewardPiece", null);
        root.RectTransform!.SizeDelta = PieceSize;
        var piece = root.AddComponent<QVUIRewardPiece>();
        var edge = QVResultLook.Image(root.Transform, "Edge", UISkin.Panel, QVMsgboxLook.Frame);
        edge.RectTransform.Stretch();
        edge.DropShadow = QVTheme.ShadowSoft;
        var tile = QVResultLook.Image(root.Transform, "Tile", UISkin.Panel, Color.White);
        // The inset of 4 leaves the edge image showing as a border around a 96 by 96 tile.
        tile.RectTransform.Stretch(4, 4, 4, 4);
        piece.tile = tile;

        var icon = QVResultLook.Image(root.Transform, "Icon", UISkin.Circle, Color.White);
        icon.RectTransform.Stretch(16, 24, 16, 8);
        icon.PreserveAspect = true;
        piece.icon = icon;
        piece.iconGlyph = QVResultLook.Glyph(icon.Transform, 34);

        var frame = QVResultLook.Image(root.Transform, "GradeFrame", UISkin.Panel, Color.White);
        frame.RectTransform.Stretch();
        // Only the border is drawn, so the frame can cover the whole piece without hiding the
        // icon.
        frame.FillCenter = false;
        frame.PixelsPerUnitMultiplier = 2f;
        // SetReward turns it on only for a FANCY reward whose item is found in the data.
        frame.SceneObject.SetActive(false);
        piece.gradeFrame = frame;

        var amount = UIFactory.Text(root.Transform, "Amount", "0", 24, Color.White, TextAnchor.LowerRight);
        amount.RectTransform.Stretch(6, 4, 10, 4);
        amount.OutlineColor = QVMsgboxLook.FrameEdge;
        amount.OutlineWidth = 2.5f;
        amount.Wrap = false;
        piece.amountText = amount;

        // These three kinds have one fixed picture each, so it is loaded at build time; unit and
        // item pictures depend on the table id and are loaded in SetReward.
        piece.goldSprite = QVRewardArt.Load(QVRewardArt.GoldIcon);
        piece.gemSprite = QVRewardArt.Load(QVRewardArt.GemIcon);
        piece.couponSprite = QVRewardArt.Load(QVRewardArt.CouponIcon);
        piece.gradeSprites = QVRewardArt.GradeFrames();
        return root;
    }
}
