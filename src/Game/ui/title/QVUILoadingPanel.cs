using Engine;
using QV.UI.Common;

namespace QV.UI.Title;

/// <summary>Between screens and stages: a picture, the logo, a tip, faded as one.</summary>
public sealed class QVUILoadingPanel : QVUIScreen
{
    public UIImage? Picture { get; internal set; }
    public UIText? TipText { get; internal set; }

    public void SetTip(string tip)
    {
        if (TipText is { IsDestroyed: false } text) text.Text = tip;
    }

    public void SetPicture(Sprite picture)
    {
        if (Picture is not { IsDestroyed: false } image) return;
        image.Sprite = picture;
        // The stand-in's gradient would tint the picture.
        image.Transform.Find("Fade")?.SceneObject.SetActive(false);
    }
}
