using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.Scenes;
using QV.UI.Collection;
using QV.UI.Details;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

public sealed class HomeScreenTests
{
    /// <summary>Through the start-up to home, with the profile set up as the game reads it at START.</summary>
    private static void StartHome(GameFixture f, bool storyDone, bool employDone, Action<QVUserInfo>? profile = null)
    {
        f.TouchStart();
        f.Profile.QVTutorialData.DoneStartStory = storyDone;
        f.Profile.QVTutorialData.DoneUnitEmply = employDone;
        profile?.Invoke(f.Profile);
        f.Host.RunUntil(() => f.Flow.GetState() != QVGameState.START, 5, "the game flow to leave START");
        if (!storyDone) f.Flow.Goto(QVGameState.HOME);
        f.Host.RunFrames(2);
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_new_tags_show_exactly_where_something_new_waits(bool somethingNew)
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: true, p =>
        {
            foreach (var u in p.UnitInvenTemp.Values) u.IsNew = false;
            foreach (var i in p.FancyInvenTemp.Values) i.IsNew = false;
            p.GetUnitArrayBySelectedTeam()[0]!.IsNew = somethingNew;
            if (somethingNew) QVBackend.Instance!.adminPosts.Add(new QVPostData());
        });
        var flow = f.Flow;
        Assert.Equal(somethingNew, flow.m_HomePanel!.UnitNewTag!.ActiveSelf);
        Assert.False(flow.m_HomePanel!.FancyNewTag!.ActiveSelf);
        flow.UI_EVENT_REFRESH_NEW_POST_TAG(false);
        Assert.Equal(somethingNew, flow.m_HomePanel!.MailNewTag!.ActiveSelf);

        // Seeing the unit takes its tag away at the next refresh.
        f.Profile.GetUnitArrayBySelectedTeam()[0]!.IsNew = false;
        flow.EVENT_REFRESH_ALL_INVEN_NEW_TAG();
        Assert.False(flow.m_HomePanel!.UnitNewTag.ActiveSelf);
    }

    [Fact]
    public void A_new_player_sees_only_play_with_its_hint_and_the_first_tip()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: false, employDone: false);
        var flow = f.Flow;
        Assert.True(flow.m_HomePanel!.PlayButton!.Interactable);
        Assert.True(flow.m_HomePanel!.PlayHint!.ActiveSelf);
        Assert.True(flow.m_HomePanel!.TipBox!.ActiveSelf);
        Assert.Equal(QVMsgboxText.LineBreaks(QVApplication.Text(QVGameMaster.TipPlayTextId)), flow.m_HomePanel!.TipText!.Text);
        Assert.All(flow.m_HomePanel!.TutorialLockedButtons, b => Assert.False(b.Interactable));
        Assert.False(flow.m_HomePanel!.UnitEmployTutorialButton!.Interactable);
        Assert.False(flow.m_HomePanel!.TutorialHand!.ActiveSelf);
        Assert.False(flow.m_HomePanel!.CheatButton!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void After_the_story_the_home_points_at_recruiting_while_a_unit_can_be_employed(bool employable, bool teamReady)
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: false, p =>
        {
            f.Flow.m_UnitInven!.CanEmploy = true;
            if (employable) p.CreateNewUnitToInven(1003, 999, 0, true);
            if (!teamReady) foreach (var team in p.TeamDataTemp.Values) Array.Fill(team.Slots, Guid.Empty);
        });
        var flow = f.Flow;
        Assert.False(flow.m_HomePanel!.PlayHint!.ActiveSelf);
        Assert.True(flow.m_HomePanel!.TutorialHand!.ActiveSelf);
        Assert.False(flow.m_HomePanel!.TutorialLockedButtons[0].Interactable);
        Assert.Equal(employable, flow.m_HomePanel!.TipBox!.ActiveSelf);
        if (employable)
        {
            Assert.Equal(QVMsgboxText.LineBreaks(QVApplication.Text(QVGameMaster.TipEmployTextId)), flow.m_HomePanel!.TipText!.Text);
            return;
        }
        // Nothing to employ: play follows whether the team has a unit, and an empty team pulses its warning.
        Assert.Equal(teamReady, flow.m_HomePanel!.PlayButton!.Interactable);
        Assert.Equal(!teamReady, flow.m_HomePanel!.TeamNotReadyWarning!.ActiveSelf);
        Assert.Equal(!teamReady, flow.m_HomePanel!.TeamNotReadyWarning.GetComponent<TweenScale>() is { Enabled: true });
    }

    [Fact]
    public void While_the_heroes_screen_has_no_recruiting_page_home_shows_no_recruiting_hint_and_locks_nothing()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: false, p => p.CreateNewUnitToInven(1003, 999, 0, true));
        var flow = f.Flow;
        Assert.False(flow.m_UnitInven!.CanEmploy);
        Assert.False(flow.m_HomePanel!.TutorialHand!.ActiveSelf);
        Assert.False(flow.m_HomePanel!.TipBox!.ActiveSelf);
        Assert.All(flow.m_HomePanel!.TutorialLockedButtons, b => Assert.True(b.Interactable));
        Assert.True(flow.m_HomePanel!.PlayButton!.Interactable);
    }

    [Fact]
    public void A_full_team_of_five_drops_in_one_a_frame_onto_five_places_and_the_screen_shakes_as_it_lands()
    {
        using var f = new GameFixture();
        var shakes = ShakeLog.Attach(f.Host);
        StartHome(f, storyDone: true, employDone: true, FullTeam);
        var flow = f.Flow;
        f.Host.RunFrames(5);
        var team = flow.m_HomePanel!.GetComponentInChildren<QVUIHomeTeam>()!;
        Assert.Equal(5, team.Figures.Count);
        Assert.Equal(5, flow.m_DropUnits.Count);
        Assert.Empty(shakes.Heard);

        f.Host.RunFor(QVGameMaster.DropSeconds + 0.1f);
        Assert.Equal([QVGameMaster.DropShake], shakes.Heard);
        var places = team.Figures.Select(u => u.RectTransform!.AnchoredPosition).ToList();
        Assert.Equal(QVUIHomeTeam.Places.Select(p => new System.Numerics.Vector2(p.X, p.Y)), places);

        // Coming home again keeps the team standing; a changed team drops in anew.
        flow.m_HomePanel.SetActive(false);
        flow.m_HomePanel.SetActive(true);
        f.Host.RunFrames(6);
        Assert.Equal(places, team.Figures.Select(u => u.RectTransform!.AnchoredPosition));
        Assert.Single(shakes.Heard);
        f.Profile.RemoveSlotFromSelectedTeam(4);
        flow.EVENT_RESTART_INVEN_DROP();
        f.Host.RunFrames(6);
        Assert.Equal(4, team.Figures.Count);
        Assert.Equal(4, team.SceneObject.Transform.Children.Count(c => c.SceneObject.Name.StartsWith("Unit", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_team_with_more_slots_than_places_shows_the_units_that_have_a_place()
    {
        using var f = new FlowFixture();
        var display = new FakeDisplay();
        f.Flow.m_HomeTeam = display;
        FullTeam(f.Profile);
        Assert.Equal(3, f.Flow.m_DropPositions.Length);

        f.Flow.EVENT_RESTART_INVEN_DROP();
        f.Host.RunFrames(6);
        Assert.Equal([0, 1, 2], display.Slots);
        Assert.Equal(3, f.Flow.m_DropUnits.Count);

        // Asked again, the units on show go first.
        f.Flow.EVENT_RESTART_INVEN_DROP();
        f.Host.RunFrames(6);
        Assert.Equal(3, display.Removed);
        Assert.Equal(3, f.Flow.m_DropUnits.Count);
    }

    [Fact]
    public void Offline_the_checks_run_on_the_device_clock_from_the_start_and_regenerated_action_points_are_saved()
    {
        using var f = new GameFixture();
        // The fixture's device clock reads 10:00 on the game's clock; an action point comes every 6 minutes.
        StartHome(f, storyDone: true, employDone: true, p =>
        {
            p.HaveApTemp = 0;
            p.QVAccessTime.LastGetApTimeTemp = QVTimeText.Write(new DateTime(2026, 12, 30, 9, 40, 0));
        });
        f.Host.RunFor(1f);
        Assert.True(f.Flow.m_ClockRunning);
        Assert.Equal(new DateTime(2026, 12, 30, 10, 0, 0), f.Flow.GetServerTime());
        Assert.Equal(3, f.Profile.HaveApTemp);
        Assert.Equal(3, f.Profile.HaveAp);
        // Twenty whole minutes passed: three steps, and the two minutes over them are lost.
        Assert.Equal(QVTimeText.Write(new DateTime(2026, 12, 30, 10, 0, 0)), f.Profile.QVAccessTime.LastGetApTime);
        Assert.True(f.Settings.HasKey(QVSaveGame.Key));
        Assert.StartsWith("4d:17:5", f.Flow.GetBossTimeRemaining());
    }

    [Fact]
    public void The_detail_events_fill_their_pop_ups_and_show_them()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: true);
        var flow = f.Flow;
        var unit = f.Profile.GetUnitArrayBySelectedTeam()[0]!;
        QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, unit, 2);
        Assert.True(flow.m_UnitDetail!.ActiveSelf);
        var detail = flow.m_UnitDetail.GetComponent<QVUIInvenDetail>()!;
        Assert.Same(unit, detail.Record);
        Assert.Equal(2, detail.Flag);
        Assert.Equal(QVApplication.Text(QVData.Static.GetUnitData(unit.TableId)!.Name), detail.m_NameText!.Text);
        Assert.Equal(unit.Skills.Count(s => s.SkillId > 0), detail.m_SkillItems.Count);

        var monster = QVData.Static.CreateNewUnitInstanceByTableId(1001, 0, 1)!;
        QVMessenger.Broadcast(QVEvents.EVENT_MONSTER_DETAIL, monster);
        Assert.True(flow.m_MonsterDetail!.ActiveSelf);
        Assert.Same(monster, flow.m_MonsterDetail.GetComponent<QVUIMonsterDetail>()!.Record);

        flow.UI_EVENT_TALENT();
        f.Host.RunUntil(() => flow.m_TalentBook!.PageCount > 0 && !flow.m_TalentBook.IsBusy, 5, "the talent book's pages");
        var entry = flow.m_TalentBook!.m_Pages[1][0];
        QVMessenger.Broadcast(QVEvents.EVENT_TALENT_DETAIL, entry);
        Assert.True(flow.m_TalentDetail!.ActiveSelf);
        var talent = flow.m_TalentDetail.GetComponent<QVUITalentDetail>()!;
        Assert.Same(entry, talent.Entry);
        Assert.Equal(entry.m_NameText!.Text, talent.m_NameText!.Text);

        var item = new QVFancyInstance { Guid = Guid.NewGuid(), TableId = -1 };
        QVMessenger.Broadcast(QVEvents.EVENT_FANCY_DETAIL, item);
        Assert.True(flow.m_FancyDetail!.ActiveSelf);
        Assert.Same(item, flow.m_FancyDetail.GetComponent<QVUIFancyDetail>()!.Record);
    }

    [Fact]
    public void Sharing_on_a_computer_writes_the_picture_and_the_message_to_the_folder_puts_the_message_on_the_clipboard_and_says_where()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: true);
        var folder = Path.Combine(Path.GetTempPath(), "qv-share-" + Guid.NewGuid().ToString("N"));
        var screen = new FakeScreen();
        DeviceShare.Of(f.Host).Backend = screen;
        f.Flow.m_ShareSheet = new QVDesktopShareSheet(f.Host, folder);
        try
        {
            f.Tap(f.Flow.m_HomePanel!.ShareButton!);

            var message = QVApplication.Text(QVGameMaster.ShareSubjectTextId) + "\n" + QVConfig.Static.Values.SocialPageUrl;
            Assert.Equal(message, DeviceShare.Of(f.Host).ClipboardText);
            Assert.Equal(message, screen.Clipboard);
            Assert.Equal(message + "\n", File.ReadAllText(Path.Combine(folder, QVDesktopShareSheet.TextName)));
            Assert.Equal(FakeScreen.Png, File.ReadAllBytes(Path.Combine(folder, QVDesktopShareSheet.PictureName)));
            var box = f.Boxes.Last;
            Assert.Equal(QVDesktopShareSheet.TitleTextId, box.titleTextId);
            Assert.Contains(folder, box.message);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Sharing_where_the_folder_cannot_be_written_still_leaves_the_message_on_the_clipboard()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: true);
        var blocker = Path.GetTempFileName();
        try
        {
            f.Flow.m_ShareSheet = new QVDesktopShareSheet(f.Host, Path.Combine(blocker, "inside"));
            f.Flow.UI_EVENT_SHARE();
            Assert.EndsWith(QVConfig.Static.Values.SocialPageUrl, DeviceShare.Of(f.Host).ClipboardText);
            Assert.Equal(QVMsgboxText.LineBreaks(QVApplication.Text(QVDesktopShareSheet.ClipboardOnlyTextId)), f.Boxes.Last.message);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

#if DEBUG
    [Fact]
    public void The_developer_reset_makes_a_new_player_saves_and_redraws_home()
    {
        using var f = new GameFixture();
        StartHome(f, storyDone: true, employDone: true, p => p.ChapterRecord = 4);
        f.Flow.UI_EVENT_CLEAR_SAVED();
        f.Host.RunFrames(6);
        Assert.False(f.Profile.QVTutorialData.DoneStartStory);
        Assert.Equal(f.Profile.ChapterRecord, f.Flow.m_SelectedChapter);
        Assert.Equal(f.Profile.ChapterRecord.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Flow.m_HomePanel!.ChapterText!.Text);
        Assert.True(f.Settings.HasKey(QVSaveGame.Key));
        Assert.NotEmpty(f.Flow.m_DropUnits);
    }
#endif

    private static void FullTeam(QVUserInfo profile)
    {
        profile.SetAndForceCreateNewUnitsToTeam(profile.SelectedTeamTemp, [1001]);
        var slots = profile.TeamDataTemp[profile.SelectedTeamTemp].Slots;
        int[] ids = [1001, 1002, 1003, 1001, 1002];
        for (var i = 0; i < ids.Length; i++) slots[i] = profile.CreateNewUnitToInven(ids[i], 0, 1, false);
        Assert.All(profile.GetUnitArrayBySelectedTeam(), Assert.NotNull);
    }

    private sealed class FakeDisplay : IQVHomeTeamDisplay
    {
        public readonly List<int> Slots = new();
        public int Removed;

        public SceneObject? MakeFigure(QVUnitInstance unit, int slot)
        {
            Slots.Add(slot);
            return new SceneObject("figure " + slot);
        }

        public void RemoveFigure(SceneObject figure)
        {
            Removed++;
            SceneObject.Destroy(figure);
        }
    }

    private sealed class FakeScreen : IDeviceShareBackend
    {
        public static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 1, 2, 3];
        public string? Clipboard;

        public bool SetClipboardText(string text)
        {
            Clipboard = text;
            return true;
        }

        public bool SaveScreenshot(string pngPath)
        {
            File.WriteAllBytes(pngPath, Png);
            return true;
        }
    }

    public sealed class ShakeLog : Component
    {
        public readonly List<float> Heard = new();

        public static ShakeLog Attach(EngineHost host)
        {
            var obj = new SceneObject("shake log");
            host.Scenes.DontDestroyOnLoad(obj);
            return obj.AddComponent<ShakeLog>();
        }

        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_SHAKE_CAMERA, this);

        protected override void OnDestroy() => QVMessenger.RemoveListener(this);

        public void EVENT_SHAKE_CAMERA(float strength) => Heard.Add(strength);
    }
}
