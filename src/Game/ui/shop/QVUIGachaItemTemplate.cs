/*
 * Builds the card object that the draw screen copies for each result, and wires its parts into the
 * QVUIGachaItem on the root. Build makes the root and the glows, then calls Face and Back, which
 * each create one side and store its images, texts, button and object in the card's fields.
 * Nothing here fills in a result or listens for a tap: sprites and texts start empty, and the
 * buttons get no handlers. A new card shows only its back, since the glows, the marker, the ribbon
 * and the face are switched off.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Shop;

/// <summary>
/// A drawn card: a purple back with the box or scroll on it, and under it the face with the
/// grade frame, the picture, the name strip and, for a unit, its pieces and a hero ribbon.
/// </summary>
public static class QVUIGachaItemTemplate
{
    /// <summary>
    /// Also fixes the spacing in QVUIResultGachaTemplate, where places 170 apart across and 230
    /// apart down leave gaps of 20 and 24 between cards.
    /// </summary>
    public static readonly Vector2 CardSize = new(150, 206);

    public static SceneObject Build()
    {
        var root = UIFactory.Object("QVUIGachaItem", null);
        root.RectTransform!.SizeDelta = CardSize;
        // CreateGachaItemInstance throws when the object it instantiates has no QVUIGachaItem, so
        // this component must sit on the root.
        var card = root.AddComponent<QVUIGachaItem>();

        // Grades count from 1 and slots from 0, so grade 4 lands in gradeEffects[3]. The 210 wide
        // glow reaches 30 past each side of the 150 wide card.
        for (var g = 1; g <= 4; g++)
        {
            var glow = UIFactory.Image(root.Transform, "Grade" + g, UISkin.Circle, QVTheme.GradeColor(g).WithAlpha(0.45f));
            UIFactory.Place(glow, new Vector2(0.5f), Vector2.Zero, new Vector2(210, 210));
            glow.RaycastTarget = false;
            Pulse(glow.SceneObject, 1.08f, 0.8f);
            glow.SceneObject.SetActive(false);
            card.gradeEffects[g - 1] = glow.SceneObject;
        }
        var marker = UIFactory.Image(root.Transform, "OpenMarker", UISkin.Panel, QVTheme.DrawGlow);
        // Negative insets push the marker 5 outside the card on each side, about 160 by 216, so it
        // shows as a rim around it.
        marker.RectTransform.Stretch(-5, -5, -5, -5);
        marker.RaycastTarget = false;
        marker.SceneObject.SetActive(false);
        card.openMarker = marker.SceneObject;

        // The back is added after the face so that it covers it.
        Face(root.Transform, card);
        Back(root.Transform, card);
        return root;
    }

    private static void Back(Transform root, QVUIGachaItem card)
    {
        var back = UIFactory.Image(root, "Closed", UISkin.Panel, QVTheme.CardBackEdge);
        back.RectTransform.Stretch();
        back.DropShadow = QVTheme.Shadow;
        var inner = UIFactory.Image(back.Transform, "Inner", UISkin.Panel, QVTheme.CardBack);
        inner.RectTransform.Stretch(5, 5, 5, 5);
        // Decorations give up raycasts so that a tap reaches the back image, which is the open
        // button's graphic.
        inner.RaycastTarget = false;
        var shine = UIFactory.Image(inner.Transform, "Shine", UISkin.Circle, QVTheme.Glow.WithAlpha(0.2f));
        UIFactory.Place(shine, new Vector2(0.5f), Vector2.Zero, new Vector2(124, 124));
        shine.RaycastTarget = false;
        var icon = UIFactory.Place(UIFactory.Image(inner.Transform, "FaceIcon", null, Color.White), new Vector2(0.5f), Vector2.Zero, new Vector2(104, 104));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        card.faceIcon = icon;
        var open = back.SceneObject.AddComponent<UIButton>();
        open.TargetGraphic = back;
        card.openButton = open;
        // The button sits on this same object, so hiding the closed side also takes away the tap
        // that opens it.
        card.closedFace = back.SceneObject;
    }

    private static void Face(Transform root, QVUIGachaItem card)
    {
        var face = UIFactory.Image(root, "Opened", UISkin.Panel, QVTheme.CardFace);
        face.RectTransform.Stretch();
        face.DropShadow = QVTheme.Shadow;
        var frame = UIFactory.Image(face.Transform, "Frame", null, Color.White);
        // The heights fill the card: 8 above, 134 of frame, a gap of 10, 46 of name strip and 8
        // below make 206.
        UIFactory.Place(frame, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(134, 134));
        frame.RaycastTarget = false;
        card.frame = frame;
        var picture = UIFactory.Image(frame.Transform, "Picture", null, Color.White);
        picture.RectTransform.Stretch(12, 12, 12, 12);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        card.picture = picture;

        var strip = UIFactory.Image(face.Transform, "NameStrip", UISkin.Panel, QVTheme.PanelNavy);
        UIFactory.Place(strip, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(138, 46));
        strip.RaycastTarget = false;
        var name = QVKit.Outlined(UIFactory.Text(strip.Transform, "Name", "", QVTheme.Font.Small, Color.White), QVTheme.Font.Small);
        name.RectTransform.Stretch(4, 2, 4, 2);
        card.nameText = name;

        var ribbon = UIFactory.Image(face.Transform, "HeroRibbon", UISkin.Button, QVTheme.RewardUnit);
        UIFactory.Place(ribbon, new Vector2(0, 1), new Vector2(2, -2), new Vector2(34, 34));
        ribbon.RaycastTarget = false;
        var star = UIFactory.Image(ribbon.Transform, "Star", QVThemeSprites.Get(QVThemeSprites.Star), Color.White);
        UIFactory.Place(star, new Vector2(0.5f), Vector2.Zero, new Vector2(24, 24));
        star.RaycastTarget = false;
        // Hidden by default, so a card for an item needs no step to remove it.
        ribbon.SceneObject.SetActive(false);
        card.unitDecoration = ribbon.SceneObject;

        var pieces = QVKit.Outlined(UIFactory.Text(face.Transform, "Amount", "", QVTheme.Font.Label, QVTheme.Gold, TextAnchor.MiddleRight), QVTheme.Font.Label);
        UIFactory.Place(pieces, new Vector2(1, 0), new Vector2(-8, 112), new Vector2(80, 28));
        card.amountText = pieces;

        var detail = face.SceneObject.AddComponent<UIButton>();
        detail.TargetGraphic = face;
        card.detailButton = detail;
        card.openedContent = face.SceneObject;
        face.SceneObject.SetActive(false);
    }

    private static void Pulse(SceneObject obj, float to, float seconds)
    {
        // The scale runs from 1 to the target and back, so a glow given 0.8 seconds takes 1.6 for
        // a full beat. Ignoring the time scale keeps it moving while game time is stopped.
        var tween = obj.AddComponent<TweenScale>();
        tween.From = Vector3.One;
        tween.To = new Vector3(to, to, 1);
        tween.Duration = seconds;
        tween.Style = TweenStyle.PingPong;
        tween.IgnoreTimeScale = true;
    }
}
