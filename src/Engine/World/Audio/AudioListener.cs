namespace Engine;

/// <summary>Marks where the game hears from; sounds are not placed in space, so it carries no behaviour.</summary>
public sealed class AudioListener : Component
{
}
