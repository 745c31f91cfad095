/*
 * Builds the terms and privacy window as a hidden object tree and returns its root. Two versions
 * of the text fill the same well, and QVUIPrivacy shows one of them by language. The well and the
 * consent toggle are also handed over as rectangles, because that component resizes the well when
 * the toggle is shown or hidden.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Login;

/// <summary>The terms and privacy window: the text in a well (a Korean and an all-languages version), the consent toggle and Confirm.</summary>
public static class QVUIPrivacyTemplate
{
    /// <summary>
    /// The well is built at 356 - 56 = 300 high, with the toggle showing. When QVUIPrivacy hides
    /// the toggle it adds the toggle's own height of 46, which makes 346.
    /// </summary>
    public const float WellHeight = 356;
    public const float ToggleHeight = 56;

    public static SceneObject Build()
    {
        var (root, _, inside, _) = QVLoginLook.Window("QVUIPrivacy", new Vector2(1000, 620), 10935);
        var well = UIFactory.Image(inside, "Well", UISkin.Panel, QVTheme.Well);
        UIFactory.Place(well, new Vector2(0.5f, 1), new Vector2(0, -64), new Vector2(900, WellHeight - ToggleHeight));

        var korean = QVLoginLook.Label(well.Transform, "Korean", 10936, QVTheme.Font.Label, QVTheme.Body, TextAnchor.UpperLeft);
        korean.RectTransform.Stretch(QVTheme.Space.Large, QVTheme.Space.Medium, QVTheme.Space.Large, QVTheme.Space.Medium);
        Fit(korean);
        var other = UIFactory.Object("Other", well.Transform);
        other.RectTransform!.Stretch(QVTheme.Space.Large, QVTheme.Space.Medium, QVTheme.Space.Large, QVTheme.Space.Medium);
        var lead = QVLoginLook.Label(other.Transform, "Lead", 10937, QVTheme.Font.Label, QVTheme.TextDark, TextAnchor.UpperLeft);
        lead.RectTransform.Stretch();
        // Stretch comes first and the anchor is then narrowed: the lead takes the top fifth, the
        // body everything below 0.76, and the 4% between them stays empty.
        lead.RectTransform.AnchorMin = new Vector2(0, 0.8f);
        Fit(lead);
        var body = QVLoginLook.Label(other.Transform, "Body", 10936, QVTheme.Font.Small + 2, QVTheme.Body, TextAnchor.UpperLeft);
        body.RectTransform.Stretch();
        body.RectTransform.AnchorMax = new Vector2(1, 0.76f);
        Fit(body);

        var toggle = UIFactory.Toggle(inside, "Consent", "");
        // The top works out at -64 - 300 - 10 = -374, which is 10 under the well, and the height
        // at 46; both follow from the constants, so the toggle moves with them.
        UIFactory.Place(toggle, new Vector2(0.5f, 1), new Vector2(0, -64 - (WellHeight - ToggleHeight) - 10), new Vector2(860, ToggleHeight - 10));
        // The check box stands out of the cream panel in the panel's frame colours.
        var box = toggle.SceneObject.Transform.Find("Box")!.SceneObject.GetComponent<UIImage>()!;
        box.Color = QVTheme.WellRim;
        toggle.CheckMark!.GetComponent<UIImage>()!.Color = QVTheme.Ok;
        var label = toggle.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!;
        label.Color = QVTheme.Body;
        label.ShadowColor = Color.Clear;
        label.FontSize = QVTheme.Font.Label;
        // The toggle is created with an empty label, and its text comes from this call by text id.
        QVLoginLook.Follow(label, 10938);

        var row = QVKit.ButtonRow(inside, QVTheme.Size.BoxButton.Y);
        var confirm = QVLoginLook.Button(row, "Confirm", 10939, QVTheme.Ok, QVTheme.Size.BoxButton, QVTheme.Font.Button);

        root.AddComponent(new QVUIPrivacy
        {
            confirmButton = confirm,
            confirmToggle = toggle,
            koreanText = korean.SceneObject,
            otherText = other,
            textPanel = well.RectTransform,
            toggleRect = toggle.RectTransform,
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The current font size becomes the upper limit, so text can shrink to 14 but not grow. Call
    /// this after the font size is set, or the limit is taken from the wrong size.
    /// </summary>
    private static void Fit(UIText text)
    {
        text.BestFit = true;
        text.MaxSize = text.FontSize;
        text.MinSize = 14;
        text.LineSpacing = 1.12f;
    }
}
