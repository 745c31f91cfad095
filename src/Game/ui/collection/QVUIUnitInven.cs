/*
 * Drives a unit screen that serves several kinds: the plain unit list, and team arrangement for a
 * stage, a unit stage or a boss. Activate picks the panels, the switch button's look and the
 * starting tab for a kind, then hands over to the base class. CoroutineRefresh clears the cards
 * and builds the sections that m_InvenKind and m_SelectedTab call for, with m_ClassFilter passed
 * on to the ordering of both unit lists. Tab changes, filter changes and refresh events all
 * restart that coroutine. The list builders run over several frames under busy flags, and Close
 * either goes on to the started game or saves the team and broadcasts the next state.
 */
using System.Collections;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// The unit screen: owned units and units still to collect, the team slots, and in the
/// arrangement kinds the stage's preparation panel. The team is saved when it closes.
/// </summary>
public partial class QVUIUnitInven : QVUIInven
{
    /// <summary>
    /// The numbers double as indexes: Awake casts a toggle's position to this enum, and Activate
    /// and OnTab index the toggles and new marks with the value cast back. Reordering the values
    /// without the toggles would open the wrong tab.
    /// </summary>
    public enum QVUnitInvenTab { HAVE_UNIT = 0, NOT_HAVE_UNIT = 1, BOSS_INFO = 2, BOSS_RANK_INFO = 3, BOSS_REWARD_INFO = 4, END = 5 }

    public const int TitleTextId = 10365;
    public const int TeamSetupTextId = 10367;
    public const int PreparationTextId = 10369;
    /// <summary>
    /// Drop-down option i takes the text with id 11000 + i, so the captions need consecutive ids in
    /// the order of the options; option 3 reads 11003.
    /// </summary>
    public const int ClassFirstTextId = 11000;

    public QVUnitInvenTab m_SelectedTab;
    /// <summary>
    /// Stays set from the first step of the collection build to its last, across all its yields, so
    /// a second build started meanwhile ends at once.
    /// </summary>
    protected bool m_IsRefreshNotHaveSection;
    protected bool m_IsRefreshReadySection;
    public int m_PotionPercent;
    /// <summary>
    /// OnClassFilter stores only 0 to 5 here. The value outlives a refresh, so both unit lists keep
    /// the chosen class first when they are rebuilt.
    /// </summary>
    public int m_ClassFilter;
    /// <summary>
    /// The arrangement kind that Switch left for the unit list and returns to on the next press.
    /// Close sets it back to NONE, so it does not carry over to the next opening.
    /// </summary>
    public QVInvenKind m_RememberedKind;
    public readonly List<int> m_BossMonsterIds = new();
    public readonly List<int> m_BossMonsterGrades = new();

    public UIToggle[] m_TabToggles = [];
    public SceneObject[] m_TabNewMarks = [];
    public UIDropdown? m_ClassDropdown;
    public UIButton? m_SwitchButton;
    public SceneObject[] m_SwitchImages = [];
    public UIText? m_SwitchLabel;
    public Transform? m_NotHaveParent;
    public string? m_NotHaveItemTemplate;
    public SceneObject? m_HaveTabArea;
    public SceneObject? m_NotHaveTabArea;
    public SceneObject? m_UnitListPanel;
    public SceneObject? m_ArrangePanel;
    public QVUIInvenSwapManager? m_SwapManager;
    /// <summary>First: shown once the tutorial put units in the team; second: the arrangement kinds' hint.</summary>
    public SceneObject[] m_TutorialHints = [];
    /// <summary>
    /// Decides which way Close goes. Activate clears it, so a start counts only for the kind that
    /// is on show.
    /// </summary>
    public bool m_IsStarted;
    /// <summary>
    /// Passed to the ordering of the collection. Activate turns it on only when it opens the employ
    /// tutorial, and clears it at the start of each call.
    /// </summary>
    public bool m_IsPieceSort;

    public readonly List<QVUIUnitInvenSlotItem> m_SlotItems = new();
    public readonly List<QVUIUnitInvenItem> m_InvenItems = new();
    public readonly List<QVUIUnitInvenNotHaveItem> m_NotHaveItems = new();
    public readonly List<SceneObject> m_InfoObjects = new();
    /// <summary>The information panels of the boss-skill entries the boss page lists.</summary>
    public readonly List<SceneObject> m_BossSkillInfoPanels = new();

    /// <summary>Whether the boss page lets the player into the boss battle now.</summary>
    public bool BossBattleEnabled { get; private set; }

    /// <summary>
    /// Whether home should point at recruiting with its own hint. That hint locks the heroes button it
    /// points at, so the screen leaves it off and teaches employing itself when it opens.
    /// </summary>
    public bool CanEmploy { get; set; }

    /// <summary>The arrangement panel: the team on show with the preparation and its start buttons.</summary>
    public SceneObject? StartButton { get => m_ArrangePanel; set => m_ArrangePanel = value; }

    /// <summary>
    /// A section keeps its flag through its yields, so this can stay true for many frames rather
    /// than for one call.
    /// </summary>
    public bool IsBusy => m_IsRefreshInvenSection || m_IsRefreshSlotSection || m_IsRefreshNotHaveSection || m_IsRefreshReadySection;

    protected override void Awake()
    {
        foreach (var e in new[]
                 {
                     QVEvents.EVENT_ADD_UNIT_ITEM_TO_SLOT, QVEvents.EVENT_DELETE_UNIT_ITEM_TO_SLOT, QVEvents.EVENT_UI_REFRESH_UNIT_INVEN,
                     QVEvents.EVENT_UI_ENABLE_BOSS_BATTLE, QVEvents.EVENT_UI_ACTIVATE_BOSS_SKILL_INFO,
                 })
            QVMessenger.AddListener(e, this);
        base.Awake();
        m_SwitchButton?.OnClick.AddListener(Switch);
        for (var i = 0; i < m_TabToggles.Length; i++)
        {
            // Declared inside the loop so that each listener captures its own tab. Capturing i
            // instead would hand all of them the final index.
            var tab = (QVUnitInvenTab)i;
            m_TabToggles[i].OnValueChanged.AddListener(on => OnTab(tab, on));
        }
        m_ClassDropdown?.OnValueChanged.AddListener(OnClassFilter);
        BindTeam();
        BindReady();
        m_IsStarted = false;
        m_PlayCost = m_SweepCost = 0;
        Show(m_TestPanel, false);
    }

    // Sections cut short by closing the screen would otherwise stay busy and skip every later build.
    protected override void OnDisable()
    {
        m_IsRefreshInvenSection = m_IsRefreshSlotSection = m_IsRefreshNotHaveSection = m_IsRefreshReadySection = false;
    }

    /// <summary>
    /// Starts from a clean slate: panels, tutorial pages and hints are hidden first, so a case
    /// below only has to show what its kind needs. m_InvenKind and m_SelectedTab are both settled
    /// before base.Activate runs at the end.
    /// </summary>
    public override void Activate(QVInvenKind kind)
    {
        foreach (var panel in new[] { m_UnitListPanel, m_ArrangePanel, m_BossPanel, m_StagePanel, m_StageUnitPanel }) Show(panel, false);
        m_InvenKind = kind;
        m_TeamTutorialPage = 0;
        m_IsPieceSort = false;
        SetActiveTutorialUI(false);
        var flow = QVGameMaster.Instance;
        // At home a unit list opened directly has no arrangement to go back to, so the button
        // shows there only for the boss kind or with a remembered kind. In other states it shows,
        // and also without a game master, because null differs from HOME.
        var switchShown = flow?.GetState() != QVGameState.HOME || kind == QVInvenKind.BOSS_ARRANGE || m_RememberedKind != QVInvenKind.NONE;
        Show(m_SwitchButton?.SceneObject, switchShown);
        ClearItemCheck();
        foreach (var hint in m_TutorialHints) Show(hint, false);

        var profile = QVUserInfo.Static;
        var tutorial = profile.QVTutorialData;
        switch (kind)
        {
            case QVInvenKind.BOSS_ARRANGE:
                Show(m_BossPanel, true);
                Show(m_StagePanel, true);
                m_SelectedTab = QVUnitInvenTab.BOSS_INFO;
                ShowBossPage(QVUnitInvenTab.BOSS_INFO);
                break;
            case QVInvenKind.UNIT:
                Show(m_UnitListPanel, true);
                // Read before the block below sets DoneUnitEmply. On the visit that opens the
                // employ tutorial this is therefore still false, and the switch, the shop buttons
                // and the second and third team toggles stay hidden until a later Activate.
                var employed = tutorial.DoneUnitEmply;
                if (tutorial.DoneStartStory)
                {
                    SetSwitchLook(1, TeamSetupTextId);
                    if (!tutorial.DoneUnitEmply && m_TutorialObjects.Length > 0)
                    {
                        m_IsPieceSort = true;
                        Show(PageAt(m_TutorialPage), true);
                        Show(m_TutorialNextButton?.SceneObject, true);
                        // Marked done as the tutorial opens, not when its last page is passed, so
                        // a second Activate does not start it again.
                        tutorial.DoneUnitEmply = true;
                        flow?.SetDoneUnitEmplyTutorialUI();
                    }
                }
                else if (!tutorial.DoneUnitEquip && m_TeamTutorialPages.Length > 0)
                {
                    Show(m_TeamTutorialPages[0], true);
                    Show(m_TeamTutorialNextButton?.SceneObject, true);
                    tutorial.DoneUnitEquip = true;
                    SaveTutorial();
                }
                Show(m_SwitchButton?.SceneObject, switchShown && employed);
                foreach (var b in new[] { m_GoldShopButton, m_GemShopButton, m_ItemShopButton }) Show(b?.SceneObject, employed);
                // Touches only the toggles at 1 and 2; the first team's toggle is left as it is,
                // so one team can always be picked here.
                for (var i = 1; i < m_TeamToggles.Length && i <= 2; i++) Show(m_TeamToggles[i].SceneObject, employed);
                // A player who finished the story before the first visit never sees the team tutorial; the collection is theirs too.
                if (m_TabToggles.Length > 1) Show(m_TabToggles[1].SceneObject, tutorial.DoneUnitEquip || tutorial.DoneStartStory);
                m_SelectedTab = QVUnitInvenTab.HAVE_UNIT;
                break;
            default:
                // Kinds other than BOSS_ARRANGE and UNIT land here, UNIT_STAGE_ARRANGE and TEST
                // among them.
                Show(m_ArrangePanel, true);
                m_SelectedTab = QVUnitInvenTab.HAVE_UNIT;
                if (m_TutorialHints.Length > 1) Show(m_TutorialHints[1], !tutorial.DoneStartStory);
                break;
        }
        // The button names where it leads, not where the player is: an arrangement offers the unit
        // list under that list's own title, while the unit list offers the team setup.
        if (kind != QVInvenKind.UNIT) SetSwitchLook(0, TitleTextId);

        var team = profile.SelectedTeamTemp;
        // A team number outside the toggles changes nothing, and the silent setter keeps the
        // toggle's listeners from taking this for a player's choice.
        if (team >= 0 && team < m_TeamToggles.Length) m_TeamToggles[team].SetIsOnWithoutNotify(true);
        if (m_ClassDropdown != null)
            for (var i = 0; i < m_ClassDropdown.Options.Count; i++) m_ClassDropdown.Options[i].Text = QVData.Static.GetString(ClassFirstTextId + i);
        m_ClassDropdown?.RefreshShownValue();

        m_IsStarted = false;
        var t = (int)m_SelectedTab;
        // Set without notifying, because OnTab would otherwise start a refresh of its own when the
        // screen is already active.
        if (t < m_TabToggles.Length) m_TabToggles[t].SetIsOnWithoutNotify(true);
        Show(m_HaveTabArea, m_SelectedTab == QVUnitInvenTab.HAVE_UNIT);
        Show(m_NotHaveTabArea, m_SelectedTab == QVUnitInvenTab.NOT_HAVE_UNIT);
        base.Activate(kind);
    }

    /// <summary>
    /// After a start, SaveStartGame takes over and no state is broadcast here. Otherwise the team
    /// is saved first, and the kind on show picks the destination: boss and unit kinds go to HOME,
    /// UNIT_STAGE_ARRANGE to NAVIGATE_UNIT, the rest to NAVIGATE. The base class closes the screen
    /// on both paths.
    /// </summary>
    public override void Close()
    {
        m_RememberedKind = QVInvenKind.NONE;
        if (m_IsStarted) SaveStartGame();
        else
        {
            SaveTeam();
            var flow = QVGameMaster.Instance;
            var next = m_InvenKind switch
            {
                QVInvenKind.BOSS_ARRANGE or QVInvenKind.UNIT => QVGameState.HOME,
                QVInvenKind.UNIT_STAGE_ARRANGE => QVGameState.NAVIGATE_UNIT,
                _ => QVGameState.NAVIGATE,
            };
            QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, next);
            if (next == QVGameState.HOME) flow?.EVENT_REFRESH_NEW_TAG_UNIT_INVEN();
            flow?.SetUnitReadyButtonState();
        }
        base.Close();
    }

    /// <summary>
    /// The list builders call this with false before their first card and with true after the last,
    /// so the player cannot change between the owned and collection tabs halfway through. Toggles
    /// from the third on are not touched here.
    /// </summary>
    public override void SetAllButtonState(bool on)
    {
        for (var i = 0; i < m_TabToggles.Length && i < 2; i++) SetInteractable(m_TabToggles[i], on);
        base.SetAllButtonState(on);
    }

    /// <summary>While the screen is shown its tabs already say what is new.</summary>
    public override void RefreshTabNewTag()
    {
        if (SceneObject.ActiveInHierarchy) return;
        if (m_TabNewMarks.Length > 1) Show(m_TabNewMarks[1], QVUserInfo.Static.IsThereNewDicUnitInven());
    }

    public void SetActiveTutorialUI(bool on)
    {
        foreach (var hint in m_TutorialHints) Show(hint, on);
        foreach (var page in m_TutorialObjects) Show(page, on);
        foreach (var page in m_TeamTutorialPages) Show(page, on);
        Show(m_TutorialNextButton?.SceneObject, on);
        Show(m_TeamTutorialNextButton?.SceneObject, on);
    }

    public void SelectStartTab() => m_SelectedTab = QVUnitInvenTab.HAVE_UNIT;

    /// <summary>
    /// Compares table ids, not guids, so owned cards that share the given id are all left as they
    /// are.
    /// </summary>
    public void EnableMaskExcept(int tableId, bool on)
    {
        foreach (var card in m_InvenItems)
            if (card.GetTableId() != tableId) card.EnableMask(on);
    }

    /// <summary>
    /// Empties the lists the builders append to. CoroutineRefresh calls it before building,
    /// otherwise the old cards would stay beside the new ones.
    /// </summary>
    public override void ClearSlotAndInvenList()
    {
        DestroyAll(m_SlotItems);
        DestroyAll(m_InvenItems);
        DestroyAll(m_NotHaveItems);
        DestroyObjects(m_BossSkillInfoPanels);
        DestroyObjects(m_InfoObjects);
        m_Boss?.ClearPages();
    }

    /// <summary>
    /// The card fills itself through its own coroutine, so its contents need not be complete when
    /// this returns. The caller adds it to m_InvenItems.
    /// </summary>
    public QVUIUnitInvenItem CreateInvenItemInstance(QVUnitInstance unit)
    {
        var card = Instantiate<QVUIUnitInvenItem>(m_InvenItemTemplate, m_InvenParent);
        card.SceneObject.SetActive(true);
        card.StartRoutine(card.CoroutineInitialize(unit));
        return card;
    }

    /// <summary>
    /// Unlike an owned card, this one is initialised within the call, so its piece count and grade
    /// can be read once it is in the list.
    /// </summary>
    public QVUIUnitInvenNotHaveItem CreateInvenNotHaveItemInstance(QVUnitInstance unit)
    {
        var card = Instantiate<QVUIUnitInvenNotHaveItem>(m_NotHaveItemTemplate, m_NotHaveParent);
        card.SceneObject.SetActive(true);
        card.Initialize(unit, false);
        return card;
    }

    public void EVENT_UI_REFRESH_UNIT_INVEN()
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(CoroutineRefresh());
    }

    // The entry just pressed opens its own panel after this closes all of them.
    public void EVENT_UI_ACTIVATE_BOSS_SKILL_INFO(bool on)
    {
        foreach (var panel in m_BossSkillInfoPanels)
            if (panel.IsAlive) panel.SetActive(on);
    }

    /// <summary>
    /// The answer is kept even when there is no boss page to update, so BossBattleEnabled can be
    /// read later.
    /// </summary>
    public void EVENT_UI_ENABLE_BOSS_BATTLE(bool on)
    {
        BossBattleEnabled = on;
        m_Boss?.RefreshPlayButton(on);
    }

    /// <summary>
    /// Yields the sections one after another: top, team slots, then the list or the preparation.
    /// TEST leaves before anything is cleared. In the unit kind only the selected tab's list is
    /// built; the other stays empty until its tab is chosen, which runs this again.
    /// </summary>
    public override IEnumerator CoroutineRefresh()
    {
        Show(m_ReceivedPanel, false);
        if (m_InvenKind == QVInvenKind.TEST) yield break;
        if (m_Text1 != null) m_Text1.Text = QVData.Static.GetString(TitleTextId);
        ClearSlotAndInvenList();
        yield return CoroutineRefreshTopSection();
        yield return CoroutineRefreshSlotSection();
        if (m_InvenKind == QVInvenKind.UNIT)
        {
            if (m_SelectedTab == QVUnitInvenTab.HAVE_UNIT) yield return CoroutineRefreshInvenSection();
            else if (m_SelectedTab == QVUnitInvenTab.NOT_HAVE_UNIT) yield return CoroutineRefreshNotHaveInvenSection();
            yield break;
        }
        // Only the arrangement kinds get this far, and their title replaces the one set above.
        if (m_Text1 != null) m_Text1.Text = QVData.Static.GetString(PreparationTextId);
        yield return m_InvenKind switch
        {
            QVInvenKind.BOSS_ARRANGE => CoroutineRefreshReadyBossInfoSection(),
            QVInvenKind.UNIT_STAGE_ARRANGE => RefreshStageUnitReady(),
            _ => RefreshStageReady(),
        };
    }

    /// <summary>
    /// Appends one card for each unit that QVUnitInvenOrder.Owned returns, in that order. The
    /// arranger broadcast comes after the loop so that it finds the whole set of cards, and the
    /// flag falls last, once the buttons work again.
    /// </summary>
    public override IEnumerator CoroutineRefreshInvenSection()
    {
        if (m_IsRefreshInvenSection) yield break;
        m_IsRefreshInvenSection = true;
        SetAllButtonState(false);
        var units = QVUnitInvenOrder.Owned(QVUserInfo.Static.GetInvenUnitList(), m_ClassFilter);
        for (var i = 0; i < units.Count; i++)
        {
            m_InvenItems.Add(CreateInvenItemInstance(units[i]));
            // Only the first four cards appear one by one. With ten units the waits add up to
            // about 0.2 seconds, and the remaining six then come in one step.
            if (i < 4) yield return Wait.Seconds(0.05f);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN);
        QVGameMaster.Instance?.EVENT_REFRESH_NEW_TAG_UNIT_INVEN();
        SetAllButtonState(true);
        m_IsRefreshInvenSection = false;
    }

    /// <summary>
    /// Fetching, ordering and building are separated by yields so that they fall in different
    /// frames. The buttons stay locked throughout, and the flag is cleared only at the end.
    /// </summary>
    public IEnumerator CoroutineRefreshNotHaveInvenSection()
    {
        if (m_IsRefreshNotHaveSection) yield break;
        m_IsRefreshNotHaveSection = true;
        SetAllButtonState(false);
        var list = QVUserInfo.Static.GetNotHaveUnitList();
        yield return null;
        list = QVUnitInvenOrder.NotHave(list, m_ClassFilter, m_IsPieceSort);
        yield return null;
        for (var i = 0; i < list.Count; i++)
        {
            m_NotHaveItems.Add(CreateInvenNotHaveItemInstance(list[i]));
            // Pauses for a frame after each sixth card unless it was the last. Fourteen cards
            // pause after the 6th and 12th; twelve pause only after the 6th.
            if (i % 6 == 5 && i + 1 < list.Count) yield return null;
        }
        QVMessenger.Broadcast(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN);
        QVGameMaster.Instance?.EVENT_REFRESH_NEW_TAG_UNIT_INVEN();
        yield return null;
        SetAllButtonState(true);
        m_IsRefreshNotHaveSection = false;
    }

    /// <summary>The employ tutorial: the collection tab, an employ, the owned tab, a unit into the team.</summary>
    public override IEnumerator CoroutineDelayNextButton()
    {
        var profile = QVUserInfo.Static;
        // Runs the step that belongs to the current page before the base routine. Pages without a
        // case, such as 1, go straight on to it.
        switch (m_TutorialPage)
        {
            case 0:
                m_SelectedTab = QVUnitInvenTab.NOT_HAVE_UNIT;
                // Uses IsOn rather than the silent setter so that OnTab runs and builds the
                // collection cards that page 2 searches.
                if (m_TabToggles.Length > 1) m_TabToggles[1].IsOn = true;
                break;
            case 2:
                // The first unit with the pieces the configuration asks for its first grade.
                var pieces = QVUserInfo.PiecesForGradeOne();
                // Grade 0 together with enough pieces picks a unit that can be employed now.
                // Without such a card, or when EmployUnit returns null, nothing is saved and the
                // tutorial still moves on.
                var card = m_NotHaveItems.FirstOrDefault(c => c.GetPieceCount() >= pieces && c.GetGrade() == 0);
                if (card != null && profile.EmployUnit(card.GetGuid()) is { } unit)
                {
                    card.RefreshPieceUI(unit);
                    SaveGroup(b => b.GetCustomerUnitTutorialDataParam(), profile.ReplaceUnitDataByTemp, profile.RestoreUnitDataFromTemp);
                }
                break;
            case 3:
                m_SelectedTab = QVUnitInvenTab.HAVE_UNIT;
                if (m_TabToggles.Length > 0) m_TabToggles[0].IsOn = true;
                break;
            case 4:
                // Searches the owned cards rebuilt by page 3. If each of them is already in a
                // slot, the step does nothing.
                var free = m_InvenItems.FirstOrDefault(c => !c.IsOnSlot());
                if (free != null)
                {
                    EVENT_ADD_UNIT_ITEM_TO_SLOT(free.GetGuid());
                    free.SetToggleUI(true);
                    if (m_TutorialHints.Length > 0) Show(m_TutorialHints[0], true);
                }
                break;
        }
        yield return base.CoroutineDelayNextButton();
    }

    /// <summary>
    /// Goes back and forth between an arrangement and the unit list. Pressed in BOSS_ARRANGE, it
    /// remembers that kind and opens UNIT; pressed again, it activates BOSS_ARRANGE.
    /// </summary>
    private void Switch()
    {
        if (m_InvenKind != QVInvenKind.UNIT)
        {
            m_RememberedKind = m_InvenKind;
            Activate(QVInvenKind.UNIT);
            return;
        }
        DestroyObjects(m_InfoObjects);
        DestroyObjects(m_BossSkillInfoPanels);
        Activate(m_RememberedKind);
    }

    private void OnTab(QVUnitInvenTab tab, bool on)
    {
        // Changing tabs also reports the toggle that went off, so only the one turned on is
        // handled. Changes made while the screen is hidden are ignored.
        if (!on || !SceneObject.ActiveInHierarchy) return;
        switch (tab)
        {
            case QVUnitInvenTab.HAVE_UNIT:
            case QVUnitInvenTab.NOT_HAVE_UNIT:
                var have = tab == QVUnitInvenTab.HAVE_UNIT;
                m_SelectedTab = tab;
                if (m_TabNewMarks.Length > (int)tab) Show(m_TabNewMarks[(int)tab], false);
                Show(m_HaveTabArea, have);
                Show(m_NotHaveTabArea, !have);
                Show(m_BossPanel, false);
                break;
            default:
                Show(m_HaveTabArea, false);
                Show(m_NotHaveTabArea, false);
                Show(m_BossPanel, true);
                m_SelectedTab = tab;
                ShowBossPage(tab);
                break;
        }
        // Rebuilds the whole screen, team slots included, so m_SelectedTab has to be set before
        // this point.
        StartRoutine(CoroutineRefresh());
    }

    /// <summary>Drop-down values 1 to 5 name a class to list first; anything else is the first class.</summary>
    public void OnClassFilter(int value)
    {
        m_ClassFilter = value is >= 1 and <= 5 ? value : 0;
        if (SceneObject.ActiveInHierarchy) StartRoutine(CoroutineRefresh());
    }

    /// <summary>
    /// Shows the image at the given index and hides the others; an index outside the array hides
    /// them all.
    /// </summary>
    private void SetSwitchLook(int image, int textId)
    {
        for (var i = 0; i < m_SwitchImages.Length; i++) Show(m_SwitchImages[i], i == image);
        if (m_SwitchLabel != null) m_SwitchLabel.Text = QVData.Static.GetString(textId);
    }

    private static void SaveTutorial() => SaveGroup(b => b.GetCustomerTutorialDataParam(), null, null);

    /// <summary>
    /// The first argument picks the columns to save from the backend. The two actions go along with
    /// the save, and null means there is nothing to commit or restore, as with the tutorial flags.
    /// </summary>
    protected static void SaveGroup(Func<QVBackend, QVBackendParam> columns, Action? commit, Action? restore)
        => QVCollectionSaves.Save(columns, commit, restore);

    /// <summary>
    /// A card may have been destroyed elsewhere while still listed, so each is checked first. The
    /// list is emptied either way.
    /// </summary>
    private static void DestroyAll<T>(List<T> cards) where T : Component
    {
        foreach (var card in cards)
            if (!card.IsDestroyed) SceneObject.Destroy(card.SceneObject);
        cards.Clear();
    }

    private static void DestroyObjects(List<SceneObject> objects)
    {
        foreach (var obj in objects)
            if (obj.IsAlive) SceneObject.Destroy(obj);
        objects.Clear();
    }
}
