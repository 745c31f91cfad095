/*
 * Builds the foot of the battle screen and, separately, the template for a single talent button.
 * Build creates the tray, potion button, mana gauge and hint, stores the parts that change on the
 * QVUIBattleHud it is given, and returns the gauge and the action group so the caller can switch
 * them with its ready pieces. The button row is left empty here. RegisterButton puts BuildButton
 * into the host's templates, from which buttons for that row are made, so it has to run before one
 * is requested. Positions in the different helpers depend on the shared size constants.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Battle;

/// <summary>
/// The player's controls at the foot of the battle screen: the mana gauge, the talent tray with
/// one button per talent slot, the potion button beside it, the "tap a unit" hint and the cover
/// that greys the tray while the player's side is switched off. The talent button is a template
/// of its own, made by the player's controller once per slotted talent.
/// </summary>
public static class QVUITalentBarTemplate
{
    /// <summary>
    /// Width of one talent button; the tray's width is derived from it, so changing it resizes the
    /// tray and shifts the potion button.
    /// </summary>
    public const float Cell = 96;
    public const float CellHeight = 118;
    public const float TrayHeight = 136;
    // A little right of the centre, clear of the team strip in the bottom-left corner.
    public const float OffsetX = 24;
    public const int Slots = 4;
    private const int SelectUnitHintTextId = 10780;
    /// <summary>
    /// Four cells (384), the three gaps between them and a margin at both ends. The row's side
    /// insets use the same Medium value, so four buttons fill it exactly.
    /// </summary>
    private const float TrayWidth = Slots * Cell + (Slots - 1) * QVTheme.Space.Small + 2 * QVTheme.Space.Medium;

    public static void RegisterButton(EngineHost host)
    {
        // The check makes repeated calls harmless: a name already registered keeps its first
        // builder.
        if (!host.Templates.Has(QVUIBattleHud.TalentButtonTemplate)) host.Templates.Register(QVUIBattleHud.TalentButtonTemplate, BuildButton);
    }

    /// <summary>The mana gauge and the action group (talents and potion), the player's controller parts, wired into the screen.</summary>
    public static (SceneObject Mana, SceneObject Actions) Build(Transform hud, QVUIBattleHud screen)
    {
        var actions = UIFactory.Object("ActionGroup", hud);
        // The group is 200 wider than the tray and shares its centre, which leaves 100 on each
        // side; the potion button uses the right-hand part.
        PlaceAt(actions, new Vector2(0.5f, 0), new Vector2(OffsetX, 6), new Vector2(TrayWidth + 200, TrayHeight));

        var tray = PlacedImage(actions.Transform, "TalentTray", UISkin.Panel, QVTheme.Tray.WithAlpha(0.82f), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(TrayWidth, TrayHeight));
        tray.DropShadow = QVTheme.ShadowDeep;
        var rim = PlacedImage(tray.Transform, "Rim", UISkin.Panel, QVTheme.GoldDark.WithAlpha(0.9f), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(TrayWidth - 40, 4));
        rim.RaycastTarget = false;

        var row = UIFactory.Object("TalentButtons", tray.Transform);
        // The insets of 4 and 14 leave 118 of the tray's 136 units, exactly CellHeight. Change any
        // of these numbers together.
        row.RectTransform!.Stretch(QVTheme.Space.Medium, 4, QVTheme.Space.Medium, 14);
        Stack<UIHorizontalLayoutGroup>(row, QVTheme.Space.Small);
        screen.TalentButtons = row;

        // Added after the button row and stretched over the whole tray, so it lies above the
        // buttons. Unlike the decorative images, it keeps its raycasts, so presses stop at the
        // cover while it is active.
        var cover = UIFactory.Image(tray.Transform, "InputCover", UISkin.Panel, QVTheme.Ink.WithAlpha(0.55f));
        cover.RectTransform.Stretch();
        screen.InputCover = cover.SceneObject;

        var (potion, icon) = PotionButton(actions.Transform);
        // The two arrays run in parallel: the icon at an index belongs to the button at the same
        // index.
        screen.ActionButtons = [potion];
        screen.ActionIcons = [icon];

        // The gauge hangs on the screen, not on the action group, so hiding one does not hide the
        // other; that is why both are returned.
        var mana = ManaGauge(hud, screen);
        screen.SelectUnitHint = SelectHint(hud);
        return (mana, actions);
    }

    private static SceneObject ManaGauge(Transform hud, QVUIBattleHud screen)
    {
        var group = UIFactory.Object("ManaGroup", hud);
        // Across the tray's top edge, so the bar takes little of the field.
        PlaceAt(group, new Vector2(0.5f, 0), new Vector2(OffsetX, 6 + TrayHeight - 14), new Vector2(470, 40));
        // The tints are discarded because the track and fill set colours of their own.
        var (fillSprite, _) = PackedOr("Sprite/UI/bar_fill_mp", UISkin.Field, Color.White);
        var (frameSprite, _) = PackedOr("Sprite/UI/bar_frame", UISkin.Field, Color.White);
        // Shifted 18 to the right of centre, the track runs from 38 to 468 in the 470-unit group.
        // Its left end tucks under the orb, which reaches 48.
        var track = PlacedImage(group.Transform, "Track", frameSprite, QVTheme.Ink.WithAlpha(0.9f), new Vector2(0.5f), new Vector2(18, 0), new Vector2(430, 30));
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        var fill = UIFactory.Image(track.Transform, "Fill", fillSprite, Color.White);
        // Three units on each side keep the frame visible around the fill.
        fill.RectTransform.Stretch(3, 3, 3, 3);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Empty until the screen sets the real amount through MpFill.
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        screen.MpFill = fill;

        var orb = PlacedImage(group.Transform, "Orb", UISkin.Circle, Color.White, new Vector2(0, 0.5f), new Vector2(-4, 0), new Vector2(52, 52));
        orb.DropShadow = QVTheme.ShadowStrong;
        orb.RaycastTarget = false;
        PlacedImage(orb.Transform, "Core", UISkin.Circle, QVTheme.ManaDeep, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44)).RaycastTarget = false;
        PlacedImage(orb.Transform, "Glint", UISkin.Circle, QVTheme.ManaBlue, new Vector2(0.5f), new Vector2(0, 2), new Vector2(30, 30)).RaycastTarget = false;
        TableText(orb.Transform, "Label", QVLabels.MpTextId, 17, Color.White).RectTransform.Stretch();

        // "current / max" across the middle of the track, clear of the orb at its left end.
        screen.CurrentMpText = FigureText(track.Transform, "Current", "0", 20, Color.White, TextAnchor.MiddleRight);
        // On the 430-unit track the current value ends at 204, the slash takes 204 to 226 and the
        // maximum starts at 226. The outer inset of 40 on the left keeps the figures off the orb.
        screen.CurrentMpText.RectTransform.Stretch(40, 0, 226, 0);
        FigureText(track.Transform, "Slash", "/", 20, Color.White).RectTransform.Stretch(204, 0, 204, 0);
        screen.MaxMpText = FigureText(track.Transform, "Max", "0", 20, Color.White, TextAnchor.MiddleLeft);
        screen.MaxMpText.RectTransform.Stretch(226, 0, 40, 0);
        return group;
    }

    private static (UIButton Button, UIImage Icon) PotionButton(Transform actions)
    {
        // The centre sits 62 past the tray's edge and the radius is 46, so the gap between tray
        // and button is 16. The offset follows TrayWidth if the slot count changes.
        var ring = PlacedImage(actions, "Potion", UISkin.Circle, Color.White, new Vector2(0.5f, 0), new Vector2(TrayWidth / 2 + 62, 20), new Vector2(92, 92));
        ring.DropShadow = QVTheme.ShadowStrong;
        PlacedImage(ring.Transform, "Face", UISkin.Circle, QVTheme.PotionFace, new Vector2(0.5f), Vector2.Zero, new Vector2(82, 82)).RaycastTarget = false;
        var (sprite, tint) = PackedOr("Sprite/Item/icon_potion_01", QVThemeSprites.Get(QVThemeSprites.Flask), Color.White);
        var icon = PlacedImage(ring.Transform, "Icon", sprite, tint, new Vector2(0.5f), Vector2.Zero, new Vector2(60, 60));
        icon.RaycastTarget = false;
        var button = ring.SceneObject.AddComponent<UIButton>();
        // The ring takes the presses and is the graphic the button acts on; face and icon ignore
        // raycasts so they do not block it.
        button.TargetGraphic = ring;
        return (button, icon);
    }

    private static SceneObject SelectHint(Transform hud)
    {
        var (box, boxTint) = PackedOr("Sprite/UI/speech_box", UISkin.Panel, QVTheme.Cream);
        // The base is at 176 (6 + 136 + 34), 8 above the top of the mana group.
        var hint = PlacedImage(hud, "SelectUnitHint", box, boxTint, new Vector2(0.5f, 0), new Vector2(OffsetX, 6 + TrayHeight + 34), new Vector2(430, 58));
        hint.Type = ImageType.Sliced;
        hint.RaycastTarget = false;
        hint.DropShadow = QVTheme.ShadowFirm;
        PlacedImage(hint.Transform, "Pointer", QVThemeSprites.Get(QVThemeSprites.Pointer), QVTheme.Play, new Vector2(0, 0.5f), new Vector2(14, 2), new Vector2(40, 40)).RaycastTarget = false;
        var text = TableText(hint.Transform, "Text", SelectUnitHintTextId, 22, QVTheme.TextDark);
        text.OutlineColor = null;
        // The left inset of 60 clears the pointer, which ends at 54 (14 + 40).
        text.RectTransform.Stretch(60, 6, 14, 6);
        // Hidden at first; the screen reaches it through SelectUnitHint.
        hint.SceneObject.SetActive(false);
        return hint.SceneObject;
    }

    /// <summary>One talent button: framed icon with its cooldown sweep, cost pill, lock and name.</summary>
    private static SceneObject BuildButton()
    {
        // Built without a parent, since it serves as a template and is placed by whoever asks for
        // it.
        var root = UIFactory.Object("TalentIngameItem", null);
        root.RectTransform!.SizeDelta = new Vector2(Cell, CellHeight);
        var item = new QVUITalentIngameItem();

        var (frameSprite, frameTint) = PackedOr(QVThemeSprites.Slot, UISkin.Button, QVTheme.Frame);
        var frame = PlacedImage(root.Transform, "Frame", frameSprite, frameTint, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(Cell - 4, Cell - 4));
        frame.Type = ImageType.Sliced;
        frame.DropShadow = QVTheme.ShadowStrong;

        // A greyed picture of the same size lies directly under the icon. As the icon's radial
        // fill drops below 1, the grey one shows through the uncovered part, which makes the
        // cooldown sweep. Both need the same sprite for this to line up.
        var shade = PlacedImage(frame.Transform, "IconShade", null, QVTheme.IconShade, new Vector2(0.5f), Vector2.Zero, new Vector2(78, 78));
        shade.Greyscale = true;
        shade.RaycastTarget = false;
        var icon = PlacedImage(frame.Transform, "Icon", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(78, 78));
        icon.Type = ImageType.Filled;
        icon.FillMethod = FillMethod.Radial360;
        icon.FillOrigin = 2;
        icon.FillClockwise = true;
        // A full icon hides the shade completely, so a new button looks ready.
        icon.FillAmount = 1;
        icon.RaycastTarget = false;

        var cool = FigureText(frame.Transform, "CoolTime", "", 38, Color.White);
        cool.RectTransform.Stretch(4, 4, 4, 4);

        var (lockSprite, lockTint) = PackedOr("Sprite/UI/icon_lock", QVThemeSprites.Get(QVThemeSprites.Cross), Color.White);
        // The badge is pushed 6 units out past the frame's top-right corner to cover less of the
        // icon, and stays hidden until the talent is locked.
        var lockBadge = PlacedImage(frame.Transform, "Lock", UISkin.Circle, QVTheme.Ink.WithAlpha(0.85f), new Vector2(1, 1), new Vector2(6, 6), new Vector2(34, 34));
        lockBadge.RaycastTarget = false;
        PlacedImage(lockBadge.Transform, "Icon", lockSprite, lockTint, new Vector2(0.5f), Vector2.Zero, new Vector2(22, 22)).RaycastTarget = false;
        lockBadge.SceneObject.SetActive(false);

        var (pillSprite, _) = PackedOr("Sprite/UI/pill", UISkin.Panel, Color.White);
        // The pill hangs 7 below the frame. The frame's bottom is at 26 (118 - 92), so the pill
        // ends at 19, just above the 18-unit name line.
        var pill = PlacedImage(frame.Transform, "Cost", pillSprite, QVTheme.ManaDeep, new Vector2(0.5f, 0), new Vector2(0, -7), new Vector2(68, 24));
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        var mp = FigureText(pill.Transform, "Mp", "", 15, Color.White);
        mp.RectTransform.Stretch(4, 1, 4, 1);

        var name = FigureText(root.Transform, "Name", "", 15, QVTheme.Cream);
        UIFactory.Place(name, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Cell + 6, 18));

        // The button sits on the frame, not on the root, so the name line below is outside the
        // pressable graphic.
        var button = frame.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = frame;
        item.button = button;
        item.nameText = name;
        item.mpText = mp;
        item.coolTimeText = cool;
        item.iconImage = icon;
        item.iconShade = shade;
        item.lockMark = lockBadge.SceneObject;
        // Added only after its fields are filled, so the component has its parts from the moment
        // it joins the object.
        root.AddComponent(item);
        // The template is inactive, so a button made from it has to be activated once it is set
        // up.
        root.SetActive(false);
        return root;
    }
}
