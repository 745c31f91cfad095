/*
 * Builds the object trees of two lobby screens in code: the story stage, and the start tutorial
 * with its guide, speech bubble and closing button. Both public methods first create a layer under
 * the given root, then the pictures and buttons on it, and last add the component that runs the
 * screen and hand it references to those objects. Creation order matters, because later siblings
 * are drawn over earlier ones. Buttons are made with an empty caption, and SetCaption attaches the
 * component that fills it from the string table.
 */
using System.Numerics;
using Engine;
using QV.App;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The opening story's stage and the speech-bubble start tutorial that follows it.</summary>
internal static class QVLobbyTutorial
{
    /// <summary>The story's stage with its skip button; a story without lines ends by itself.</summary>
    public static QVUIStoryScene Story(Transform root)
    {
        var story = Layer(root, "StoryScene");
        // Made before the skip button, so the full-screen picture lies behind it instead of
        // covering it.
        var dark = UIFactory.Image(story.Transform, "Dark", QVLobbyArt.Gradient(Color.FromHex("#1C2A52"), Ink, "story_dark"), Color.White);
        dark.RectTransform.Stretch();
        var skip = UIFactory.Button(story.Transform, "Skip", "", Color.FromHex("#7A869E"), 24);
        UIFactory.Place(skip, new Vector2(1, 1), new Vector2(-24, -24), new Vector2(150, 52));
        SetCaption(skip, QVLobbyTexts.Skip);
        var scene = story.AddComponent<QVUIStoryScene>();
        scene.SkipButton = skip;
        return scene;
    }

    /// <summary>Its last button, once the guide has spoken, sends the player home.</summary>
    public static QVUIStartTutorial StartTutorial(Transform root, QVGameMaster flow)
    {
        var layer = Layer(root, "StartTutorial");
        var t = layer.Transform;
        // At 55% alpha the screen behind stays visible. It is made first, so the guide and the
        // bubble lie over it.
        var dim = UIFactory.Image(t, "Dim", null, Ink.WithAlpha(0.55f));
        dim.RectTransform.Stretch();
        Guide(t);

        var bubble = Image(t, "Bubble", UISkin.Panel, Cream, new Vector2(0.5f, 0), new Vector2(110, 250), new Vector2(700, 190));
        bubble.DropShadow = new Color(0, 0, 0, 0.5f);
        // A child of the bubble in the same cream, so it merges with the panel and is shown,
        // hidden and moved with it.
        Image(bubble.Transform, "Tail", UISkin.Circle, Cream, new Vector2(0, 0.3f), new Vector2(-18, 0), new Vector2(40, 40));
        var text = UIFactory.Text(bubble.Transform, "Text", "", 30, UIFactory.TextDark);
        text.RectTransform.Stretch(36, 56, 36, 20);
        var next = UIFactory.Button(bubble.Transform, "Next", "", Color.FromHex("#3FA9F5"), 24);
        UIFactory.Place(next, new Vector2(1, 0), new Vector2(-18, 14), new Vector2(150, 52));
        SetCaption(next, QVLobbyTexts.Next);

        // Holds the last button and its pointer under one object, so that DoneGroup can show or
        // hide both at once.
        var done = UIFactory.Object("Done", t);
        done.RectTransform!.Stretch();
        var go = UIFactory.Button(done.Transform, "LetsGo", "", Play, 34);
        UIFactory.Place(go, new Vector2(0.5f, 0), new Vector2(110, 120), new Vector2(300, 96));
        SetCaption(go, QVLobbyTexts.LetsGo);
        // Starts disabled, so a click cannot send the player home early. The tutorial component
        // receives this button as PointedButton.
        go.Interactable = false;
        go.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME));
        // The y of 222 is the button's y of 120 plus its height of 96 plus 6. Moving or resizing
        // the button means changing this too.
        var pointer = Image(done.Transform, "Pointer", QVLobbyArt.Pointer, Gold, new Vector2(0.5f, 0), new Vector2(110, 222), new Vector2(64, 64));
        // Keeps the pointer from catching clicks meant for what lies under it.
        pointer.RaycastTarget = false;

        var tutorial = layer.AddComponent<QVUIStartTutorial>();
        tutorial.Bubble = bubble.SceneObject;
        tutorial.BubbleText = text;
        tutorial.NextButton = next;
        tutorial.DoneGroup = done;
        tutorial.Pointer = pointer.SceneObject;
        tutorial.PointedButton = go;
        // Read once, here: the flow's play button must already be set when StartTutorial is
        // called.
        tutorial.FollowUpButton = flow.m_PlayButton;
        tutorial.FirstTexts = QVLobbyTexts.TutorialFirst;
        tutorial.SecondTexts = QVLobbyTexts.TutorialSecond;
        return tutorial;
    }

    // The guide who speaks: a small mage with a big hat.
    private static void Guide(Transform t)
    {
        // Parts are listed from back to front: the head covers the top of the beard, and the
        // moustache and hat then go over the head.
        var guide = UIFactory.Object("Guide", t);
        Place(guide, new Vector2(0, 0), new Vector2(120, 60), new Vector2(260, 360));
        var g = guide.Transform;
        Image(g, "Shadow", QVLobbyArt.SoftDisc, Color.Black.WithAlpha(0.4f), new Vector2(0.5f, 0), new Vector2(0, -10), new Vector2(220, 60));
        Image(g, "Robe", UISkin.Panel, Color.FromHex("#6A4BC4"), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(150, 150));
        Image(g, "Collar", UISkin.Panel, Gold, new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(120, 22));
        Image(g, "Beard", UISkin.Circle, Color.FromHex("#F4F1EA"), new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(110, 90));
        var head = Image(g, "Head", UISkin.Circle, Color.FromHex("#FFD9B5"), new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(104, 104));
        // The eyes are children of the head, so their offsets count from its centre and they
        // follow it when it is moved.
        Image(head.Transform, "EyeL", UISkin.Circle, Ink, new Vector2(0.5f), new Vector2(-18, 4), new Vector2(14, 18));
        Image(head.Transform, "EyeR", UISkin.Circle, Ink, new Vector2(0.5f), new Vector2(18, 4), new Vector2(14, 18));
        Image(g, "Moustache", UISkin.Circle, Color.FromHex("#F4F1EA"), new Vector2(0.5f, 0), new Vector2(0, 178), new Vector2(70, 26));
        Image(g, "Hat", QVLobbyArt.Hat, Color.FromHex("#4B2F9E"), new Vector2(0.5f, 0), new Vector2(0, 236), new Vector2(170, 170));
        Image(g, "Staff", UISkin.Panel, Color.FromHex("#8A5A35"), new Vector2(0.5f, 0), new Vector2(92, 10), new Vector2(14, 250));
        Image(g, "Orb", QVLobbyArt.SoftDisc, Gem, new Vector2(0.5f, 0), new Vector2(92, 240), new Vector2(70, 70));
        Bob(guide, 8, 1.2f);
    }

    /// <summary>
    /// Depends on the button having a child named "Label"; without one this throws. The text is
    /// looked up by id each time the label is enabled, so a caption follows the language.
    /// </summary>
    private static void SetCaption(UIButton button, int textId)
        => button.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVUIStringText>().m_TextId = textId;
}
