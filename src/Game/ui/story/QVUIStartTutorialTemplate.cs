/*
 * Builds the tutorial layer: a dimmed backdrop, the guide, the speech bubble with its next button,
 * and a Done group with the LetsGo button and its pointer. The last step adds QVUIStartTutorial
 * and passes it these widgets and the text ids; from then on that component drives the pages.
 * Guide and Shape only draw the figure and keep no references to it.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Story;

/// <summary>The guide's speech bubble; its last button, once the guide has spoken, sends the player home.</summary>
public static class QVUIStartTutorialTemplate
{
    public static SceneObject Build()
    {
        var layer = QVKit.Layer(null, "StartTutorial");
        var t = layer.Transform;
        var dim = UIFactory.Image(t, "Dim", null, QVTheme.Story.TutorialDim);
        dim.RectTransform.Stretch();
        Guide(t);

        var bubble = Image(t, "Bubble", UISkin.Panel, QVTheme.Cream, new Vector2(0.5f, 0), new Vector2(110, 250), new Vector2(700, 204));
        bubble.DropShadow = QVTheme.ShadowDeep;
        // A circle in the bubble's own colour, anchored to its left edge and shifted 18 further
        // out, forms the tail on the guide's side.
        QVKit.Picture(bubble.Transform, "Tail", UISkin.Circle, QVTheme.Cream, new Vector2(0, 0.3f), new Vector2(-18, 0), new Vector2(40, 40));
        var text = UIFactory.Text(bubble.Transform, "Text", "", 30, QVTheme.TextDark);
        // Above the next button, so the two never share a line.
        text.RectTransform.Stretch(36, 70, 36, 20);
        var next = UIFactory.Button(bubble.Transform, "Next", "", QVTheme.Primary, 24);
        UIFactory.Place(next, new Vector2(1, 0), new Vector2(-18, 14), new Vector2(150, 52));
        QVUIStorySceneTemplate.Caption(next, QVStoryTexts.Next);

        // The LetsGo button and the pointer share this parent, so the tutorial can hide or show
        // both with one call.
        var done = UIFactory.Object("Done", t);
        done.RectTransform!.Stretch();
        var go = UIFactory.Button(done.Transform, "LetsGo", "", QVTheme.Play, 34);
        UIFactory.Place(go, new Vector2(0.5f, 0), new Vector2(110, 120), new Vector2(300, 96));
        QVUIStorySceneTemplate.Caption(go, QVStoryTexts.LetsGo);
        // It has to start disabled: the tutorial enables it once the first texts have run out, so
        // the player cannot leave before that.
        go.Interactable = false;
        go.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME));
        // The button reaches up to 120 + 96 = 216, and the pointer stands just over it at 222, on
        // the same x of 110.
        var pointer = QVKit.Picture(done.Transform, "Pointer", QVThemeSprites.Pointer, QVTheme.Gold, new Vector2(0.5f, 0), new Vector2(110, 222), new Vector2(64, 64));

        var tutorial = layer.AddComponent<QVUIStartTutorial>();
        tutorial.Bubble = bubble.SceneObject;
        tutorial.BubbleText = text;
        tutorial.NextButton = next;
        tutorial.DoneGroup = done;
        tutorial.Pointer = pointer.SceneObject;
        tutorial.PointedButton = go;
        // The arrays are handed over by reference, so changing an element through the component
        // would change QVStoryTexts as well.
        tutorial.FirstTexts = QVStoryTexts.TutorialFirst;
        tutorial.SecondTexts = QVStoryTexts.TutorialSecond;
        return layer;
    }

    // The guide who speaks: a small mage with a big hat.
    private static void Guide(Transform t)
    {
        var guide = UIFactory.Object("Guide", t);
        Place(guide, new Vector2(0, 0), new Vector2(120, 60), new Vector2(260, 360));
        var g = guide.Transform;
        var bottom = new Vector2(0.5f, 0);
        // Parts are added from back to front, so the order matters: the moustache has to follow
        // the head, and the beard comes before it.
        QVKit.Picture(g, "Shadow", QVThemeSprites.SoftDisc, QVTheme.Story.GuideShadow, bottom, new Vector2(0, -10), new Vector2(220, 60));
        Shape(g, "Robe", UISkin.Panel, QVTheme.Story.Robe, new Vector2(0, 10), new Vector2(150, 150));
        Shape(g, "Collar", UISkin.Panel, QVTheme.Gold, new Vector2(0, 140), new Vector2(120, 22));
        Shape(g, "Beard", UISkin.Circle, QVTheme.Story.Beard, new Vector2(0, 120), new Vector2(110, 90));
        // The eyes are children of the head and placed from its centre, so they follow when the
        // head is moved.
        var head = Shape(g, "Head", UISkin.Circle, QVTheme.Story.Face, new Vector2(0, 170), new Vector2(104, 104));
        Image(head.Transform, "EyeL", UISkin.Circle, QVTheme.Ink, new Vector2(0.5f), new Vector2(-18, 4), new Vector2(14, 18));
        Image(head.Transform, "EyeR", UISkin.Circle, QVTheme.Ink, new Vector2(0.5f), new Vector2(18, 4), new Vector2(14, 18));
        Shape(g, "Moustache", UISkin.Circle, QVTheme.Story.Beard, new Vector2(0, 178), new Vector2(70, 26));
        QVKit.Picture(g, "Hat", QVThemeSprites.Hat, QVTheme.Story.Hat, bottom, new Vector2(0, 236), new Vector2(170, 170));
        Shape(g, "Staff", UISkin.Panel, QVTheme.Story.Staff, new Vector2(92, 10), new Vector2(14, 250));
        QVKit.Picture(g, "Orb", QVThemeSprites.SoftDisc, QVTheme.Gem, bottom, new Vector2(92, 240), new Vector2(70, 70));
        // Applied to the parent object, so the figure and its shadow move as one.
        Bob(guide, 8, 1.2f);
    }

    /// <summary>
    /// Fixes the anchor at the parent's bottom centre, so a position reads as distance from the
    /// middle and height: the staff's (92, 10) is 92 to the right and 10 up.
    /// </summary>
    private static UIImage Shape(Transform parent, string name, Sprite sprite, Color colour, Vector2 position, Vector2 size)
        => Image(parent, name, sprite, colour, new Vector2(0.5f, 0), position, size);
}
