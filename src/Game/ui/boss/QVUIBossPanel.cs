/*
 * Drives the boss section of the unit screen once the template has set its widget fields.
 * CoroutineRefreshSection is the way in: it updates the play button, claims rank rewards, asks for
 * the ranking and starts the routine of one page. Skill cards are kept and destroyed here, while
 * ranking and reward cards go into the owner's m_InfoObjects. A reward claim runs from
 * GetRankReward through GetItemSuccessCallback to ProcessingReceivedItem, which changes the
 * player's working data and asks for a save. The save's callbacks then either commit that data and
 * open the pop-up, or roll it back and offer a retry from the same m_ReceivedPosts.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Common;
using QV.UI.Dialogs;
using QV.UI.Mail;
using QV.UI.Rank;

namespace QV.UI.Boss;

/// <summary>
/// The boss kind's panel of the unit screen: the boss with its skills and the time to the weekly
/// reset, the boss ranking, the rank reward table, the rank rewards the service holds for the
/// player, and the play button that spends one boss ticket.
/// </summary>
public sealed class QVUIBossPanel : Component
{
    public const int RankRewardTitleTextId = 11092;
    public const int TicketTextId = 11093;
    public const int SaveFailedTextId = 10151;

    /// <summary>
    /// Null when the panel is built on its own. The boss page then lists no monsters and PlayBoss
    /// returns without spending a ticket.
    /// </summary>
    public QVUIUnitInven? m_Owner;
    public UIImage? m_BossImage;
    public UIText? m_BossName;
    public UIText? m_BossDescription;
    public UIButton? m_BossDetailButton;
    public string? m_BossSkillTemplate;
    public Transform? m_BossSkillParent;
    public readonly List<SceneObject> m_BossSkillObjects = new();
    public string? m_RankCardTemplate;
    public Transform? m_RankCardParent;
    /// <summary>
    /// Serves both as the number of ranks requested and as the number of rows drawn, so the two
    /// cannot drift apart.
    /// </summary>
    public int m_RankRowCount = 10;
    public UIText? m_MyRankText;
    public UIImage? m_MyRankIcon;
    public UIText? m_MyLevel;
    public UIText? m_MyNickname;
    public UIText? m_MyScore;
    public UIText? m_BossTimerText;
    public string? m_RewardCardTemplate;
    public Transform? m_RewardCardParent;
    public SceneObject? m_ReceivedPanel;
    public UIText? m_ReceivedText;
    public UIButton? m_ReceivedCloseButton;
    public string? m_ReceivedItemTemplate;
    public Transform? m_ReceivedItemParent;
    public readonly List<QVUIPostItem> m_ReceivedItems = new();
    public UIButton? m_PlayButton;
    public UIText? m_TicketLabel;

    // The posts the service handed over: kept after a failed save so the retry applies them again.
    private readonly List<QVPostData> m_ReceivedPosts = new();
    /// <summary>
    /// Handle of the running countdown, kept so that a page refresh or ClearPages can stop it.
    /// </summary>
    private Routine? m_Timer;

    /// <summary>
    /// The buttons must be assigned before this runs: a null one is skipped here and nothing hooks
    /// it up later.
    /// </summary>
    protected override void Awake()
    {
        m_PlayButton?.OnClick.AddListener(PlayBoss);
        m_BossDetailButton?.OnClick.AddListener(ShowBossDetail);
        m_ReceivedCloseButton?.OnClick.AddListener(() => m_ReceivedPanel?.SetActive(false));
    }

    /// <summary>
    /// With no owner each read gives a new empty list, so callers can add cards without a null
    /// check, but those cards are then tracked nowhere.
    /// </summary>
    private List<SceneObject> InfoObjects => m_Owner?.m_InfoObjects ?? new List<SceneObject>();

    /// <summary>Ready team and a ticket; the maintenance check's answer can only close it further.</summary>
    public void RefreshPlayButton(bool open = true)
    {
        var profile = QVUserInfo.Static;
        var tickets = profile.QVBattleData.BossBattleTicketTemp;
        // All three conditions must hold, so open = true cannot enable the button by itself: a
        // ready team with 0 tickets still leaves it disabled.
        if (m_PlayButton != null) m_PlayButton.Interactable = open && profile.IsReadySelectedTeam() && tickets > 0;
        if (m_TicketLabel != null)
            m_TicketLabel.Text = QVData.Static.GetString(TicketTextId) + " " + Number(tickets) + "/" + Number(QVConfig.Static.Values.BossTickets);
    }

    /// <summary>The rewards first, then the ranking, then the page of the chosen tab.</summary>
    public IEnumerator CoroutineRefreshSection(QVUIUnitInven.QVUnitInvenTab tab)
    {
        RefreshPlayButton();
        GetRankReward();
        FetchRank();
        // The page routine is started on its own and not awaited, so this coroutine ends after one
        // yield while cards may still be appearing. A tab other than the two named ones gets the
        // reward table.
        StartRoutine(tab switch
        {
            QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO => CoroutineRefreshRank(),
            QVUIUnitInven.QVUnitInvenTab.BOSS_INFO => CoroutineRefreshBossInfo(),
            _ => CoroutineRefreshBossRewardInfo(),
        });
        yield return null;
    }

    /// <summary>
    /// Sends nothing when the server is not in use or no ranking table is configured. The answer is
    /// not returned here; the rank page reads it from the backend's rankList and myRank.
    /// </summary>
    private void FetchRank()
    {
        var rankId = QVConfig.Static.Values.BossRankingTable;
        if (QVBackend.Instance is { UseServer: true } backend && !string.IsNullOrEmpty(rankId)) backend.GetRank(rankId, m_RankRowCount, true);
    }

    /// <summary>
    /// Collects the distinct monsters of the configured boss stage into the owner's lists, then
    /// shows their texts and adds one card for each known skill. The old cards and ids go first,
    /// otherwise a second refresh would add to them.
    /// </summary>
    public IEnumerator CoroutineRefreshBossInfo()
    {
        DestroyObjects(m_BossSkillObjects);
        var owner = m_Owner;
        owner?.m_BossMonsterIds.Clear();
        owner?.m_BossMonsterGrades.Clear();
        var config = QVConfig.Static.Values;
        var data = QVData.Static;
        var stage = data.GetStageData(config.BossChapter, config.BossStage);
        if (stage != null && owner != null)
            foreach (var wave in stage.Waves.Values)
                foreach (var spawn in wave)
                {
                    // Ids and grades stay parallel, index for index, because both are added
                    // together. Spawns with ids 7, 7, -1, 9 give the ids 7 and 9, and 7 keeps the
                    // grade of its first spawn.
                    if (spawn.UnitTableId < 0 || owner.m_BossMonsterIds.Contains(spawn.UnitTableId)) continue;
                    owner.m_BossMonsterIds.Add(spawn.UnitTableId);
                    owner.m_BossMonsterGrades.Add(spawn.Grade);
                }
        foreach (var id in owner?.m_BossMonsterIds ?? [])
        {
            var unit = data.GetUnitData(id);
            if (unit == null) continue;
            // A boss with no picture of its own shows the week's boss picture.
            if (m_BossImage != null)
                m_BossImage.Sprite = Host.Resources.Load<Sprite>("Sprite/Boss/" + unit.Icon) ?? Host.Resources.Load<Sprite>("Sprite/Boss/" + config.BossPictureName);
            if (m_BossDescription != null) m_BossDescription.Text = QVMsgboxText.LineBreaks(data.GetString(unit.Desc));
            if (m_BossName != null) m_BossName.Text = data.GetString(unit.Name);
            foreach (var skillId in unit.Skills)
            {
                // Ids of zero or below and ids without a table row get no card, so the strip can
                // hold fewer cards than the unit has skill entries.
                if (skillId <= 0 || data.GetUnitSkillDataById(skillId) is not { } skill) continue;
                var card = Host.Templates.Instantiate(m_BossSkillTemplate!, m_BossSkillParent);
                var item = card.GetComponent<QVUIBossSkillItem>()!;
                item.SetSkillImage(skill.Icon);
                if (item.NameText != null) item.NameText.Text = data.GetString(skill.Name);
                item.SetInfoText(QVMsgboxText.LineBreaks(data.GetString(skill.Desc)));
                card.SetActive(true);
                m_BossSkillObjects.Add(card);
                // The owner is given each card's pop-up as well, which lets the unit screen reach
                // panels that live inside the cards.
                if (item.InfoPanel != null) owner?.m_BossSkillInfoPanels.Add(item.InfoPanel);
                // One card per step spreads the instantiation out instead of building the whole
                // strip at once.
                yield return null;
            }
        }
        // The previous countdown is stopped before a new one starts, otherwise each refresh would
        // leave one more loop writing the same label.
        StopRoutine(m_Timer);
        m_Timer = StartRoutine(CoroutineSetBossTimer());
    }

    public void ShowBossDetail()
    {
        // The pattern covers a missing owner and an empty list together. The ids come from
        // CoroutineRefreshBossInfo, so until that has run there is nothing to show.
        if (m_Owner is not { m_BossMonsterIds.Count: > 0 } owner) return;
        // The monster detail reads the table row; grade and level 1 are what the row shows anyway.
        if (QVData.Static.GetUnitData(owner.m_BossMonsterIds[0]) is { } row) QVMessenger.Broadcast(QVEvents.EVENT_MONSTER_DETAIL, row);
    }

    public IEnumerator CoroutineSetBossTimer()
    {
        // The loop ends by itself once the label is missing or hidden, and it does not resume when
        // the label returns. CoroutineRefreshBossInfo has to start it again.
        while (m_BossTimerText != null && m_BossTimerText.SceneObject.ActiveInHierarchy)
        {
            m_BossTimerText.Text = QVGameMaster.Instance?.GetBossTimeRemaining() ?? "";
            yield return Wait.Seconds(1);
        }
    }

    public IEnumerator CoroutineRefreshRank()
    {
        FetchRank();
        SetMyRank();
        yield return null;
        // The rows come from the list the backend holds at this moment, one yield after the
        // request; no callback to this panel is passed with that request.
        var list = QVBackend.Instance?.rankList ?? [];
        // The row count is fixed: with m_RankRowCount at 10 and 3 entries in the list, rows 0 to 2
        // show players and rows 3 to 9 show an empty QVRankData.
        for (var i = 0; i < m_RankRowCount; i++)
        {
            // A cache that was never filled shows the same placeholders a failed fetch leaves.
            var entry = i < list.Count ? list[i] : new QVRankData();
            var card = Host.Templates.Instantiate(m_RankCardTemplate!, m_RankCardParent);
            card.GetComponent<QVUIBossRankRow>()!.Set(entry);
            card.SetActive(true);
            InfoObjects.Add(card);
            yield return null;
        }
    }

    public void SetMyRank()
    {
        var mine = QVBackend.Instance?.myRank ?? new QVRankData();
        if (m_MyRankText != null) m_MyRankText.Text = mine.rank;
        var icon = QVUIRankBossItem.IconPath(mine.rank);
        if (m_MyRankIcon != null)
        {
            if (icon != null) m_MyRankIcon.Sprite = QVThemeSprites.Get(icon);
            // A rank without an icon hides the image, so a medal from an earlier refresh does not
            // stay visible.
            m_MyRankIcon.SceneObject.SetActive(icon != null);
        }
        if (m_MyLevel != null) m_MyLevel.Text = "Lv." + mine.level;
        if (m_MyNickname != null) m_MyNickname.Text = mine.nickname;
        if (m_MyScore != null) m_MyScore.Text = mine.score;
    }

    /// <summary>Every reward row from key 1 up, in key order; key 0 is no place of the ranking.</summary>
    public static IReadOnlyList<QVBossRewardData> ShownRewards(IReadOnlyDictionary<int, QVBossRewardData> table)
        => table.Where(p => p.Key >= 1).OrderBy(p => p.Key).Select(p => p.Value).ToList();

    public IEnumerator CoroutineRefreshBossRewardInfo()
    {
        foreach (var reward in ShownRewards(QVData.Static.GetBossRewardData()))
        {
            var card = Host.Templates.Instantiate(m_RewardCardTemplate!, m_RewardCardParent);
            var item = card.GetComponent<QVUIBossRewardItem>()!;
            var rank = Number(reward.Rank);
            if (item.RankText != null) item.RankText.Text = rank;
            // The same text that labels the card also selects its medal, so label and picture
            // cannot disagree.
            item.SetRankImage(rank);
            item.SetRewardImage(reward.Type, reward.TableId);
            if (item.AmountText != null) item.AmountText.Text = QVUIPostBox.Number(reward.Count);
            card.SetActive(true);
            InfoObjects.Add(card);
            yield return null;
        }
    }

    /// <summary>Asks the service for the rank posts and receives them all; nothing to receive calls nothing back.</summary>
    public void GetRankReward()
    {
        if (QVBackend.Instance is not { UseServer: true } backend) return;
        // Cleared before the request so that posts left from an earlier one are not mixed into
        // this claim.
        backend.rankPosts.Clear();
        if (!backend.GetPostList(QVPostType.Rank)) return;
        backend.ReceiveAllRankPosts(GetItemSuccessCallback, null);
    }

    public void GetItemSuccessCallback(List<QVPostData> posts)
    {
        // The posts are copied into the panel's own list, because a retry after a failed save
        // needs them again. An empty answer stops here, with no save and no pop-up.
        m_ReceivedPosts.Clear();
        m_ReceivedPosts.AddRange(posts);
        if (m_ReceivedPosts.Count > 0) ProcessingReceivedItem();
    }

    /// <summary>Applies the handed posts to the working copy, one card a kind and a unit, then saves them.</summary>
    public void ProcessingReceivedItem()
    {
        // A retry runs this whole method again, so the tiles and words of the failed attempt must
        // go first. m_ReceivedPosts is left alone, as it is the input.
        ClearListReceivedRankRewardItem();
        var text = new System.Text.StringBuilder();
        foreach (var post in m_ReceivedPosts) text.Append(QVMsgboxText.LineBreaks(post.content)).Append("\n\n");
        if (m_ReceivedText != null) m_ReceivedText.Text = text.ToString().TrimEnd();
        // Sum merges the posts before Grant applies them, and Grant's callback makes a tile from
        // each total it reports. This changes the working data before the save is known to
        // succeed, so SaveItemDataErrorCallback has to roll back before a retry, or the amounts
        // would be added twice.
        QVPostGrant.Sum(m_ReceivedPosts).Grant(QVUserInfo.Static, (kind, unitId, count) => CreatePostItemInstance(QVUIPostItem.IconPathOf(kind, unitId), count));
        QVBackend.Instance?.SaveReceivedPosts(m_ReceivedPosts, SaveItemDataSuccessCallback, SaveItemDataErrorCallback);
    }

    public void CreatePostItemInstance(string iconPath, int count)
    {
        var obj = Host.Templates.Instantiate(m_ReceivedItemTemplate!, m_ReceivedItemParent);
        obj.SetActive(true);
        var item = obj.GetComponent<QVUIPostItem>()!;
        item.Set(iconPath, QVUIPostBox.Number(count));
        m_ReceivedItems.Add(item);
    }

    /// <summary>
    /// The posts are dropped once saved, so they cannot be applied again. The commit comes before
    /// the pop-up and the refreshes, and only this path opens the pop-up, so the player is never
    /// shown rewards whose save failed.
    /// </summary>
    public void SaveItemDataSuccessCallback()
    {
        QVBackend.Instance?.rankPosts.Clear();
        m_ReceivedPosts.Clear();
        QVUIPostBox.Commit(QVUserInfo.Static);
        m_ReceivedPanel?.SetActive(true);
        RefreshPlayButton();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public void SaveItemDataErrorCallback()
    {
        // The rollback comes before the pop-up because its retry callback, ProcessingReceivedItem,
        // grants everything again from the posts that are still held.
        QVUIPostBox.RollBack(QVUserInfo.Static);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVBackend.Instance?.ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, QVBackend.PostBoxTitleTextId, SaveFailedTextId, ProcessingReceivedItem, null);
    }

    public void ClearListReceivedRankRewardItem()
    {
        foreach (var item in m_ReceivedItems)
            if (!item.IsDestroyed) SceneObject.Destroy(item.SceneObject);
        m_ReceivedItems.Clear();
        if (m_ReceivedText != null) m_ReceivedText.Text = "";
    }

    /// <summary>One ticket into the boss battle; the game flow closes the screen and sets the battle up.</summary>
    public void PlayBoss()
    {
        var battle = QVUserInfo.Static.QVBattleData;
        if (battle.BossBattleTicketTemp < 1 || m_Owner == null) return;
        // Disabled before the ticket is taken, so a second press while the screen is still closing
        // does not spend another one.
        if (m_PlayButton != null) m_PlayButton.Interactable = false;
        m_Owner.m_IsStarted = true;
        // Only the working count goes down here: 1 ticket becomes 0. Without a game master no
        // battle starts and the screen just closes.
        battle.BossBattleTicketTemp -= 1;
        if (QVGameMaster.Instance is { } flow) flow.UI_EVENT_BATTLE_START();
        else m_Owner.Close();
    }

    /// <summary>
    /// Covers only what this panel tracks itself, the skill cards and the countdown. Ranking and
    /// reward cards are in the owner's m_InfoObjects and are not touched.
    /// </summary>
    public void ClearPages()
    {
        DestroyObjects(m_BossSkillObjects);
        StopRoutine(m_Timer);
        m_Timer = null;
    }

    private static void DestroyObjects(List<SceneObject> objects)
    {
        foreach (var obj in objects)
            if (obj.IsAlive) SceneObject.Destroy(obj);
        objects.Clear();
    }

    /// <summary>
    /// The invariant culture keeps the numbers the same whatever the device's language settings
    /// are.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
