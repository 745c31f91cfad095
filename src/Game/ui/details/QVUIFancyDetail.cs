/*
 * Shows one owned item in a pop-up and closes it again. Init takes the item's static record for
 * name, picture and main text, and its grade for the frame, background and colour; the options
 * bring their own values and, past the first, their own descriptions. Enabling the object
 * registers Close with the close stack, and Close takes it off again before hiding the object.
 * Init only fills the panel and does not make it visible.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>
/// The detail pop-up of an owned item: picture on its grade's frame, name, grade and the texts of
/// its options. A second option that is absent hides the third as well.
/// </summary>
public sealed class QVUIFancyDetail : Component
{
    /// <summary>
    /// The text id of a grade's name is this plus the grade's number: grade 3 reads text 10603.
    /// </summary>
    public const int GradeTextBase = 10600;

    public UIButton? closeButton;
    public UIImage? picture;
    public UIImage? gradeFrame;
    public UIImage? gradeBackground;
    public UIText? nameText;
    public UIText? gradeText;
    public UIText? mainOptionText;
    public UIText? secondOptionText;
    public UIText? thirdOptionText;
    public SceneObject? secondOptionLine;
    public SceneObject? thirdOptionLine;
    /// <summary>Part of the panel's look; the panel never changes it.</summary>
    public SceneObject? spareObject;
    public Color[] gradeColours = [.. QVTheme.Grades];

    /// <summary>
    /// True between OnEnable and Close, so that a second Close does not unregister again.
    /// </summary>
    private bool registered;

    public QVFancyInstance? Record { get; private set; }

    protected override void Awake() => closeButton?.OnClick.AddListener(Close);

    protected override void OnEnable()
    {
        Host.GetSystem<QVCloseStack>().RegisterScreen(Close);
        registered = true;
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>
    /// Throws on a null item, but a missing static record is allowed: the name and main option are
    /// then blank while the grade is still shown.
    /// </summary>
    public void Init(QVFancyInstance item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Record = item;
        var record = QVData.Static.GetFancyData(item.TableId);
        var grade = ((int)item.Grade).ToString(CultureInfo.InvariantCulture);
        SetSprite(picture, "Sprite/Fancy/" + record?.Icon);
        SetSprite(gradeBackground, "Sprite/GradeOutline/ItemGradeBg" + grade);
        SetSprite(gradeFrame, "Sprite/GradeOutline/ItemGrade" + grade);
        if (nameText != null) nameText.Text = record != null ? QVApplication.Text(record.Name) : "";
        if (gradeText != null)
        {
            gradeText.Text = QVApplication.Text(GradeTextBase + (int)item.Grade);
            var g = (int)item.Grade;
            // A grade the colours do not cover reads in plain white rather than failing.
            gradeText.Color = g >= 0 && g < gradeColours.Length ? gradeColours[g] : Color.White;
        }
        // The main option takes its wording from the item's own record and only its figure from
        // Option1, with 0 when that is absent.
        if (mainOptionText != null) mainOptionText.Text = record != null ? OptionText(record.Desc, item.Option1?.Value ?? 0) : "";
        // Both lines are hidden first because the panel can be filled again for another item; the
        // early returns below then leave no line of the previous one showing.
        secondOptionLine?.SetActive(false);
        thirdOptionLine?.SetActive(false);
        if (!Shows(item.Option2)) return;
        ShowOption(secondOptionLine, secondOptionText, item.Option2!);
        if (!Shows(item.Option3)) return;
        ShowOption(thirdOptionLine, thirdOptionText, item.Option3!);
    }

    public void Close()
    {
        if (registered) Host.GetSystem<QVCloseStack>().Unregister(Close);
        registered = false;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// False for null as well as for EMPTY, which is why the callers may use the option with a
    /// null-forgiving mark after it.
    /// </summary>
    private static bool Shows(QVFancyOption? option) => option is { FancyType: not QVFancyType.EMPTY };

    private static void ShowOption(SceneObject? line, UIText? text, QVFancyOption option)
    {
        line?.SetActive(true);
        if (text == null) return;
        // Without a static record the description id falls back to 0, and whatever text that id
        // gives is formatted.
        var desc = QVData.Static.GetFancyData(option.TableId)?.Desc ?? 0;
        text.Text = OptionText(desc, option.Value);
    }

    /// <summary>
    /// The figure is turned into text with the invariant culture, so 1.5 is written with a point on
    /// a device of any language.
    /// </summary>
    private static string OptionText(int descId, float value)
        => QVDetailTexts.Format(QVApplication.Text(descId), value.ToString(CultureInfo.InvariantCulture));

    private void SetSprite(UIImage? image, string path)
    {
        // A path with no packed picture clears the image, so the previous item's picture does not
        // stay behind.
        if (image != null) image.Sprite = Host.Resources.Exists(path) ? Host.Resources.Load<Sprite>(path) : null;
    }
}
