/*
 * Registers the builders of both story screens with the host, so that they can be instantiated by
 * path. Register can be called again without registering twice.
 */
using Engine;

namespace QV.UI.Story;

/// <summary>The opening story's and the start tutorial's templates by path.</summary>
public static class QVStoryTemplates
{
    public const string StoryPath = "UI/Story/QVUIStoryScene";
    public const string StartTutorialPath = "UI/Story/QVUIStartTutorial";

    public static void Register(EngineHost host)
    {
        // Both paths are registered together, so testing one is enough.
        if (host.Templates.Has(StoryPath)) return;
        host.Templates.Register(StoryPath, QVUIStorySceneTemplate.Build);
        host.Templates.Register(StartTutorialPath, QVUIStartTutorialTemplate.Build);
    }
}
