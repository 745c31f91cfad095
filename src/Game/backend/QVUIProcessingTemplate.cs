/*
 * Builds the busy indicator's object tree in code and returns its root inactive, so a caller must
 * activate it to show it. The dots are made in ring order and handed to QVUIProcessing, which
 * recolours them by array index on each update.
 */
using System.Numerics;
using Engine;
using QV.UI.Dialogs;

namespace QV.Backend;

/// <summary>The busy indicator: the screen dimmed (and held from the pointer), a ring of dots and one word.</summary>
public static class QVUIProcessingTemplate
{
    public const int ConnectingTextId = 10896;
    private const int DotCount = 10;
    private const float Radius = 46;

    public static SceneObject Build()
    {
        var root = UIFactory.Object("Processing", null);
        root.RectTransform!.Stretch();
        var dim = UIFactory.Image(root.Transform, "Dim", null, QVMsgboxLook.DimColor.WithAlpha(0.55f));
        dim.RectTransform.Stretch();

        var disc = UIFactory.Image(root.Transform, "Disc", UISkin.Circle, QVMsgboxLook.FrameEdge.WithAlpha(0.85f));
        UIFactory.Place(disc, new Vector2(0.5f), new Vector2(0, 24), new Vector2(150, 150));
        disc.RaycastTarget = false;
        var dots = new UIImage[DotCount];
        for (var i = 0; i < DotCount; i++)
        {
            // Starts at a quarter turn and steps back 36 degrees per dot: dot 0 sits at (0, 46),
            // dot 1 at about (27, 37). Array order must follow the ring, or the bright head would
            // jump about.
            var angle = MathF.PI / 2 - i * MathF.Tau / DotCount;
            var dot = UIFactory.Image(disc.Transform, "Dot" + i, UISkin.Circle, QVMsgboxLook.Ribbon);
            UIFactory.Place(dot, new Vector2(0.5f), new Vector2(MathF.Cos(angle) * Radius, MathF.Sin(angle) * Radius), new Vector2(20, 20));
            dot.RaycastTarget = false;
            dots[i] = dot;
        }

        var label = UIFactory.Text(root.Transform, "Label", "", 30, Color.White);
        UIFactory.Place(label, new Vector2(0.5f), new Vector2(0, -88), new Vector2(600, 50));
        label.OutlineColor = QVMsgboxLook.FrameEdge;
        label.OutlineWidth = 2f;
        label.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = ConnectingTextId;

        var spinner = root.AddComponent<QVUIProcessing>();
        spinner.dots = dots;
        // The spinner overwrites each dot's colour with this one, its alpha falling from 1 at the
        // head to 0.28 nine dots behind.
        spinner.dotColor = QVMsgboxLook.Ribbon;
        root.SetActive(false);
        return root;
    }
}
