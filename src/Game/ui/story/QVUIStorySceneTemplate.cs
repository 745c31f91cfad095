/*
 * Builds the story layer: a dark gradient, a skip button and the QVUIStoryScene that reacts to it.
 * Caption also serves the start tutorial's buttons.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Story;

/// <summary>The story's stage with its skip button; a story without lines ends by itself.</summary>
public static class QVUIStorySceneTemplate
{
    public static SceneObject Build()
    {
        var story = QVKit.Layer(null, "StoryScene");
        QVKit.Gradient(story.Transform, "Dark", QVTheme.Title.Dusk, QVTheme.Ink);
        var skip = UIFactory.Button(story.Transform, "Skip", "", QVTheme.Story.Skip, 24);
        UIFactory.Place(skip, new Vector2(1, 1), new Vector2(-24, -24), new Vector2(150, 52));
        Caption(skip, QVStoryTexts.Skip);
        story.AddComponent<QVUIStoryScene>().SkipButton = skip;
        return story;
    }

    /// <summary>
    /// The button must have a child named "Label", or the lookup gives null and this throws.
    /// </summary>
    internal static void Caption(UIButton button, int textId)
        => button.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QV.Scenes.QVUIStringText>().m_TextId = textId;
}
