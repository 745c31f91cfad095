/*
 * Builds the report window as a tree of widgets and, as a separate step, connects it to the
 * backend UI manager. Build stores the widgets in a QVUIReportParts component on the root, and
 * Wire reads them back from there, so Wire needs a root that carries that component. After wiring,
 * the manager holds the target text, reasons and detail field, and its own methods answer the two
 * buttons.
 */
using System.Numerics;
using Engine;
using QV.Backend;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Chat;

/// <summary>The report window: whom, one reason of four, a few words of detail and the report button.</summary>
public static class QVUIReportTemplate
{
    public const int TitleTextId = 11028;
    /// <summary>
    /// Order matters: the index here is also the index in parts.reasons, so Reason0 shows 11029 and
    /// Reason3 shows 11032.
    /// </summary>
    public static readonly int[] ReasonTextIds = [11029, 11030, 11031, 11032];
    public const int DetailTextId = 11033;

    /// <summary>
    /// Call once per window, since each call adds the button listeners again.
    /// </summary>
    public static void Wire(SceneObject report, QVBackendUIManager ui)
    {
        var parts = report.GetComponent<QVUIReportParts>()!;
        ui.reportTargetText = parts.target;
        ui.reportReasons = parts.reasons;
        ui.reportDetail = parts.detail;
        parts.close!.OnClick.AddListener(ui.CloseReportUI);
        parts.send!.OnClick.AddListener(ui.ReportUser);
    }

    public static SceneObject Build()
    {
        var (root, _, inside, close) = QVKit.Window("QVUIReport", new Vector2(760, 560), TitleTextId, 460);
        var parts = new QVUIReportParts { close = close };

        var target = UIFactory.Text(inside, "Target", "", QVTheme.Font.Body, QVTheme.Body);
        QVKit.AtTopLeft(target, new Vector2(40, 60), new Vector2(656, 48));
        target.Wrap = false;
        // With wrapping off, a long target stays on one line and shrinks from the Body size, down
        // to Small at the least.
        target.BestFit = true;
        target.MinSize = QVTheme.Font.Small;
        target.MaxSize = QVTheme.Font.Body;
        parts.target = target;

        var grid = QVKit.Grid(inside, "Reasons", new Vector2(316, 56), 2, 0, QVTheme.Space.Small);
        // Two 316-wide cells use 632 of the 648 width and two 56-high rows 112 of the 124 height;
        // the rest is for gaps.
        QVKit.AtTopLeft(grid, new Vector2(54, 124), new Vector2(648, 124));
        var group = grid.SceneObject.AddComponent<UIToggleGroup>();
        // A lit reason can be switched off again, so code reading the toggles must expect that
        // none is on.
        group.AllowSwitchOff = true;
        parts.reasons = ReasonTextIds.Select((id, i) => Reason(grid.Transform, "Reason" + i, id, group)).ToArray();

        var detail = UIFactory.InputField(inside, "Detail", "", QVTheme.Font.Label);
        QVKit.AtTopLeft(detail, new Vector2(54, 270), new Vector2(648, 64));
        detail.Placeholder!.AddComponent<QVMsgboxTextLabel>().textId = DetailTextId;
        detail.CharacterLimit = 200;
        parts.detail = detail;

        var row = QVKit.ButtonRow(inside, QVTheme.Size.BoxButton.Y);
        parts.send = QVKit.TextButton(row, "Send", QVUIChatTemplate.ReportTextId, QVTheme.Alert, QVTheme.Size.BoxButton, QVTheme.Font.Button);

        // The window starts hidden, and whoever opens it has to activate the root.
        root.SetActive(false);
        root.AddComponent(parts);
        return root;
    }

    // A reason as a lit pill; the caption is what the report sends.
    private static UIToggle Reason(Transform grid, string name, int textId, UIToggleGroup group)
        => QVKit.LitToggle(grid, name, textId, QVTheme.Alert, QVTheme.Font.Small, group);
}
