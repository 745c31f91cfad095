/*
 * Builds the loading screen's object tree in code: a shaded layer holding a framed picture, the
 * logo, a loading label, dots and a tip box. Build adds the QVUILoadingPanel component once the
 * tree exists and hands it the picture and the tip text, the two parts that change later.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Title;

public static class QVUILoadingPanelTemplate
{
    public static SceneObject Build()
    {
        var panel = QVKit.Layer(null, "LoadingPanel");
        QVKit.Gradient(panel.Transform, "Shade", QVTheme.Title.Dusk, QVTheme.Ink);
        var frame = UIFactory.Panel(panel.Transform, "Picture", QVTheme.Frame);
        UIFactory.Place(frame, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(640, 340));
        // The loading picture fills the frame; until a packed one is set it shows a meadow at dusk.
        var clip = QVKit.Layer(frame.Transform, "Clip", active: true, clip: true);
        // The inset of 12 on each side leaves 616 by 316 of the 640 by 340 frame; clipping is
        // needed because the first hill alone is 700 wide.
        clip.RectTransform!.Stretch(12, 12, 12, 12);
        var picture = QVKit.Gradient(clip.Transform, "Image", QVTheme.Title.DuskSky, QVTheme.Title.DuskGround);
        QVKit.Picture(picture.Transform, "Sun", QVThemeSprites.Disc, QVTheme.Title.DuskSun, new Vector2(0.7f, 0.45f), Vector2.Zero, new Vector2(110, 110));
        QVKit.Picture(picture.Transform, "Hill", QVThemeSprites.Disc, QVTheme.Title.DuskHill, new Vector2(0.3f, 0), new Vector2(0, -170), new Vector2(700, 330));
        QVKit.Picture(picture.Transform, "Hill2", QVThemeSprites.Disc, QVTheme.Title.DuskHillFar, new Vector2(0.85f, 0), new Vector2(0, -200), new Vector2(600, 320));
        QVTitleLook.Logo(panel.Transform, "Logo", QVTitleLook.Title, 240, 0.55f);
        var loading = Label(panel.Transform, "Loading", QVTitleTexts.Loading, 28, QVTheme.TextLight);
        UIFactory.Place(loading, new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(400, 40));
        QVTitleLook.Dots(panel.Transform, new Vector2(0, -195));
        var tipBox = Image(panel.Transform, "TipBox", UISkin.Panel, QVTheme.Title.TipBox, new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(960, 70));
        // Starts empty; SetTip writes the words later, and wrapping keeps a long tip within the
        // box's width.
        var tip = Text(tipBox.Transform, "Tip", "", 24, QVTheme.Cream);
        tip.RectTransform.Stretch(24, 0, 24, 0);
        tip.Wrap = true;

        var loadingPanel = panel.AddComponent<QVUILoadingPanel>();
        // SetPicture and SetTip do nothing while these references are null, so both must be set
        // here.
        loadingPanel.Picture = picture;
        loadingPanel.TipText = tip;
        return panel;
    }
}
