using Engine;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>A button's own sound, played only while the player has sound effects on.</summary>
public sealed class QVUISoundControl : Component
{
    public AudioSource? m_Source;

    public void PlaySound()
    {
        if (m_Source != null && QVUserInfo.Static.QVOptionData.EnableSoundFx) m_Source.Play();
    }
}
