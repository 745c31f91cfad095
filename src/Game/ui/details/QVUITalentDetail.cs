/*
 * Shows one talent-book entry and passes the learn press on to it. Init takes the picture and name
 * from the entry's own widgets and the figures from the talent table row with the entry's id, then
 * keeps the entry for Learn to use later. Enabling the pop-up registers Close on the close stack,
 * and Close takes it off again before hiding.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Dialogs;

namespace QV.UI.Details;

/// <summary>The detail pop-up of a talent-book entry: its picture, mana and description, and its requirements with the learn button while not learned.</summary>
public sealed class QVUITalentDetail : Component
{
    public UIText? m_ReqLvText;
    public UIText? m_ParentNameText;
    public UIText? m_PriceText;
    public UIButton? m_LearnButton;
    public SceneObject? m_LearnGroup;
    public UIImage? m_IconImage;
    public UIText? m_NameText;
    public UIText? m_MpText;
    public UIText? m_DescText;
    public UIButton? m_CloseButton;
    public QVUITalentBookItem? m_Entry;

    public QVUITalentBookItem? Entry => m_Entry;

    protected override void Awake()
    {
        m_CloseButton?.OnClick.AddListener(Close);
        m_LearnButton?.OnClick.AddListener(Learn);
    }

    protected override void OnEnable() => QVCloseStack.Static.RegisterScreen(Close);

    public void Init(QVUITalentBookItem entry)
    {
        m_Entry = entry;
        var c = CultureInfo.InvariantCulture;
        if (m_IconImage != null) m_IconImage.Sprite = entry.m_IconImage?.Sprite ?? UISkin.Circle;
        if (m_NameText != null) m_NameText.Text = entry.m_NameText?.Text ?? "";
        var row = QVData.Static.GetTalentData(entry.GetTableId());
        // Without a table row only the picture and name have been set.
        if (row == null) return;
        if (m_MpText != null) m_MpText.Text = QVGameMaster.ConvertToCurrencyFormat(row.Mp);
        if (m_PriceText != null) m_PriceText.Text = QVGameMaster.ConvertToCurrencyFormat(row.ReqGold);
        if (entry.IsLearned) m_LearnGroup?.SetActive(false);
        else
        {
            m_LearnGroup?.SetActive(true);
            // Follows the entry's own learn button: a missing or inactive one gives false here, so
            // the pop-up repeats no learning conditions itself.
            if (m_LearnButton != null) m_LearnButton.Interactable = entry.m_LearnButton is { SceneObject.ActiveSelf: true };
            if (m_ReqLvText != null) m_ReqLvText.Text = "Lv. " + row.ReqLv.ToString(c);
            if (m_ParentNameText != null)
            {
                m_ParentNameText.SceneObject.SetActive(entry.HasParent);
                if (entry.HasParent) m_ParentNameText.Text = entry.GetParentTalentName(row.Parent);
            }
        }
        // The figures are put in first, value then duration, and the line breaks are handled on
        // the finished text.
        if (m_DescText != null)
            m_DescText.Text = QVMsgboxText.LineBreaks(QVDetailTexts.Format(QVData.Static.GetString(row.Desc), row.IncreasesValue.ToString(c), row.DurationTime.ToString(c)));
    }

    public void Close()
    {
        // Delegates to the same method on the same object compare equal, so this matches the Close
        // registered in OnEnable.
        QVCloseStack.Static.Unregister(Close);
        SceneObject.SetActive(false);
    }

    // The entry decides, gold and all; the group goes either way, as a refused learning leaves nothing to press.
    private void Learn()
    {
        // The entry may have been destroyed while the pop-up stayed open; the pattern rejects that
        // as well as null.
        if (m_Entry is { IsDestroyed: false } entry) entry.LearnItem();
        m_LearnGroup?.SetActive(false);
    }
}
