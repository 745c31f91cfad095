using System.Collections;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>
/// One talent on a page of the talent book: learned (tap to slot it), learnable (price and the
/// learn button, marked new) or locked behind a level and a parent talent.
/// </summary>
public sealed class QVUITalentBookItem : QVUIInvenItem
{
    public const string IconPrefix = "Sprite/Talent/";
    public const int GoldShortTitleId = 10015;
    public const int GoldShortTextId = 10181;

    public UIText? m_ReqLvText;
    public UIText? m_ParentNameText;
    public UIText? m_MpText;
    public UIText? m_PriceText;
    public UIButton? m_LearnButton;
    public SceneObject? m_LockCover;
    public SceneObject? m_ParentGroup;
    public SceneObject? m_LevelGroup;
    public bool m_NoParent;
    public bool m_IsLearned;
    public bool m_ParentLearned;
    public bool m_IsNew;
    public int m_Price;

    protected override void Awake()
    {
        m_MainButton?.OnClick.AddListener(Select);
        m_LearnButton?.OnClick.AddListener(LearnItem);
        m_DetailButton?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_TALENT_DETAIL, this));
    }

    public IEnumerator CoroutineInitialize(QVTalentInstance record, int number)
    {
        m_TableId = record.TableId;
        m_Guid = record.Guid;
        if (QVData.Static.GetTalentData(m_TableId) is { } row)
        {
            m_Price = row.ReqGold;
            if (m_IconImage != null) m_IconImage.Sprite = Icon(row) ?? UISkin.Circle;
            if (m_NameText != null) m_NameText.Text = QVData.Static.GetString(row.Name);
            if (m_MpText != null) m_MpText.Text = "MP " + QVGameMaster.ConvertToCurrencyFormat(row.Mp);
            if (m_PriceText != null) m_PriceText.Text = QVGameMaster.ConvertToCurrencyFormat(row.ReqGold);
            RefreshUI(row, false);
        }
        yield return Wait.Seconds(0.01f);
    }

    /// <summary>The talent's own picture, or null where the game has none packed.</summary>
    public static Sprite? Icon(QVTalentData row)
    {
        var host = EngineHost.Current;
        var path = IconPrefix + row.Icon;
        return row.Icon.Length > 0 && host != null && host.Resources.Exists(path) ? host.Resources.Load<Sprite>(path) : null;
    }

    /// <summary>The entry's state from the profile as it stands; the flag is not used.</summary>
    public void RefreshUI(QVTalentData row, bool unused)
    {
        var profile = QVUserInfo.Static;
        m_NoParent = row.Parent < 0;
        m_ParentLearned = m_NoParent || profile.IsLearnedTalent(row.Parent);
        Show(m_NewTagImage?.SceneObject, false);
        Show(m_SecondImage?.SceneObject, false);
        m_IsNew = false;
        m_IsLearned = profile.IsLearnedTalent(m_Guid);

        if (m_IsLearned)
        {
            Show(m_MainButton?.SceneObject, true);
            SetToggleUI(profile.FindTalentSlotFromGuid(m_Guid) >= 0);
            Show(m_LearnButton?.SceneObject, false);
            Show(m_LevelGroup, false);
            Show(m_ParentGroup, false);
            Show(m_LockCover, false);
            return;
        }
        Show(m_MainButton?.SceneObject, false);
        SetToggleUI(false);
        if (CanLearn(row))
        {
            Show(m_LearnButton?.SceneObject, true);
            Show(m_LevelGroup, false);
            Show(m_ParentGroup, false);
            Show(m_LockCover, false);
            Show(m_NewTagImage?.SceneObject, true);
            m_IsNew = true;
            EnableMask(false);
            return;
        }
        Show(m_LearnButton?.SceneObject, false);
        if (m_ReqLvText != null) m_ReqLvText.Text = "LV. " + row.ReqLv.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Show(m_LevelGroup, true);
        if (!m_NoParent && m_ParentNameText != null) m_ParentNameText.Text = GetParentTalentName(row.Parent);
        Show(m_ParentGroup, !m_NoParent);
        Show(m_LockCover, true);
        EnableMask(true);
    }

    /// <summary>Level reached and parent learned; the button's state is not trusted for this.</summary>
    public bool CanLearn(QVTalentData row)
        => QVUserInfo.Static.GetPlayerLevel() >= row.ReqLv && (row.Parent < 0 || QVUserInfo.Static.IsLearnedTalent(row.Parent));

    /// <summary>Learns the talent for its price and saves at once; gold short opens a box and changes nothing.</summary>
    public void LearnItem()
    {
        var profile = QVUserInfo.Static;
        if (QVData.Static.GetTalentData(m_TableId) is not { } row) return;
        // A second press, or a press on a stale entry, must not learn twice or skip a requirement.
        if (profile.IsLearnedTalent(m_Guid) || profile.IsLearnedTalent(m_TableId) || !CanLearn(row)) return;
        if (profile.HaveGoldTemp < m_Price)
        {
            QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, GoldShortTitleId, QVData.Static.GetString(GoldShortTextId), _ => { });
            return;
        }
        Show(m_LearnButton?.SceneObject, false);
        Show(m_MainButton?.SceneObject, true);
        Show(m_NewTagImage?.SceneObject, false);
        m_IsNew = false;
        SetToggleUI(false);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, -m_Price, true, true, false);
        profile.CreateTalentToLearnedTalent(m_Guid, m_TableId);
        m_IsLearned = true;
        QVCollectionSaves.Save(b => b.GetCustomerUserTalentDataParam(), ReplaceSuccessUpdateData, RestoreFailUpdateData);
        var child = row.Children.Count > 0 ? row.Children[0] : -1;
        if (child >= 0) QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK, child);
    }

    public string GetParentTalentName(int tableId)
        => QVData.Static.GetTalentData(tableId) is { } parent ? QVData.Static.GetString(parent.Name) : "";

    public void ReplaceSuccessUpdateData()
    {
        var profile = QVUserInfo.Static;
        profile.ReplaceUserDataByTemp();
        profile.ReplaceTalentDataByTemp();
    }

    /// <summary>
    /// Gold and talents go back to the confirmed copy, and the entry shows that at once: a talent
    /// the service never stored must not be offered for a slot.
    /// </summary>
    public void RestoreFailUpdateData()
    {
        var profile = QVUserInfo.Static;
        profile.RestoreUserDataFromTemp();
        profile.RestoreTalentDataFromTemp();
        if (!IsDestroyed && QVData.Static.GetTalentData(m_TableId) is { } row) RefreshUI(row, false);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public bool GetIsNew() => m_IsNew;

    public bool IsLearned => m_IsLearned;

    public bool HasParent => !m_NoParent;

    /// <summary>A learned entry goes into a slot or out of it; the book decides whether a slot is free.</summary>
    public void Select()
    {
        if (m_MainButton is not { IsActiveAndEnabled: true, Interactable: true }) return;
        if (!QVUserInfo.Static.IsLearnedTalent(m_Guid)) return;
        if (m_IsSelected)
        {
            QVMessenger.Broadcast(QVEvents.EVENT_DELETE_TALENT_ITEM_TO_SLOT, m_Guid);
            SetToggleUI(false);
            return;
        }
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_TALENT_ITEM_TO_SLOT, m_Guid);
    }
}
