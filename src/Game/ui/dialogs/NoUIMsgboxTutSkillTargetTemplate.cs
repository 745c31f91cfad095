/*
 * Builds the box that teaches aiming a skill, with a picture drawn from plain discs and panels
 * rather than an image. Build makes the frame, then Scene draws the picture on the left, Steps and
 * Step set the two numbered instructions beside it, and a row below holds the only button. Within
 * the scene, Disc and At place shapes by their centres, and the order of creation decides what
 * lies on top. The words come from label components that are given a Word, and the finished box is
 * returned inactive.
 */
using System.Numerics;
using Engine;
using static QV.UI.Dialogs.QVMsgboxWords;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// The tutorial box on aiming skills: a small drawn scene of a skill button dragged onto an
/// enemy, the two steps beside it, and one button that closes it.
/// </summary>
public static class NoUIMsgboxTutSkillTargetTemplate
{
    private static readonly Color Ground = QVTheme.Ground;
    private static readonly Color GroundDark = QVTheme.GroundDark;
    private static readonly Color Aim = QVTheme.Aim;
    private static readonly Color Skill = QVTheme.Accent;
    private static readonly Color Enemy = QVTheme.Enemy;

    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("NoUIMsgboxTutSkillTarget");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(880, 500));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 420);
        // The ribbon gets a word key instead of a text, leaving the label component to supply the
        // wording.
        title.SceneObject.AddComponent<QVMsgboxWordLabel>().word = Word.TUT_SKILL_TITLE;
        Scene(inside);
        var steps = Steps(inside);
        Step(steps, "Step1", "1", Word.TUT_SKILL_STEP_AIM);
        Step(steps, "Step2", "2", Word.TUT_SKILL_STEP_RELEASE);
        var row = QVMsgboxLook.ButtonRow(inside);
        var close = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);

        var box = root.AddComponent<NoUIMsgboxTutSkillTarget>();
        // The box's base behaviour works through these references, so they are set before the root
        // is handed out.
        box.popPanel = panel;
        box.closeButton = close;
        box.pauseGame = true;
        root.SetActive(false);
        return root;
    }

    private static void Scene(Transform inside)
    {
        var well = UIFactory.Image(inside, "Scene", UISkin.Panel, Ground);
        UIFactory.Place(well, Vector2.Zero, new Vector2(32, 128), new Vector2(340, 272));
        well.RectTransform.Pivot = Vector2.Zero;
        // The position is written again after the pivot changes, so that it refers to the well's
        // lower-left corner.
        well.RectTransform.AnchoredPosition = new Vector2(32, 128);
        var strip = UIFactory.Image(well.Transform, "Ground", UISkin.Panel, GroundDark);
        // The last inset is from the top: 272 - 196 leaves a strip of darker ground 76 high along
        // the bottom.
        strip.RectTransform.Stretch(0, 0, 0, 196);

        // The centres of the aim and of the skill button. Every other shape in the scene is placed
        // relative to these two, so moving one carries its whole group and bends the dotted path
        // along.
        var target = new Vector2(250, 170);
        var skill = new Vector2(72, 62);
        Disc(well.Transform, "AimRing", target, 128, Aim.WithAlpha(0.3f));
        // Painted in the ground colour to hollow out the disc before it: 128 against 96 leaves a
        // ring 16 wide. It has to come between the ring and the core.
        Disc(well.Transform, "AimInner", target, 96, Ground);
        Disc(well.Transform, "AimCore", target, 64, Aim.WithAlpha(0.28f));

        // The enemy standing in the aim.
        var body = UIFactory.Image(well.Transform, "EnemyBody", UISkin.Panel, Enemy);
        // The body spans 135 to 189 in height and the head 181 to 227, so they overlap by 8 and
        // leave no gap at the neck.
        At(body, target + new Vector2(0, -8), new Vector2(58, 54));
        Disc(well.Transform, "EnemyHead", target + new Vector2(0, 34), 46, QVTheme.EnemyHead);
        Disc(well.Transform, "EyeL", target + new Vector2(-9, 37), 12, Color.White);
        Disc(well.Transform, "EyeR", target + new Vector2(9, 37), 12, Color.White);
        // Both pupils are shifted one to the right and one down from their eyes, so the enemy
        // looks in a single direction.
        Disc(well.Transform, "PupilL", target + new Vector2(-8, 36), 6, QVTheme.TextDark);
        Disc(well.Transform, "PupilR", target + new Vector2(10, 36), 6, QVTheme.TextDark);

        // The drag path from the skill button to the aim.
        for (var i = 1; i <= 5; i++)
        {
            // Dividing by 6 for five dots keeps them off both ends. The sine lifts the path into
            // an arc, highest in the middle: at i = 3, t is 0.5, the straight point (161, 116)
            // rises by 26 to (161, 142), and the dot is 14.8 wide. The dots grow towards the
            // enemy, which shows the direction of the drag.
            var t = i / 6f;
            var p = Vector2.Lerp(skill, target, t) + new Vector2(0, MathF.Sin(t * MathF.PI) * 26);
            Disc(well.Transform, $"Dot{i}", p, 10 + i * 1.6f, Color.White.WithAlpha(0.95f));
        }

        // Drawn from the largest disc to the smallest, since each would hide the one before it if
        // the order were turned round.
        Disc(well.Transform, "SkillRim", skill, 90, QVTheme.SkillRim);
        Disc(well.Transform, "Skill", skill, 78, Skill);
        Disc(well.Transform, "SkillCore", skill, 50, QVTheme.SkillCore);
        Disc(well.Transform, "SkillShine", skill + new Vector2(-14, 14), 16, Color.White.WithAlpha(0.7f));
    }

    // The steps stack beside the scene, a step a row: its number on a disc, then its words.
    private static Transform Steps(Transform inside)
    {
        var column = UIFactory.Object("Steps", inside);
        var rt = column.RectTransform!;
        rt.SetAnchor(Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        // Room for exactly two rows and the gap between them, 210 in all; a third step needs a
        // taller column.
        rt.SizeDelta = new Vector2(StepWidth, 2 * StepHeight + StepGap);
        // The scene ends at 32 + 340 = 372, so the column starts 32 to the right of it.
        rt.AnchoredPosition = new Vector2(404, 140);
        var v = column.AddComponent<UIVerticalLayoutGroup>();
        v.Spacing = StepGap;
        v.ChildAlignment = TextAnchor.UpperLeft;
        return column.Transform;
    }

    private const float StepWidth = 444;
    private const float StepHeight = 100;
    private const float StepGap = 10;

    private static void Step(Transform steps, string name, string number, Word word)
    {
        var row = UIFactory.Object(name + "Row", steps);
        row.RectTransform!.SizeDelta = new Vector2(StepWidth, StepHeight);
        var h = row.AddComponent<UIHorizontalLayoutGroup>();
        // The badge's 50 and the words' 380 leave 14 of the row's 444 for this spacing.
        h.Spacing = QVTheme.Space.Small;
        h.ChildAlignment = TextAnchor.MiddleLeft;
        var badge = UIFactory.Image(row.Transform, name + "Badge", UISkin.Circle, QVMsgboxLook.Ribbon);
        badge.RectTransform.SizeDelta = new Vector2(50, 50);
        var n = UIFactory.Text(badge.Transform, "Number", number, 28, Color.White);
        n.OutlineColor = QVMsgboxLook.RibbonText;
        var text = UIFactory.Text(row.Transform, name, "", 26, QVMsgboxLook.Body, TextAnchor.MiddleLeft);
        // The text is created empty and the label is told which word to show, as with the title.
        text.SceneObject.AddComponent<QVMsgboxWordLabel>().word = word;
        text.RectTransform.SetAnchor(Vector2.Zero);
        text.RectTransform.SizeDelta = new Vector2(380, StepHeight);
        text.BestFit = true;
        text.MaxSize = 26;
        text.MinSize = 16;
    }

    /// <summary>
    /// The size is the disc's full width, not its radius.
    /// </summary>
    private static void Disc(Transform parent, string name, Vector2 centre, float size, Color color)
        => At(UIFactory.Image(parent, name, UISkin.Circle, color), centre, new Vector2(size, size));

    // Places by centre, measured from the parent's lower-left corner.
    private static void At(UIImage image, Vector2 centre, Vector2 size)
    {
        // The shapes are only a drawing and must not catch presses.
        image.RaycastTarget = false;
        UIFactory.Place(image, Vector2.Zero, centre, size);
        image.RectTransform.Pivot = new Vector2(0.5f);
        // Set once more after the pivot moves to the middle, so that the given point is the
        // shape's centre.
        image.RectTransform.AnchoredPosition = centre;
    }
}
