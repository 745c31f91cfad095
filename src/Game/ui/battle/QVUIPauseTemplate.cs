/*
 * Builds the pause pop-up and attaches a QVUIPause component holding its three exit buttons. The
 * buttons are made before the component is added, because its Awake hooks up their clicks and
 * passes over any that are null.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Battle;

/// <summary>The pause screen: a framed pop-up with its three ways out of the battle stacked in the middle.</summary>
public static class QVUIPauseTemplate
{
    public const string Path = "UI/Battle/QVUIPause";
    private const int PausedTextId = 10718, RetryTextId = 10804, SelectStageTextId = 10029, HomeTextId = 10802;
    private static readonly Vector2 ButtonSize = new(360, 84);

    public static SceneObject Build()
    {
        var framed = FramedPopup("PauseScreen", PausedTextId, QVTheme.PauseAccent);
        var column = FullSize(framed.Body, "Buttons");
        Stack<UIVerticalLayoutGroup>(column, QVTheme.Space.Large);
        var pause = new QVUIPause
        {
            RetryButton = Button(column.Transform, "Retry", RetryTextId, QVTheme.PauseRetry),
            StageButton = Button(column.Transform, "Stages", SelectStageTextId, QVTheme.PauseStages),
            HomeButton = Button(column.Transform, "Home", HomeTextId, QVTheme.PauseHome),
        };
        framed.Root.AddComponent(pause);
        // Closing only deactivates the root; that triggers QVUIPause.OnDisable, which restores the
        // time scale and lifts the input block.
        OnClose(framed, () => framed.Root.SetActive(false));
        return framed.Root;
    }

    private static UIButton Button(Transform column, string name, int textId, Color face)
    {
        var button = UIFactory.Button(column, name, "", face, 34);
        button.RectTransform.SizeDelta = ButtonSize;
        // The button is created with an empty caption, then its "Label" child is bound to the text
        // table. The lookup is by name, so renaming that child in UIFactory breaks this line.
        FromTable(button.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!, textId);
        return button;
    }
}
