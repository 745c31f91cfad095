/*
 * Draws the selected team on the home screen and keeps track of which units are standing there.
 * When enabled, it compares the selected team with the units last drawn and asks the game flow to
 * restart the drop if they differ. MakeFigure and RemoveFigure add and take away single figures,
 * keeping two parallel lists in step. A figure is the unit's own skeleton if one can be loaded,
 * otherwise a body put together from simple pictures, and both get the same name plate.
 * Separately, a camera-shake event moves the parent panel for a moment.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Common;
using QV.UI.Details;
using QV.UI.Dialogs;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The selected team standing on the home screen, each unit drawn as a figure in its class's
/// colours with its name and level, redrawn whenever the home screen shows and whenever the team
/// display is asked to start again.
/// </summary>
public sealed class QVUIHomeTeam : Component, IQVHomeTeamDisplay
{
    /// <summary>
    /// The class name's text id is this number plus the numeric value of the class, so a class with
    /// value 3 reads text 11003. Reordering QVUnitClass would therefore mislabel units.
    /// </summary>
    public const int ClassTextFirstId = 11000;

    /// <summary>
    /// One place a slot, on the arena: the leader in front in the middle, the others a step back to
    /// either side, so a full team of five reads as a group.
    /// </summary>
    public static readonly Vector3[] Places = [new(0, 0, 0), new(-150, 34, 0), new(150, 34, 0), new(-290, 62, 0), new(290, 62, 0)];

    /// <summary>
    /// Filled in the order of the MakeFigure calls. Entry i belongs to the same unit as entry i of
    /// shown, so both lists must change together.
    /// </summary>
    private readonly List<SceneObject> figures = new();
    /// <summary>
    /// The units drawn now, kept only to tell in OnEnable whether the team has changed.
    /// </summary>
    private readonly List<Guid> shown = new();
    /// <summary>
    /// The shake started last. It is not cleared when the shake ends.
    /// </summary>
    private Routine? shake;

    /// <summary>The units on show, by slot order; empty slots are left out.</summary>
    public IReadOnlyList<SceneObject> Figures => figures;

    /// <summary>
    /// Registered from Awake until OnDestroy, not just while enabled, which is why the handler
    /// itself checks that the screen is showing.
    /// </summary>
    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_SHAKE_CAMERA, this);

    // Coming back to the home screen keeps the team standing; a changed team drops in anew.
    protected override void OnEnable()
    {
        // Does nothing without a game flow, or while the config still holds the shared Empty
        // instance, which is recognised by reference and not by content.
        if (QVGameMaster.Instance is not { } flow || ReferenceEquals(QVConfig.Static.Values, QVConfigValues.Empty)) return;
        // OfType drops the empty slots. Take leaves out units beyond the last drop position; if
        // they were counted, a team larger than the number of positions would look changed at
        // every visit.
        var selected = QVUserInfo.Static.GetUnitArrayBySelectedTeam().OfType<QVUnitInstance>().Select(u => u.Guid).Take(flow.m_DropPositions.Length);
        // The order counts too: the same units in swapped slots also restart the drop. The
        // comparison relies on MakeFigure being called in slot order.
        if (!selected.SequenceEqual(shown)) flow.EVENT_RESTART_INVEN_DROP();
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>
    /// Creates the figure for one slot and records it. The slot goes into the object's name, from
    /// which the sorting below reads it back. Figures are re-stacked by descending Y of their
    /// place: slots 3 and 4 (62) come first, then 1 and 2 (34), and the leader (0) last, on top. A
    /// slot past the end of Places counts as the last place.
    /// </summary>
    public SceneObject? MakeFigure(QVUnitInstance unit, int slot)
    {
        var figure = Figure(unit, Vector2.Zero, slot);
        // Handed back hidden and at position zero; placing and showing it is left to the caller.
        figure.SetActive(false);
        figures.Add(figure);
        shown.Add(unit.Guid);
        // Those standing back are drawn first.
        foreach (var f in figures.OrderByDescending(f => Places[Math.Min(IndexOf(f), Places.Length - 1)].Y)) f.Transform.SetAsLastSibling();
        return figure;
    }

    /// <summary>
    /// Destroys the figure even if it is not in the list; the lists are touched only when it is
    /// found.
    /// </summary>
    public void RemoveFigure(SceneObject figure)
    {
        var i = figures.IndexOf(figure);
        if (i >= 0)
        {
            // The same index is removed from both lists, or later entries would pair a figure with
            // another unit's id.
            figures.RemoveAt(i);
            shown.RemoveAt(i);
        }
        SceneObject.Destroy(figure);
    }

    /// <summary>The home screen has no world camera to shake: the meadow itself shakes as the team lands.</summary>
    public void EVENT_SHAKE_CAMERA(float strength)
    {
        // Ignored while the screen is hidden, or when the parent has no RectTransform to move.
        if (!SceneObject.ActiveInHierarchy || Transform.Parent?.SceneObject.RectTransform is not { } panel) return;
        // Stops the earlier shake, so that two routines do not write the panel's position in the
        // same frames.
        shake?.Stop();
        shake = StartRoutine(Shake(panel, strength));
    }

    private IEnumerator Shake(RectTransform panel, float strength)
    {
        var basis = panel.AnchoredPosition;
        const float seconds = 0.35f;
        // Counts unscaled time, so the shake lasts 0.35 seconds even when the game's time is
        // slowed or paused.
        for (var t = 0f; t < seconds; t += Time.UnscaledDeltaTime)
        {
            // The reach fades evenly to zero: at strength 1 it is 9 at the start and 4.5 after
            // 0.175 seconds.
            var k = strength * 9f * (1 - t / seconds);
            // A fixed wobble, so the game's random source is left alone.
            panel.AnchoredPosition = basis + new Vector2(MathF.Sin(t * 97f) * k, MathF.Cos(t * 131f) * k);
            yield return null;
        }
        // The last step inside the loop still leaves a small offset, so the starting position is
        // written back.
        panel.AnchoredPosition = basis;
    }

    /// <summary>
    /// Reads the slot from the name, "Unit3" giving 3, and returns 0 for a name that does not fit.
    /// This is not the position in figures: with empty slots before it, the unit of slot 3 may be
    /// the second entry.
    /// </summary>
    private int IndexOf(SceneObject figure)
    {
        var name = figure.Name;
        return name.StartsWith("Unit", StringComparison.Ordinal) && int.TryParse(name.AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;
    }

    private SceneObject Figure(QVUnitInstance unit, Vector2 at, int index)
    {
        var data = QVData.Static.GetUnitData(unit.TableId);
        // A unit missing from the table is still drawn, using the class stored on the unit itself.
        var unitClass = data?.Class ?? unit.UnitClass;
        var colour = ClassColour(unitClass);
        var dark = UIFactory.Darker(colour, 0.55f);
        // IndexOf parses this name, so the "Unit" prefix and the number must stay as they are.
        var root = UIFactory.Object("Unit" + index.ToString(CultureInfo.InvariantCulture), Transform);
        Place(root, new Vector2(0.5f, 0), at, new Vector2(140, 250));
        var r = root.Transform;
        // Belongs to the root and not to the body, so it stays on the ground while the body bobs.
        Image(r, "Shadow", QVLobbyArt.SoftDisc, Color.Black.WithAlpha(0.35f), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(130, 40));
        // Skeleton adds nothing when it returns false, so the drawn body below starts from a root
        // that holds just the shadow.
        if (data != null && Skeleton(r, data)) return Plate(root, unit, data, unitClass, colour);
        var body = UIFactory.Object("Body", r);
        Place(body, new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(140, 200));
        var b = body.Transform;
        // Made before the body parts, so the weapon is drawn behind them.
        Weapon(b, unitClass, colour);
        Image(b, "Legs", UISkin.Panel, dark, new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(54, 40));
        Image(b, "Torso", UISkin.Panel, colour, new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(76, 80)).DropShadow = QVTheme.ShadowSoft;
        Image(b, "Belt", UISkin.Panel, dark, new Vector2(0.5f, 0), new Vector2(0, 38), new Vector2(76, 10));
        var emblem = Image(b, "Emblem", UISkin.Circle, Color.White.WithAlpha(0.85f), new Vector2(0.5f, 0), new Vector2(0, 62), new Vector2(30, 30));
        Text(emblem.Transform, "Letter", ClassLetter(unitClass), 18, dark);
        // Larger than the head, set 12 higher and made before it, so it shows as a rim around the
        // face.
        Image(b, "Hair", UISkin.Circle, dark, new Vector2(0.5f, 0), new Vector2(0, 112), new Vector2(70, 66));
        var head = Image(b, "Head", UISkin.Circle, QVTheme.Figure.Skin, new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(62, 62));
        Image(head.Transform, "EyeL", UISkin.Circle, Ink, new Vector2(0.5f), new Vector2(-11, -2), new Vector2(9, 11));
        Image(head.Transform, "EyeR", UISkin.Circle, Ink, new Vector2(0.5f), new Vector2(11, -2), new Vector2(9, 11));
        Image(head.Transform, "Cheeks", UISkin.Circle, QVTheme.Figure.Cheeks, new Vector2(0.5f), new Vector2(0, -14), new Vector2(40, 8));
        Headwear(b, unitClass, colour, dark);
        if (unitClass == QVUnitClass.KNIGHT)
        {
            var shield = Image(b, "Shield", UISkin.Panel, QVTheme.Figure.Shield, new Vector2(0.5f, 0), new Vector2(-40, 22), new Vector2(44, 54));
            shield.DropShadow = QVTheme.ShadowLight;
            Image(shield.Transform, "Stud", UISkin.Circle, QVTheme.Figure.ShieldStud, new Vector2(0.5f), Vector2.Zero, new Vector2(18, 18));
        }
        // Slot-dependent values keep the team from bobbing in step: slot 0 gets 0.9 and 0, slot 4
        // gets 1.18 and 0.92.
        Bob(body, 5, 0.9f + index * 0.07f, index * 0.23f);
        return Plate(root, unit, data, unitClass, colour);
    }

    // The unit's own skeleton, idling, where the game has one; one skeleton pixel to a screen pixel.
    private bool Skeleton(Transform r, QVUnitData data)
    {
        var path = QVBattleTemplates.SkeletonPath(data);
        // Leaves before creating any object if the file is absent or does not load as skeleton
        // data.
        if (!Host.Resources.Exists(path) || Host.Resources.Load<SkeletonData>(path) is not { } skeleton) return false;
        var figure = UIFactory.Object("Skeleton", r);
        Place(figure, new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(10, 10));
        var graphic = figure.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = skeleton;
        // Comes after the data is assigned and before graphic.Skeleton is used for the skin; keep
        // this order.
        graphic.Initialize();
        // An empty skin, "-1" or a name the skeleton does not have leaves the skin as it was after
        // Initialize.
        if (data.Skin is { Length: > 0 } skin && skin != "-1" && skeleton.FindSkin(skin) != null) graphic.Skeleton.SetSkin(skin);
        // The clip and loop flag are set before the component is added, so they are in place when
        // it starts. Without an "IDLE" animation the figure simply gets no controller.
        if (skeleton.FindAnimation("IDLE") != null) figure.AddComponent(new QVSkeletonEffectController { m_Clip = "IDLE", m_Loop = true });
        return true;
    }

    /// <summary>
    /// Adds the name, level and class label at the feet, and returns the same root so that Figure
    /// can end with this call. Without table data the name stays empty.
    /// </summary>
    private static SceneObject Plate(SceneObject root, QVUnitInstance unit, QVUnitData? data, QVUnitClass unitClass, Color colour)
    {
        var r = root.Transform;
        var plate = Image(r, "NamePlate", UISkin.Panel, Ink.WithAlpha(0.72f), new Vector2(0.5f, 0), new Vector2(8, 0), new Vector2(128, 32));
        var name = Text(plate.Transform, "Name", data != null ? QVApplication.Text(data.Name) : "", 18, Color.White);
        name.RectTransform.Stretch(26, 0, 6, 0);
        var level = Image(plate.Transform, "Level", UISkin.Circle, colour, new Vector2(0, 0.5f), new Vector2(-12, 0), new Vector2(40, 40));
        Text(level.Transform, "Text", QVData.Static.GetLevelFromExpUnit(unit.Exp).ToString(CultureInfo.InvariantCulture), 18, Color.White);
        // Classes from MONSTER upwards get no label, so no text is looked up for them.
        if ((int)unitClass < (int)QVUnitClass.MONSTER)
        {
            var tag = Text(r, "Class", QVApplication.Text(ClassTextFirstId + (int)unitClass), 16, colour);
            UIFactory.Place(tag, new Vector2(0.5f, 0), new Vector2(8, -22), new Vector2(130, 22));
            tag.OutlineColor = Color.White;
        }
        return root;
    }

    /// <summary>
    /// Draws what the unit holds, always on its right-hand side of the picture (positive x),
    /// opposite the knight's shield.
    /// </summary>
    private static void Weapon(Transform b, QVUnitClass unitClass, Color colour)
    {
        switch (unitClass)
        {
            case QVUnitClass.KNIGHT:
                Image(b, "Sword", QVLobbyArt.Sword, QVTheme.Figure.Sword, new Vector2(0.5f, 0), new Vector2(48, 40), new Vector2(72, 72));
                break;
            case QVUnitClass.ARCHER:
                Image(b, "Bow", QVLobbyArt.Bow, QVTheme.Figure.Wood, new Vector2(0.5f, 0), new Vector2(46, 30), new Vector2(60, 96));
                break;
            case QVUnitClass.ALCHEMIST:
                Image(b, "Flask", QVLobbyArt.Flask, QVTheme.Figure.Flask, new Vector2(0.5f, 0), new Vector2(48, 30), new Vector2(46, 46));
                break;
            case QVUnitClass.THIEF:
                Image(b, "Dagger", QVLobbyArt.Sword, QVTheme.Figure.Dagger, new Vector2(0.5f, 0), new Vector2(44, 34), new Vector2(46, 46));
                break;
            // Mage, priest and any class not named above carry a staff; just the orb's colour sets
            // the priest apart.
            default:
                Image(b, "Staff", UISkin.Panel, QVTheme.Figure.Wood, new Vector2(0.5f, 0), new Vector2(50, 10), new Vector2(10, 130));
                Image(b, "Orb", UISkin.Circle, unitClass == QVUnitClass.PRIEST ? QVTheme.Figure.HolyOrb : UIFactory.Darker(colour, 1.3f), new Vector2(0.5f, 0), new Vector2(50, 132), new Vector2(26, 26));
                break;
        }
    }

    /// <summary>
    /// There is no default case: an alchemist, or a class not listed, keeps bare hair.
    /// </summary>
    private static void Headwear(Transform b, QVUnitClass unitClass, Color colour, Color dark)
    {
        switch (unitClass)
        {
            case QVUnitClass.KNIGHT:
                Image(b, "Helmet", UISkin.Panel, QVTheme.Figure.Helmet, new Vector2(0.5f, 0), new Vector2(0, 142), new Vector2(66, 24));
                break;
            case QVUnitClass.MAGE:
                Image(b, "Hat", QVLobbyArt.Hat, dark, new Vector2(0.5f, 0), new Vector2(0, 136), new Vector2(86, 86));
                break;
            case QVUnitClass.PRIEST:
                Image(b, "Halo", UISkin.Circle, QVTheme.Figure.Halo, new Vector2(0.5f, 0), new Vector2(0, 168), new Vector2(50, 14));
                break;
            case QVUnitClass.THIEF:
                Image(b, "Mask", UISkin.Panel, Ink.WithAlpha(0.8f), new Vector2(0.5f, 0), new Vector2(0, 122), new Vector2(62, 14));
                break;
            case QVUnitClass.ARCHER:
                Image(b, "Feather", UISkin.Panel, QVTheme.Figure.Feather, new Vector2(0.5f, 0), new Vector2(26, 150), new Vector2(10, 30));
                break;
        }
    }

    /// <summary>
    /// Passed to ClassTint as the colour to fall back on.
    /// </summary>
    private static readonly Color NoClass = QVTheme.Figure.NoClass;

    public static Color ClassColour(QVUnitClass unitClass) => QVUIMonsterDetail.ClassTint(unitClass, NoClass);

    /// <summary>
    /// Fixed letters, not taken from the string table. The archer has "R" because "A" already
    /// stands for the alchemist.
    /// </summary>
    private static string ClassLetter(QVUnitClass unitClass) => unitClass switch
    {
        QVUnitClass.KNIGHT => "K",
        QVUnitClass.ALCHEMIST => "A",
        QVUnitClass.PRIEST => "P",
        QVUnitClass.ARCHER => "R",
        QVUnitClass.MAGE => "M",
        QVUnitClass.THIEF => "T",
        _ => "?",
    };
}
