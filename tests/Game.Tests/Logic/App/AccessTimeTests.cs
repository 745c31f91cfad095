/*
 * Checks the game flow's clock work: the first server time, the boss battle's daily closing,
 * ticket and action-point refills, the daily reset and the periodic refresh. Most tests build a
 * Rig, set m_CurrentTime by hand and call one check directly, so no real waiting is involved; the
 * tests of timing run the host's frames instead. Results are read from the working values (those
 * ending in Temp), from their confirmed twins after a save, and from the home screen's objects.
 * Times come from Server, which fixes year and month, so tests differ only in day and time of day.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Home;

namespace Game.Tests.Logic.App;

public sealed class AccessTimeTests
{
    // The fixture's configuration: a refresh every 60 s, an action point every 6 minutes, 3 boss tickets a day.
    private static DateTime Server(int day, int hour, int minute = 0, int second = 0) => new(2026, 12, day, hour, minute, second);

    /// <summary>
    /// One game flow with a local backend and a real home panel. A test owns its Rig through using,
    /// so clock, profile and save counts start afresh each time.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public Rig()
        {
            F = new FlowFixture();
            Backend = F.Tables.AttachBackend(useServer: false);
            // The home template has to be registered before it can be instantiated, and the panel
            // must be in m_HomePanel before a check runs, since the checks act on its boss group.
            QVHomeTemplates.Register(F.Host);
            var home = F.Host.Templates.Instantiate(QVHomeTemplates.HomePath).GetComponent<QVUIHome>()!;
            Flow.m_HomePanel = home;
            // Shown, as the flow shows it once the boss battle opens.
            Boss = home.BossGroup!;
            Boss.SetActive(true);
            Button = home.BossButton!;
            Closed = home.BossClosedSign!;
            Ticket = home.BossTicketBadge!;
            Heard = new SceneObject("boss screens").AddComponent<BossLog>();
        }

        public FlowFixture F { get; }
        public QV.Backend.QVBackend Backend { get; }
        public QVGameMaster Flow => F.Flow;
        public QVUserInfo Profile => F.Profile;
        public SceneObject Boss { get; }
        public UIButton Button { get; }
        public SceneObject Closed { get; }
        public SceneObject Ticket { get; }
        public BossLog Heard { get; }

        /// <summary>Sets the game's clock as a first server time would, through the device clock of the local game.</summary>
        public void ClockAt(DateTime server)
        {
            // Server time runs nine hours ahead of UTC here: 10:00 on the 30th is set as 01:00
            // UTC. The Utc kind is given explicitly because a DateTime built from parts has none.
            F.Tables.Clock.UtcNow = DateTime.SpecifyKind(server.AddHours(-9), DateTimeKind.Utc);
            Flow.m_InitBusy = false;
            // The time arrives through a coroutine, so two frames are run before a test may rely
            // on the clock.
            Flow.StartRoutine(Flow.CoroutineInitServerTime());
            F.Host.RunFrames(2);
        }

        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// Notes the open or closed state the flow broadcasts to the boss screens. One entry comes per
    /// broadcast, so the length of the list also tells how many checks have run.
    /// </summary>
    public sealed class BossLog : Component
    {
        public readonly List<bool> Heard = new();

        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UI_ENABLE_BOSS_BATTLE, this);

        protected override void OnDestroy() => QVMessenger.RemoveListener(this);

        public void EVENT_UI_ENABLE_BOSS_BATTLE(bool on) => Heard.Add(on);
    }

    [Fact]
    public void The_first_server_time_starts_the_clock_which_then_runs_on_real_time_and_stamps_the_login()
    {
        using var r = new Rig();
        r.ClockAt(Server(30, 10));

        Assert.True(r.Flow.m_ClockRunning);
        Assert.Equal(Server(30, 10), r.Flow.GetServerTime());
        Assert.Equal(QVTimeText.Write(Server(30, 10)), r.Profile.QVAccessTime.LastLoginTimeTemp);
        // Equal working and confirmed values show that the login stamp was committed, not just
        // set.
        Assert.Equal(r.Profile.QVAccessTime.LastLoginTimeTemp, r.Profile.QVAccessTime.LastLoginTime);
        var start = r.Flow.m_CurrentTime;
        r.F.Host.RunFor(30f);
        // The range leaves a tenth of a second either way, because time is summed over frames.
        Assert.InRange((r.Flow.m_CurrentTime - start).TotalSeconds, 29.9, 30.1);
        // The profile stamps its times with the game's clock from now on.
        Assert.Equal(r.Flow.m_CurrentTime, r.Profile.GetServerTime());
    }

    [Fact]
    public void The_fourth_failed_first_fetch_in_a_row_opens_the_server_error_box()
    {
        using var r = new Rig();
        r.Backend.UseServer = true;
        r.Flow.StartRoutine(r.Flow.CoroutineInitServerTime());
        // Four attempts fail within 3.5 s, yet no box is up at that point; it follows within the
        // next second. Both halves matter: the first catches a box that opens too early, the
        // second one that never opens.
        r.F.Host.RunFor(3.5f);
        Assert.Null(r.F.Recorder.Immediate);
        Assert.Equal(4, r.Flow.m_InitFailures);
        r.F.Host.RunFor(1f);

        var box = Assert.IsType<QVMsgboxOkCancelData>(r.F.Recorder.Immediate);
        Assert.Equal(QVUIMsgboxOkCancel.Kind.OK, box.kind);
        Assert.Equal(QVGameMaster.ServerErrorTitleTextId, box.titleTextId);
        Assert.Equal(QVMsgboxText.LineBreaks(QVApplication.Text(QVGameMaster.ServerErrorTextId)), box.message);
        Assert.False(box.pauseGame);
        Assert.False(r.Flow.m_ClockRunning);
    }

    /// <summary>
    /// The cases pin the edges of the window: 03:55 is already closed and 05:09 still is, while
    /// 03:50 and 05:10 are open.
    /// </summary>
    [Theory]
    [InlineData(3, 50, true)]
    [InlineData(3, 55, false)]
    [InlineData(4, 30, false)]
    [InlineData(5, 9, false)]
    [InlineData(5, 10, true)]
    public void The_boss_battle_closes_in_its_maintenance_window_and_tells_the_boss_screens(int hour, int minute, bool open)
    {
        using var r = new Rig();
        r.Profile.QVBattleData.BossBattleAbleTemp = true;
        // Tickets paid at 01:00 the same day are not yet due again, so the check has only the
        // window to deal with.
        r.Profile.QVBattleData.BossBattleTicketPayTimeTemp = QVTimeText.Write(Server(30, 1));
        r.Flow.m_CurrentTime = Server(30, hour, minute);
        r.Flow.CheckBossMaintenance();

        Assert.Equal(open, r.Button.Interactable);
        Assert.Equal(!open, r.Closed.ActiveSelf);
        Assert.Equal([open], r.Heard.Heard);
        // Maintenance disables the button and shows the sign but leaves the group visible; the
        // group is hidden only when the profile has no boss battle.
        Assert.True(r.Boss.ActiveSelf);
    }

    [Fact]
    public void Without_the_boss_battle_the_group_goes_and_the_closed_sign_shows()
    {
        // BossBattleAbleTemp is left as the fixture has it, and Rig has switched the group on, so
        // the check itself must hide it. Noon lies outside the maintenance window, which rules
        // that out as the cause.
        using var r = new Rig();
        r.Flow.m_CurrentTime = Server(30, 12);
        r.Flow.CheckBossMaintenance();
        Assert.False(r.Boss.ActiveSelf);
        Assert.True(r.Closed.ActiveSelf);
        Assert.Empty(r.Heard.Heard);
    }

    [Fact]
    public void Tickets_handed_out_at_05_30_come_back_at_the_first_check_after_06_00_of_the_next_day_and_are_saved()
    {
        using var r = new Rig();
        var battle = r.Profile.QVBattleData;
        battle.BossBattleAbleTemp = true;
        battle.BossBattleTicketTemp = 0;
        battle.BossBattleTicketPayTimeTemp = QVTimeText.Write(Server(29, 5, 30));
        // More than 24 hours have passed since 05:30 on the 29th, and still nothing is handed out:
        // the 06:00 mark of the following day decides, not the time elapsed.
        r.Flow.m_CurrentTime = Server(30, 5, 50);
        r.Flow.CheckBossMaintenance();
        Assert.Equal(0, battle.BossBattleTicketTemp);
        Assert.False(r.Ticket.ActiveSelf);
        var saves = r.F.Tables.LocalSaves;

        r.Flow.m_CurrentTime = Server(30, 6, 0, 10);
        r.Flow.CheckBossMaintenance();
        Assert.Equal(r.F.Tables.Config.BossTickets, battle.BossBattleTicketTemp);
        // The new pay time is the moment of the check, 06:00:10, not 06:00 sharp.
        Assert.Equal(QVTimeText.Write(Server(30, 6, 0, 10)), battle.BossBattleTicketPayTimeTemp);
        Assert.Equal(saves + 1, r.F.Tables.LocalSaves);
        // The local save commits the boss section.
        Assert.Equal(battle.BossBattleTicketTemp, battle.BossBattleTicket);
        Assert.True(r.Ticket.ActiveSelf);
    }

    [Fact]
    public void An_access_pass_adds_the_action_points_of_whole_steps_up_to_the_cap_and_saves_the_stamp()
    {
        using var r = new Rig();
        r.ClockAt(Server(30, 10));
        var access = r.Profile.QVAccessTime;
        var cap = QVGameMaster.ApCap(r.Profile.GetPlayerLevel());
        // Two points below the cap leaves room for exactly the two steps that are due.
        r.Profile.HaveApTemp = cap - 2;
        access.LastDayTimeTemp = QVTimeText.Write(Server(30, 9));
        access.LastGetApTimeTemp = QVTimeText.Write(Server(30, 9, 42, 15)); // 17:45 ago: two steps of 6 minutes
        var saves = r.F.Tables.LocalSaves;
        r.Flow.m_CurrentTime = Server(30, 10);

        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(cap, r.Profile.HaveApTemp);
        // The stamp moves on by 17 whole minutes, from 09:42:15 to 09:59:15, and the odd 45
        // seconds stay to be counted at the next check.
        Assert.Equal(QVTimeText.Write(Server(30, 9, 59, 15)), access.LastGetApTimeTemp);
        Assert.Equal(saves + 1, r.F.Tables.LocalSaves);

        // Full already: the stamp still moves on, nothing is added beyond the cap.
        r.Flow.m_CurrentTime = Server(30, 11);
        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(cap, r.Profile.HaveApTemp);
        Assert.Equal(QVTimeText.Write(Server(30, 10, 59, 15)), access.LastGetApTimeTemp);
    }

    [Fact]
    public void The_daily_reset_runs_once_on_a_later_day_and_the_play_count_label_follows()
    {
        using var r = new Rig();
        var label = r.Flow.m_HomePanel!.UnitStagePlayCountText!;
        var stageUnits = r.Profile.QVBattleStageUnitData;
        var access = r.Profile.QVAccessTime;
        // With this stamp 59 and then 65 seconds have passed at the two checks, less than one
        // 6-minute step, so no action points mix into the test.
        access.LastGetApTimeTemp = QVTimeText.Write(Server(30, 23, 59));
        access.LastDayTimeTemp = QVTimeText.Write(Server(30, 23, 0));
        stageUnits.MaxAbleTimesTemp = 0;
        // Zero is confirmed as well, so the full count seen later can only come from the reset.
        stageUnits.ReplaceByTemp();

        r.Flow.m_CurrentTime = Server(30, 23, 59, 59);
        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(0, stageUnits.MaxAbleTimesTemp);

        r.Flow.m_CurrentTime = Server(31, 0, 0, 5);
        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(r.F.Tables.Config.UnitStagePlaysPerDay, stageUnits.MaxAbleTimesTemp);
        Assert.Equal(QVTimeText.Write(Server(31, 0, 0, 5)), access.LastDayTimeTemp);
        Assert.Equal(stageUnits.GetPlayCountText(), label.Text);
    }

    /// <summary>
    /// Covers an empty stamp, plain words, and a date in a layout other than the one QVTimeText
    /// writes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a time")]
    [InlineData("30/12/2026 10:00:00")]
    public void An_unreadable_access_time_counts_as_now_and_is_stamped_and_saved_again(string stamp)
    {
        using var r = new Rig();
        r.ClockAt(Server(30, 10));
        var access = r.Profile.QVAccessTime;
        var ap = r.Profile.HaveApTemp;
        access.LastGetApTimeTemp = stamp;
        access.LastDayTimeTemp = stamp;
        var saves = r.F.Tables.LocalSaves;
        r.Flow.m_CurrentTime = Server(30, 10);

        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(QVTimeText.Write(Server(30, 10)), access.LastGetApTimeTemp);
        Assert.Equal(QVTimeText.Write(Server(30, 10)), access.LastDayTimeTemp);
        Assert.Equal(access.LastDayTimeTemp, access.LastDayTime);
        // Counting the stamp as now means no time has passed, so no points are granted for an
        // unknown absence.
        Assert.Equal(ap, r.Profile.HaveApTemp);
        Assert.True(r.F.Tables.LocalSaves > saves);

        // The checks keep running from the new stamp.
        r.Flow.m_CurrentTime = Server(30, 10, 12);
        r.Flow.CheckAccessTimeOnce();
        Assert.Equal(ap + 2, r.Profile.HaveApTemp);
    }

    [Fact]
    public void An_unreadable_ticket_pay_time_counts_as_now_and_hands_out_nothing()
    {
        using var r = new Rig();
        var battle = r.Profile.QVBattleData;
        battle.BossBattleAbleTemp = true;
        battle.BossBattleTicketTemp = 1;
        battle.BossBattleTicketPayTimeTemp = "garbage";
        r.Flow.m_CurrentTime = Server(30, 12);
        r.Flow.CheckBossMaintenance();
        Assert.Equal(1, battle.BossBattleTicketTemp);
        // Reads the confirmed value, so the repaired time must have been saved as well as set.
        Assert.Equal(QVTimeText.Write(Server(30, 12)), battle.BossBattleTicketPayTime);
    }

    [Fact]
    public void The_checks_run_every_ten_seconds_while_the_clock_runs_and_end_at_once_without_it()
    {
        using var r = new Rig();
        r.Profile.QVBattleData.BossBattleAbleTemp = true;
        // The clock has not been started yet, so the check routine must end by itself and clear
        // its busy flag; otherwise the later start could be refused.
        r.Flow.ActivateAccessTime(true);
        r.F.Host.RunFrames(2);
        Assert.Empty(r.Heard.Heard);
        Assert.False(r.Flow.m_AccessCheckBusy);

        r.ClockAt(Server(30, 12));
        r.Flow.ActivateAccessTime(true);
        // The first check runs at once and the others after 10 and 20 seconds, which makes three
        // in 25 seconds.
        r.F.Host.RunFor(25f);
        Assert.Equal(3, r.Heard.Heard.Count);
        r.Flow.ActivateAccessTime(false);
        r.F.Host.RunFor(30f);
        Assert.Equal(3, r.Heard.Heard.Count);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(0, 45)]
    [InlineData(-5, 45)]
    public void The_server_time_is_refreshed_every_configured_interval_with_the_default_for_one_not_above_zero(int configured, int expected)
    {
        // The interval under test comes from the configuration row; 45 is the fallback set on the
        // flow, taken for 0 and -5.
        using var f = new FlowFixture(ProfileFixture.ConfigRow("default_server_update_time", configured, 0, 0, 0, 0, 0, 0, 0, 0, "digest"));
        f.Tables.AttachBackend(useServer: true);
        f.Flow.m_DefaultServerUpdateSeconds = 45;
        Assert.Equal(expected, f.Flow.ServerUpdateSeconds());
        var asked = f.Tables.Service.CountOf("GetServerTime");

        // Started twice, the first refresh is cancelled: one fetch an interval, not two.
        f.Flow.ActivateAccessTime(true);
        f.Flow.ActivateAccessTime(true);
        // Stops a second short of the interval, then passes it by one: with 60 the counts are read
        // at 59, 61 and 121 seconds. Two live refreshes would show up as two fetches at the second
        // reading.
        f.Host.RunFor(expected - 1f);
        Assert.Equal(asked, f.Tables.Service.CountOf("GetServerTime"));
        f.Host.RunFor(2f);
        Assert.Equal(asked + 1, f.Tables.Service.CountOf("GetServerTime"));
        f.Host.RunFor(expected);
        Assert.Equal(asked + 2, f.Tables.Service.CountOf("GetServerTime"));
    }
}
