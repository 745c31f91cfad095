/*
 * Builds the battle controls under the HUD and stores the parts the game changes later in
 * QVGameMaster's fields. Build registers the talent button's template first, then adds the action
 * group, the mana gauge and the hint; later siblings draw on top, so the gauge can overlap the
 * tray. The talent row stays empty here: the flow receives the row and the template's path instead
 * of finished buttons. Vertical positions all derive from TrayHeight, and pictures go through
 * Packed, which falls back to drawn sprites when no packed one loads.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The player's controls at the foot of the battle screen: the mana gauge, the talent bar with one
/// button per talent slot, the potion button beside it, the "tap a unit" hint and the cover that
/// greys the bar while the player's side is switched off.
/// </summary>
public static class QVLobbyTalentBar
{
    /// <summary>
    /// The key under which BuildButton is registered; the flow gets this same string, so both sides
    /// must use this constant.
    /// </summary>
    public const string ButtonTemplate = "Prefab/UI/TalentIngameItem";
    public const float Cell = 96;
    /// <summary>
    /// Fills the tray's height exactly: 118 plus the button row's insets of 4 and 14 makes
    /// TrayHeight, 136. Change the three together.
    /// </summary>
    public const float CellHeight = 118;
    public const float TrayHeight = 136;
    // A little right of the centre, clear of the team strip in the bottom-left corner.
    public const float OffsetX = 24;
    /// <summary>
    /// Only sizes the tray in this class; a fifth slot would widen it by 106, to 556, without
    /// creating a button.
    /// </summary>
    public const int Slots = 4;

    private static readonly Color ManaBlue = Color.FromHex("#4C8DFF");
    private static readonly Color ManaDeep = Color.FromHex("#1E3D8F");
    private static readonly Color Tray = Color.FromHex("#141C33");

    /// <summary>The mana gauge and the action group (talents and potion): the player's controller parts.</summary>
    public static (SceneObject Mana, SceneObject Actions) Build(Transform hud, QVGameMaster flow)
    {
        // Needs a running engine host: with none, the registration fails on a null reference
        // before anything is built.
        RegisterButtonTemplate(EngineHost.Current!);
        flow.m_TalentButtonTemplate = ButtonTemplate;

        // Four cells, three gaps and the row's two side insets of 18: 384 + 30 + 36 = 450. The 10
        // must equal layout.Spacing and the 36 must match the row's Stretch below, or the buttons
        // no longer fit the row's 414.
        var trayWidth = Slots * Cell + (Slots - 1) * 10 + 36;
        var actions = UIFactory.Object("ActionGroup", hud);
        Place(actions, new Vector2(0.5f, 0), new Vector2(OffsetX, 6), new Vector2(trayWidth + 200, TrayHeight));

        var tray = Image(actions.Transform, "TalentTray", UISkin.Panel, Tray.WithAlpha(0.82f), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(trayWidth, TrayHeight));
        tray.DropShadow = new Color(0, 0, 0, 0.5f);
        var rim = Image(tray.Transform, "Rim", UISkin.Panel, GoldDark.WithAlpha(0.9f), new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(trayWidth - 40, 4));
        rim.RaycastTarget = false;

        var row = UIFactory.Object("TalentButtons", tray.Transform);
        row.RectTransform!.Stretch(18, 4, 18, 14);
        var layout = row.AddComponent<UIHorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        flow.m_TalentButtonContainer = row;

        // Added after the button row so that it draws over the talents. The potion hangs on the
        // action group, outside the tray, and is not covered.
        var cover = UIFactory.Image(tray.Transform, "InputCover", UISkin.Panel, Ink.WithAlpha(0.55f));
        cover.RectTransform.Stretch();
        flow.m_InputCover = cover.SceneObject;

        var potion = PotionButton(actions.Transform, trayWidth);
        // Buttons and icons are parallel arrays: index 0 in both is the potion, so another action
        // has to be added to both at the same place.
        flow.m_ActionButtons = [potion.Button];
        flow.m_ActionIcons = [potion.Icon];

        var mana = ManaGauge(hud, flow);
        flow.m_SelectUnitHint = SelectHint(hud);
        return (mana, actions);
    }

    public static void RegisterButtonTemplate(EngineHost host)
    {
        // The check makes repeated calls harmless, for instance when the lobby is built again on
        // the same host. BuildButton is passed as a method, not called here.
        if (!host.Templates.Has(ButtonTemplate)) host.Templates.Register(ButtonTemplate, BuildButton);
    }

    /// <summary>
    /// Creates the gauge empty, at "0 / 0", and leaves its fill and both figures in the flow's
    /// fields. The orb beside the bar is pure decoration.
    /// </summary>
    private static SceneObject ManaGauge(Transform hud, QVGameMaster flow)
    {
        var group = UIFactory.Object("ManaGroup", hud);
        // Across the tray's top edge, so the bar takes little of the field.
        Place(group, new Vector2(0.5f, 0), new Vector2(OffsetX, 6 + TrayHeight - 14), new Vector2(470, 40));
        // The tint is dropped on purpose of the layout below: the track is always darkened with
        // Ink and the fill always drawn in white, whichever sprite was found.
        var (fillSprite, _) = Packed("Sprite/UI/bar_fill_mp", UISkin.Field, Color.White);
        var (frameSprite, _) = Packed("Sprite/UI/bar_frame", UISkin.Field, Color.White);
        var track = Image(group.Transform, "Track", frameSprite, Ink.WithAlpha(0.9f), new Vector2(0.5f), new Vector2(18, 0), new Vector2(430, 30));
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        var fill = UIFactory.Image(track.Transform, "Fill", fillSprite, Color.White);
        fill.RectTransform.Stretch(3, 3, 3, 3);
        // As a filled image the bar is cut by FillAmount, from 0 for empty to 1 for full, and its
        // rectangle never has to be resized.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        flow.m_MpFill = fill;

        var orb = Image(group.Transform, "Orb", UISkin.Circle, Color.White, new Vector2(0, 0.5f), new Vector2(-4, 0), new Vector2(52, 52));
        orb.DropShadow = new Color(0, 0, 0, 0.45f);
        orb.RaycastTarget = false;
        var core = Image(orb.Transform, "Core", UISkin.Circle, ManaDeep, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44));
        core.RaycastTarget = false;
        var glint = Image(orb.Transform, "Glint", UISkin.Circle, ManaBlue, new Vector2(0.5f), new Vector2(0, 2), new Vector2(30, 30));
        glint.RaycastTarget = false;
        var label = Label(orb.Transform, "Label", QVLabels.MpTextId, 17, Color.White);
        label.RectTransform.Stretch();

        // The two figures meet around the slash in a 430 wide track: the current value is
        // right-aligned in the left 208, the maximum left-aligned in the right 208, which leaves
        // 14 between them. They keep clear of the slash however many digits they grow outwards.
        flow.m_CurrentMpText = Text(track.Transform, "Current", "0", 20, Color.White, TextAnchor.MiddleRight);
        flow.m_CurrentMpText.RectTransform.Stretch(0, 0, 222, 0);
        Text(track.Transform, "Slash", "/", 20, Color.White).RectTransform.Stretch(200, 0, 200, 0);
        flow.m_MaxMpText = Text(track.Transform, "Max", "0", 20, Color.White, TextAnchor.MiddleLeft);
        flow.m_MaxMpText.RectTransform.Stretch(222, 0, 0, 0);
        return group;
    }

    private static (UIButton Button, UIImage Icon) PotionButton(Transform actions, float trayWidth)
    {
        // The ring's centre lies 225 + 62 = 287 right of the tray's centre; with half its width,
        // 46, taken off, that leaves a gap of 16 to the tray's edge at 225.
        var ring = Image(actions, "Potion", UISkin.Circle, Color.White, new Vector2(0.5f, 0), new Vector2(trayWidth / 2 + 62, 20), new Vector2(92, 92));
        ring.DropShadow = new Color(0, 0, 0, 0.45f);
        var face = Image(ring.Transform, "Face", UISkin.Circle, Color.FromHex("#C8413A"), new Vector2(0.5f), Vector2.Zero, new Vector2(82, 82));
        face.RaycastTarget = false;
        var (sprite, tint) = Packed("Sprite/Item/icon_potion_01", QVLobbyArt.Flask, Color.White);
        var icon = Image(ring.Transform, "Icon", sprite, tint, new Vector2(0.5f), Vector2.Zero, new Vector2(60, 60));
        icon.RaycastTarget = false;
        var button = ring.SceneObject.AddComponent<UIButton>();
        // The ring is the graphic the button acts on; face and icon ignore raycasts, so a press
        // anywhere on the disc reaches the ring.
        button.TargetGraphic = ring;
        return (button, icon);
    }

    private static SceneObject SelectHint(Transform hud)
    {
        var (box, boxTint) = Packed("Sprite/UI/speech_box", UISkin.Panel, Cream);
        // Starts at 6 + 136 + 34 = 176, just above the mana gauge, which begins at 128 and is 40
        // high. Cream tints only the drawn panel; a packed speech box keeps its own colours.
        var hint = Image(hud, "SelectUnitHint", box, boxTint, new Vector2(0.5f, 0), new Vector2(OffsetX, 6 + TrayHeight + 34), new Vector2(430, 58));
        hint.Type = ImageType.Sliced;
        hint.RaycastTarget = false;
        hint.DropShadow = new Color(0, 0, 0, 0.4f);
        var pointer = Image(hint.Transform, "Pointer", QVLobbyArt.Pointer, Play, new Vector2(0, 0.5f), new Vector2(14, 2), new Vector2(40, 40));
        pointer.RaycastTarget = false;
        var text = Label(hint.Transform, "Text", QVLobbyTexts.SelectUnitHint, 22, UIFactory.TextDark);
        text.OutlineColor = null;
        text.RectTransform.Stretch(60, 6, 14, 6);
        // Starts hidden; the returned object goes into flow.m_SelectUnitHint, through which it can
        // be shown.
        hint.SceneObject.SetActive(false);
        return hint.SceneObject;
    }

    /// <summary>One talent button: framed icon with its cooldown sweep, cost pill, lock and name.</summary>
    private static SceneObject BuildButton()
    {
        // The root has no parent, since it serves as a template. Frame and name are its two
        // children, and everything that belongs to the icon hangs on the frame.
        var root = UIFactory.Object("TalentIngameItem", null);
        root.RectTransform!.SizeDelta = new Vector2(Cell, CellHeight);
        var item = new QVUITalentIngameItem();

        var (frameSprite, frameTint) = Packed("Sprite/UI/frame_slot", UISkin.Button, Frame);
        var frame = Image(root.Transform, "Frame", frameSprite, frameTint, new Vector2(0.5f, 1), new Vector2(0, 0), new Vector2(Cell - 4, Cell - 4));
        frame.Type = ImageType.Sliced;
        frame.DropShadow = new Color(0, 0, 0, 0.45f);

        // The grey copy lies under the coloured icon at the same size and place, so it shows
        // wherever the icon's radial fill is cut away. At FillAmount 0.25 a quarter is in colour
        // and the rest grey; at 1 the shade is hidden. Both need the same sprite, and neither has
        // one yet.
        var shade = Image(frame.Transform, "IconShade", null, new Color(0.55f, 0.57f, 0.66f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(78, 78));
        shade.Greyscale = true;
        shade.RaycastTarget = false;
        var icon = Image(frame.Transform, "Icon", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(78, 78));
        icon.Type = ImageType.Filled;
        icon.FillMethod = FillMethod.Radial360;
        icon.FillOrigin = 2;
        icon.FillClockwise = true;
        icon.FillAmount = 1;
        icon.RaycastTarget = false;

        var cool = Text(frame.Transform, "CoolTime", "", 38, Color.White);
        cool.RectTransform.Stretch(4, 4, 4, 4);

        var (lockSprite, lockTint) = Packed("Sprite/UI/icon_lock", QVLobbyArt.Cross, Color.White);
        var lockBadge = Image(frame.Transform, "Lock", UISkin.Circle, Ink.WithAlpha(0.85f), new Vector2(1, 1), new Vector2(6, 6), new Vector2(34, 34));
        lockBadge.RaycastTarget = false;
        Image(lockBadge.Transform, "Icon", lockSprite, lockTint, new Vector2(0.5f), Vector2.Zero, new Vector2(22, 22)).RaycastTarget = false;
        // The item gets the whole badge as its lockMark, so one switch shows or hides circle and
        // symbol together.
        lockBadge.SceneObject.SetActive(false);

        var (pillSprite, _) = Packed("Sprite/UI/pill", UISkin.Panel, Color.White);
        var pill = Image(frame.Transform, "Cost", pillSprite, ManaDeep, new Vector2(0.5f, 0), new Vector2(0, -7), new Vector2(68, 24));
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        var mp = Text(pill.Transform, "Mp", "", 15, Color.White);
        mp.RectTransform.Stretch(4, 1, 4, 1);

        var name = Text(root.Transform, "Name", "", 15, Cream);
        // The 92 high frame leaves 26 at the foot of the cell, of which the cost pill takes 7 and
        // the name 18. The name is 6 wider than the cell, 3 on each side, which the row's spacing
        // of 10 absorbs.
        UIFactory.Place(name, new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(Cell + 6, 18));

        var button = frame.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = frame;
        item.button = button;
        item.nameText = name;
        item.mpText = mp;
        item.coolTimeText = cool;
        item.iconImage = icon;
        item.iconShade = shade;
        item.lockMark = lockBadge.SceneObject;
        // Attached only after its references are set, so the component never sits on the object
        // half wired.
        root.AddComponent(item);
        root.SetActive(false);
        return root;
    }
}
