/*
 * Builds the item pop-up once as an inactive object and wires its parts into the QVUIFancyDetail
 * on the root. The left side is a well holding the grade and item pictures, made by Art; the right
 * side is a column of single-line texts, made by Line. Pictures and item texts are left empty for
 * QVUIFancyDetail.Init, while the title and the options header carry a text id of their own.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Details;

/// <summary>
/// The item detail: an orange-ribboned box with the item on its grade's frame at the left and its
/// name, grade and options listed at the right.
/// </summary>
public static class QVUIFancyDetailTemplate
{
    /// <summary>
    /// Ids of the fixed captions, handed to a QVMsgboxTextLabel instead of being filled by Init.
    /// </summary>
    public const int TitleText = 11066;
    public const int OptionsText = 11067;

    private const float TextLeft = 300;
    private const float TextWidth = 412;

    public static SceneObject Build()
    {
        var root = QVKit.DimmedRoot("FancyDetail", QVTheme.Dim);
        var (panel, inside) = QVKit.Panel(root.Transform, new Vector2(760, 400));
        var (_, title) = QVKit.TitleBar(panel.Transform, 360, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        var detail = root.AddComponent<QVUIFancyDetail>();
        detail.closeButton = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));

        var well = UIFactory.Image(inside, "Well", UISkin.Panel, QVTheme.WellRim);
        UIFactory.Place(well, new Vector2(0, 0.5f), new Vector2(30, -10), new Vector2(240, 240));
        well.RaycastTarget = false;
        // Later children draw over earlier ones, so the order is background, picture, frame.
        // Insets of 8 and 34 in the 240 well give art of 224 and a picture of 172.
        detail.gradeBackground = Art(well.Transform, "GradeBg", 8);
        detail.picture = Art(well.Transform, "Picture", 34);
        detail.picture.PreserveAspect = true;
        detail.gradeFrame = Art(well.Transform, "GradeFrame", 8);

        detail.nameText = Line(inside, "Name", -56, 44, QVTheme.Font.Title, QVTheme.TextDark);
        detail.gradeText = Line(inside, "Grade", -104, 32, QVTheme.Font.Label, QVTheme.TextDark);
        var header = Line(inside, "OptionsHeader", -158, 26, QVTheme.Font.Small, QVTheme.Muted);
        header.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = OptionsText;
        detail.mainOptionText = Line(inside, "Option1", -192, 34, QVTheme.Font.Label, QVTheme.Body);
        detail.secondOptionText = Line(inside, "Option2", -232, 34, QVTheme.Font.Label, QVTheme.Body);
        // The line to hide is the text's own object, so switching it off removes the option
        // without moving the rows around it.
        detail.secondOptionLine = detail.secondOptionText.SceneObject;
        detail.thirdOptionText = Line(inside, "Option3", -272, 34, QVTheme.Font.Label, QVTheme.Body);
        detail.thirdOptionLine = detail.thirdOptionText.SceneObject;

        var spare = UIFactory.Object("Spare", inside);
        spare.SetActive(false);
        detail.spareObject = spare;
        // Handed back hidden: whoever opens it has to activate the root, which runs OnEnable and
        // registers Close.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Starts without a sprite and lets clicks through; Init sets the sprite by path.
    /// </summary>
    private static UIImage Art(Transform well, string name, float inset)
    {
        var image = UIFactory.Image(well, name, null, Color.White);
        image.RectTransform.Stretch(inset, inset, inset, inset);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Places a row at a fixed distance below the top left corner. The option rows start at -192,
    /// -232 and -272 and are 34 high, which leaves 6 between them.
    /// </summary>
    private static UIText Line(Transform inside, string name, float top, float height, float size, Color colour)
    {
        var text = UIFactory.Text(inside, name, "", size, colour, TextAnchor.MiddleLeft);
        UIFactory.Place(text, new Vector2(0, 1), new Vector2(TextLeft, top), new Vector2(TextWidth, height));
        // Text stays on one line and shrinks from its size down to the theme's least size, so a
        // long name cannot spill into the row below.
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = QVTheme.Font.Least;
        return text;
    }
}
