/*
 * Builds the older login panel as a hidden object tree and returns its root. Row makes one framed
 * toggle per account and hands back its label, which QVUILogin later uses as the connection text.
 * Build adds the loading line, the start button and a covering second panel, then attaches
 * QVUILogin with its references filled in.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Login;

/// <summary>The older login panel: a toggle row for each account with its state, Start, a loading line and a second panel with its close button.</summary>
public static class QVUILoginTemplate
{
    public static SceneObject Build()
    {
        var (root, panel, inside, title) = QVLoginLook.Window("QVUILogin", new Vector2(720, 520), QVUILoginPopup.LoginTitleTextId);
        // Rows are 80 high and placed 100 apart, which leaves a gap of 20 between them.
        var games = Row(inside, "Games", -96, out var gamesText);
        var social = Row(inside, "Social", -196, out var socialText);

        var loading = QVLoginLook.Label(inside, "Loading", QV.Backend.QVUIProcessingTemplate.ConnectingTextId, QVTheme.Font.Label, QVTheme.Body);
        UIFactory.Place(loading, new Vector2(0.5f, 0), new Vector2(0, 128), new Vector2(560, 36));

        var row = QVKit.ButtonRow(inside, QVTheme.Size.BoxButton.Y);
        var start = QVLoginLook.Button(row, "Start", 10934, QVTheme.Ok, QVTheme.Size.BoxButton, QVTheme.Font.Button);

        // Parented to the outer panel rather than the inner area, so it spans the whole window but
        // for a small margin. Its close button is its own child and goes away with it.
        var second = UIFactory.Image(panel.Transform, "SecondPanel", UISkin.Panel, QVTheme.BoxCream);
        second.RectTransform.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small);
        var note = QVLoginLook.Label(second.Transform, "Note", 10941, QVTheme.Font.Body, QVTheme.Body);
        note.RectTransform.Stretch(QVTheme.Space.Wide, 120, QVTheme.Space.Wide, 80);
        var close = QVKit.CloseButton(second.Transform, new Vector2(1, 1), new Vector2(-8, -8));

        // QVUILogin's Awake skips controls that are null, so the references are set in the
        // initializer, before the component is added; a control left out would silently get no
        // listener.
        root.AddComponent(new QVUILogin
        {
            loadingObject = loading.SceneObject,
            titleText = title,
            gamesText = gamesText,
            socialText = socialText,
            gamesToggle = games,
            socialToggle = social,
            startButton = start,
            secondPanel = second.SceneObject,
            closeButton = close,
        });
        root.SetActive(false);
        return root;
    }

    private static UIToggle Row(Transform inside, string name, float top, out UIText state)
    {
        var well = UIFactory.Image(inside, name, UISkin.Panel, QVTheme.Well);
        UIFactory.Place(well, new Vector2(0.5f, 1), new Vector2(0, top), new Vector2(600, 80));
        var toggle = UIFactory.Toggle(well.Transform, "Toggle", "");
        UIFactory.Place(toggle, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(540, 48));
        // With the pivot on the left edge, the toggle starts 24 inside the well and ends at 564 of
        // its 600 width.
        toggle.RectTransform.Pivot = new Vector2(0, 0.5f);
        // The parts are found by child name. The null-forgiving marks check nothing at run time,
        // so renaming "Box" or "Label" in the factory makes this throw.
        toggle.SceneObject.Transform.Find("Box")!.SceneObject.GetComponent<UIImage>()!.Color = QVTheme.WellRim;
        toggle.CheckMark!.GetComponent<UIImage>()!.Color = QVTheme.Ok;
        state = toggle.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!;
        state.Color = QVTheme.Body;
        state.ShadowColor = Color.Clear;
        state.FontSize = QVTheme.Font.Label;
        return toggle;
    }
}
