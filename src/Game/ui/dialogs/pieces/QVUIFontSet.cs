using Engine;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>Gives its label the font of the language: the Korean font for Korean, the default one for the rest.</summary>
public sealed class QVUIFontSet : Component
{
    protected override void Awake()
    {
        if (GetComponent<UIText>() is not { } label) return;
        var data = QVData.Static;
        label.Font = data.Language == SystemLanguage.Korean ? data.m_FontKorean : data.m_FontDefault;
    }
}
