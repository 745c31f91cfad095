using Engine;

namespace QV.App;

// The battle screen's talent pieces; the player's controller makes, parents, shows and hides them.
public partial class QVGameMaster
{
    /// <summary>The template path of one in-battle talent button.</summary>
    public string? m_TalentButtonTemplate;
    /// <summary>Where the talent buttons line up.</summary>
    public SceneObject? m_TalentButtonContainer;
    /// <summary>"Tap a unit first", shown when a single-target talent is pressed with nothing selected.</summary>
    public SceneObject? m_SelectUnitHint;
    /// <summary>Covers the talent bar while the player's side is switched off.</summary>
    public SceneObject? m_InputCover;
}
