using Engine;
using QV.App;
using QV.UI.Dialogs;

namespace QV.UI.Details;

/// <summary>
/// The face of a detail pop-up: a picture, a name with a line under it, a description and up to
/// four labelled figures. The detail pop-ups fill it; rows they do not use are hidden.
/// </summary>
public sealed class QVUIDetailCard : Component
{
    public UIImage? m_Picture;
    public UIText? m_Letter;
    public UIText? m_Name;
    public UIText? m_Subtitle;
    public UIText? m_Desc;
    public SceneObject[] m_Rows = [];
    public UIText[] m_RowLabels = [];
    public UIText[] m_RowValues = [];

    /// <summary>Shows the picture when there is one, else the tint with the name's first letter.</summary>
    public void Fill(Sprite? picture, Color tint, string name, string subtitle, string desc, params (int LabelTextId, string Value)[] rows)
    {
        if (m_Picture != null)
        {
            m_Picture.Sprite = picture ?? UISkin.Circle;
            m_Picture.Color = picture != null ? Color.White : tint;
        }
        if (m_Letter != null) m_Letter.Text = picture == null && name.Length > 0 ? name[..1].ToUpperInvariant() : "";
        if (m_Name != null) m_Name.Text = name;
        if (m_Subtitle != null) m_Subtitle.Text = subtitle;
        if (m_Desc != null) m_Desc.Text = QVMsgboxText.LineBreaks(desc);
        for (var i = 0; i < m_Rows.Length; i++)
        {
            var used = i < rows.Length;
            m_Rows[i].SetActive(used);
            if (!used) continue;
            if (i < m_RowLabels.Length) m_RowLabels[i].Text = QVApplication.Text(rows[i].LabelTextId);
            if (i < m_RowValues.Length) m_RowValues[i].Text = rows[i].Value;
        }
    }

    /// <summary>A description with its figures filled in; a text whose marks do not fit is shown as it is.</summary>
    public static string Format(string text, params object[] args)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
        catch (FormatException) { return text; }
    }

    /// <summary>A picture of the packed resources, or null where the game has none.</summary>
    public Sprite? Picture(string path) => path.Length > 0 && Host.Resources.Exists(path) ? Host.Resources.Load<Sprite>(path) : null;
}
