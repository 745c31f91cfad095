/*
 * Drives the real game flow through simulated input on one headless host and turns what it sees
 * into table rows and faults. Run starts the game and builds a Runner, which must reach home
 * through ToHome before the first Play; Play starts at home and returns there, so calls can follow
 * one another on the same save. A check that fails adds to the shared fault list and lets the run
 * go on, while a wait or press that cannot succeed throws TimeoutException and ends it.
 * BoxListener gathers result boxes in a list the Runner reads to learn that a battle is over. The
 * fault count decides the exit code.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Navigation;
using Tz;

namespace QV.Bench;

/// <summary>
/// The campaign played headless from a fresh save, stage after stage, by presses at the centres of
/// the buttons a player presses: home's play button or stage plate, the stage's tile, Battle Start,
/// a talent whenever one can be paid, and the result box's home button. A lost stage is tried
/// again (up to <see cref="Tries"/> times in all), with what the team learnt from losing.
/// It fails on a wave that never spawns, a clock that stands, a clear not recorded, a first-clear
/// reward paid twice, and a stage not won at the level the campaign reaches there.
/// </summary>
public static class CampaignBench
{
    public const int Tries = 3;
    /// <summary>
    /// Begin and End are searched for as exact text in the document, so changing either makes the
    /// next run append a new section instead of replacing the old one.
    /// </summary>
    public const string Begin = "<!-- campaign table: written by `dotnet run -c Release --project bench -- campaign` -->";
    public const string End = "<!-- end of the campaign table -->";

    /// <summary>Game seconds a single battle may take, start banner to result box, before the run is called stuck.</summary>
    private const float BattleLimitSeconds = 400f;

    /// <summary>
    /// One try at a stage. TeamLevel is taken before the battle, Seconds is battle clock used up
    /// rather than wall time, Waves is the stage's planned count and WavesFought the number of
    /// distinct wave indices seen with enemies on the field.
    /// </summary>
    public sealed record Row(int Chapter, int Stage, int Try, double TeamLevel, bool Won, float Seconds, int HeroesLost, int Waves, int WavesFought);

    /// <summary>
    /// Plays up to the given number of chapters, stopping sooner where the stage data ends, and
    /// returns 0 with no faults or 1 otherwise.
    /// </summary>
    public static int Run(int chapters, bool writeDocs)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            Seed = BattleBench.Seed,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new MemorySettings(),
        }) { DrawFrames = false };
        EngineLog.Of(host).Echo = false;
        QVGame.Register(host);
        host.GetSystem<QVAutoStart>();
        QVGame.Start(host);
        var faults = new List<string>();
        var rows = new List<Row>();
        var run = new Runner(host, faults);
        try
        {
            run.ToHome();
            var data = QVData.Static;
            // Ends both loops at once, as a break would leave only the inner one.
            var stuck = false;
            for (var c = 1; c <= chapters && data.GetChapterData(c) != null && !stuck; c++)
                for (var s = 1; data.GetStageData(c, s) != null && !stuck; s++)
                {
                    Row? row = null;
                    // The pattern also holds for a null row, so the first try runs; a win ends the
                    // tries early.
                    for (var t = 1; t <= Tries && row is not { Won: true }; t++)
                    {
                        row = run.Play(c, s, t);
                        rows.Add(row);
                        Console.WriteLine(Line(row));
                    }
                    // The stages after one not won stay locked; the run ends there.
                    if (row is not { Won: true })
                    {
                        faults.Add($"{c}-{s} is not won in {Tries} tries at team level {row!.TeamLevel:F1}");
                        stuck = true;
                    }
                }
        }
        catch (TimeoutException e)
        {
            // The rows finished before the timeout are kept and still printed below; the battle it
            // cut short has no row.
            faults.Add(e.Message);
        }
        foreach (var e in EngineLog.Of(host).Errors.Take(5)) faults.Add("logged error: " + e);
        var table = Table(rows, chapters);
        Console.WriteLine();
        Console.WriteLine(table);
        // Written whether or not there are faults, so a run that ended early also replaces the
        // table.
        if (writeDocs) WriteDocs(table);
        foreach (var f in faults) Console.Error.WriteLine("campaign fault: " + f);
        Console.WriteLine(faults.Count == 0 ? "campaign: every stage won, every wave fought, every clear recorded once" : $"campaign: {faults.Count} fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }

    private static string Line(Row r) => string.Create(CultureInfo.InvariantCulture,
        $"{r.Chapter}-{r.Stage} try {r.Try}: team level {r.TeamLevel:F1}, {(r.Won ? "won" : "lost")} in {r.Seconds:F0} s, {r.HeroesLost} hero(es) lost, waves {r.WavesFought}/{r.Waves}");

    public static string Table(List<Row> rows, int chapters)
    {
        var sb = new StringBuilder();
        sb.AppendLine(string.Create(CultureInfo.InvariantCulture, $"The campaign played from a fresh save (chapters 1 to {chapters}, seed {BattleBench.Seed}), by presses alone, a talent cast whenever one could be paid; a lost stage is tried again. Team level: the mean level of the heroes who fought."));
        sb.AppendLine();
        sb.AppendLine("| Stage | Try | Team level | Result | Time (s) | Heroes lost |");
        sb.AppendLine("|---|---|---|---|---|---|");
        // Rows come in the order played, with a line for each try, so a stage won on its second
        // try shows twice.
        foreach (var r in rows)
            sb.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Chapter}-{r.Stage} | {r.Try} | {r.TeamLevel:F1} | {(r.Won ? "won" : $"lost in wave {r.WavesFought} of {r.Waves}")} | {r.Seconds:F0} | {r.HeroesLost} |"));
        if (rows.Count > 0 && !rows[^1].Won)
        {
            var last = rows[^1];
            sb.AppendLine();
            sb.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"The run ends at {last.Chapter}-{last.Stage}, not won in {Tries} tries at team level {last.TeamLevel:F1}: the stages after it stay locked."));
        }
        return sb.ToString().TrimEnd();
    }

    private static void WriteDocs(string table)
    {
        // Climbs from the working folder towards the root, so the bench may be started from a
        // subfolder of the repository; dir ends as null when no parent holds the solution file.
        var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "QV.slnx"))) dir = dir.Parent;
        if (dir == null)
        {
            Console.Error.WriteLine("campaign: no QV.slnx above the working folder; docs/content.md is left as it is");
            return;
        }
        var path = Path.Combine(dir.FullName, "docs", "content.md");
        // The document must already exist, as reading it throws otherwise and nothing here catches
        // that.
        var text = File.ReadAllText(path);
        var section = Begin + "\n" + table + "\n" + End;
        var at = text.IndexOf(Begin, StringComparison.Ordinal);
        var end = text.IndexOf(End, StringComparison.Ordinal);
        // With both markers in order, the text from the first to the end of the second is swapped
        // and the rest stays untouched. Otherwise the section goes at the end under its own
        // heading, markers included, so that the next run finds it.
        text = at >= 0 && end > at
            ? text[..at] + section + text[(end + End.Length)..]
            : text.TrimEnd() + "\n\n## The campaign played through\n\n" + section + "\n";
        File.WriteAllText(path, text);
        Console.WriteLine("campaign: the table is written into " + path);
    }

    /// <summary>Presses and waits, frame by frame, on the one host.</summary>
    private sealed class Runner(HeadlessHost host, List<string> faults)
    {
        private readonly HashSet<(int, int)> firstClearsPaid = new();

        private static QVGameMaster Flow => QVGameMaster.Static;

        /// <summary>
        /// Handles both ways the game can open: straight at home, or with the story and start
        /// tutorial, which are pressed through first.
        /// </summary>
        public void ToHome()
        {
            Until(() => Flow.GetState() is QVGameState.HOME or QVGameState.TUT_START_STORY, 20, "the home screen or the opening story");
            if (Flow.GetState() == QVGameState.TUT_START_STORY)
            {
                var skip = Flow.m_StoryScene!.SkipButton!;
                Until(() => skip.SceneObject.ActiveInHierarchy, 10, "the story's skip button");
                Press(skip);
                var tutorial = Flow.m_StartTutorial!;
                Until(() => tutorial.SceneObject.ActiveInHierarchy, 5, "the start tutorial");
                // Turns pages until the button the tutorial points at appears; 30 pages is the cap
                // that keeps a tutorial that never gets there from looping for good.
                for (var page = 0; page < 30 && !tutorial.PointedButton!.SceneObject.ActiveInHierarchy; page++)
                {
                    var next = tutorial.NextButton!;
                    // Either button may come up next, so the wait accepts both, and Next is
                    // pressed only if it is showing.
                    Until(() => next is { Interactable: true, SceneObject.ActiveInHierarchy: true } || tutorial.PointedButton!.SceneObject.ActiveInHierarchy, 5, "the tutorial's next page");
                    if (next.SceneObject.ActiveInHierarchy) Press(next);
                }
                Until(() => tutorial.PointedButton!.Interactable, 5, "the tutorial's last button");
                Press(tutorial.PointedButton!);
            }
            AtHome();
        }

        /// <summary>
        /// The state alone is not enough: the home panel must be showing and the loading panel
        /// hidden or absent before a press can land.
        /// </summary>
        private void AtHome() => Until(() => Flow.GetState() == QVGameState.HOME && Flow.m_HomePanel is { ActiveInHierarchy: true }
                                             && Flow.m_LoadingPanel is not { ActiveInHierarchy: true }, 20, "home");

        /// <summary>
        /// Plays one battle from home back to home. A lost battle is an ordinary row and no fault;
        /// a screen that does not come in time throws.
        /// </summary>
        public Row Play(int chapter, int stage, int attempt)
        {
            var flow = Flow;
            var profile = QVUserInfo.Static;
            var record = (profile.ChapterRecord, profile.StageRecord);
            // Read before the battle, because a win moves the record. With a record of 1-3, stages
            // 1-4 and 2-1 are new, while 1-3 and 1-2 are not.
            var newChallenge = record.ChapterRecord < chapter || (record.ChapterRecord == chapter && record.StageRecord < stage);
            // Action points are not what this run looks at; a player would wait for them.
            profile.HaveApTemp = Math.Max(profile.HaveApTemp, 99);
            // Both buttons must lead to the stage choice, which the next wait checks; the second
            // serves when the play button cannot be pressed.
            Press(flow.m_HomePanel!.PlayButton is { Interactable: true } ? flow.m_HomePanel!.PlayButton : flow.m_HomePanel!.StageChoiceButton!);
            Until(() => flow.GetState() == QVGameState.NAVIGATE, 5, "the stage choice");
            var nav = flow.m_Navigation!;
            // The card is looked up again on each test, since it may not exist yet when the wait
            // begins.
            Until(() => nav.FindChapterCard(chapter)?.buttonSelect is { Interactable: true }, 3, $"chapter {chapter} open");
            DragIntoView(nav.FindChapterCard(chapter)!.buttonSelect!);
            Press(nav.FindChapterCard(chapter)!.buttonSelect!);
            Until(() => nav.FindStageNode(stage)?.button is { Interactable: true }, 3, $"stage {chapter}-{stage} open");
            Press(nav.FindStageNode(stage)!.button!);
            Until(() => flow.GetState() == QVGameState.ARRANGE, 5, "the arrangement");
            // The panel shows and lights its start once it has read the stage and the team, as a player sees.
            UIButton? start = null;
            Until(() => (start = flow.m_UnitInven!.StartButton?.GetComponentInChildren<UIButton>()) is { Interactable: true, SceneObject.ActiveInHierarchy: true },
                2, "Battle Start");
            // OfType drops empty slots, so the mean covers only heroes present. It is taken before
            // the battle so that experience earned there does not raise it.
            var team = profile.GetUnitArrayBySelectedTeam().OfType<QVUnitInstance>().ToList();
            var teamLevel = team.Count == 0 ? 0 : team.Average(u => QVData.Static.GetLevelFromExpUnit(u.Exp));
            Press(start!);
            if (flow.m_UnitInven!.SceneObject.ActiveSelf) faults.Add($"{chapter}-{stage}: the arrangement stays over the battle");

            var waves = QVData.Static.GetStageData(chapter, stage)!.WaveCount;
            var fought = new HashSet<int>();
            var lost = new HashSet<Guid>();
            // Negative means no reading yet; the first frame in PLAY with enemies on the field
            // sets it.
            var timerStart = -1f;
            var timerEnd = 0f;
            var clockRan = false;
            // The box list keeps the boxes of earlier battles, so this battle's result is known by
            // the count growing past this number.
            var results = Boxes();
            // The condition is also the battle's per-frame step: it samples the state and casts
            // talents before each frame. Frames run inside a talent press are not counted by
            // Until, so the limit can stretch a little past its nominal seconds.
            Until(() =>
            {
                var state = flow.GetState();
                if (state == QVGameState.PLAY && flow.m_AIControl is { } enemy && enemy.inGameUnitList.Count > 0)
                {
                    fought.Add(flow.m_WaveIndex);
                    if (timerStart < 0) timerStart = flow.m_PlayTime;
                    // The clock counts down, so one reading below the first proves that it runs.
                    if (flow.m_PlayTime < timerStart) clockRan = true;
                    // Readings of zero or less are skipped, leaving the last positive one as the
                    // end. A clock first seen at 90 and last at 37.5 gives 52.5 seconds.
                    if (flow.m_PlayTime > 0) timerEnd = flow.m_PlayTime;
                    PressTalent();
                }
                // Gathered by guid on each pass and never removed, so a hero who later leaves the
                // dead list still counts, and one who falls twice counts once.
                if (flow.m_PlayerControl is { } player)
                    foreach (var u in player.inGameDeadUnitList) lost.Add(u.guid);
                // A new box in the list may still be queued, so the wait also asks for it to be on
                // screen.
                return Boxes() > results && QVUIMsgboxManager.Instance?.GetMessagebox<QVUIMsgboxResult>() is { SceneObject.ActiveInHierarchy: true };
            }, BattleLimitSeconds, $"the result of {chapter}-{stage}");
            // Read before the home button is pressed, as going home changes the state.
            var won = flow.GetState() == QVGameState.RESULT_POPUP_WIN;
            var result = LastBox();
            if (won && fought.Count != waves) faults.Add($"{chapter}-{stage}: won with {fought.Count} of {waves} waves fought");
            if (!clockRan) faults.Add($"{chapter}-{stage}: the battle clock stood");
            // After a first clear the record must name exactly this stage, and the set refuses a
            // pair it already holds, which shows a stage counted as new twice in one run.
            if (won && newChallenge)
            {
                if ((profile.ChapterRecord, profile.StageRecord) != (chapter, stage))
                    faults.Add($"{chapter}-{stage}: the clear is not recorded (the record says {profile.ChapterRecord}-{profile.StageRecord})");
                if (!firstClearsPaid.Add((chapter, stage))) faults.Add($"{chapter}-{stage}: the first clear is paid twice");
            }
            // Gems mark a first-clear reward: a repeat win must not hold them, and the check after
            // this one demands them on a new win.
            if (won && !newChallenge && result.rewards.Any(r => r.kind == QVRewardKind.GEM))
                faults.Add($"{chapter}-{stage}: a stage cleared before pays first-clear gems again");
            if (won && newChallenge && !result.rewards.Any(r => r.kind == QVRewardKind.GEM))
                faults.Add($"{chapter}-{stage}: the first clear pays no gems");

            var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
            // A level reached in the battle is greeted over the result box; a player closes it first.
            Frames(2);
            if (flow.m_Levelup?.m_CloseButton is { SceneObject.ActiveInHierarchy: true } ok) Press(ok);
            Press(box.homeButton!);
            AtHome();
            // Boxes that open on the way home (an unlock, a level up) are read and closed.
            Frames(60);
            // Closes at most five boxes, giving each a second's worth of frames to go and the next
            // to open.
            for (var i = 0; i < 5 && QVUIMsgboxManager.Instance?.IsThereAnyMessage() == true; i++)
            {
                host.Input.PressKey(Key.Escape);
                Frames(60);
            }
            if (flow.m_BattleHud is { SceneObject.ActiveInHierarchy: true }) faults.Add($"{chapter}-{stage}: the battle HUD stays over home");
            return new Row(chapter, stage, attempt, teamLevel, won, timerStart < 0 ? 0 : timerStart - timerEnd, lost.Count, waves, fought.Count);
        }

        private int Boxes() => boxLog.Count;

        private QVRewardMaker LastBox() => boxLog[^1];

        /// <summary>
        /// The initialiser runs when the Runner is built, so listening starts before the first
        /// battle. This is the listener's own list, which grows as boxes are queued.
        /// </summary>
        private readonly List<QVRewardMaker> boxLog = BoxListener.Attach(host);

        /// <summary>
        /// Casts at most one talent per call. Press runs frames in which the battle moves on, so
        /// the method returns instead of going through the rest of a list it read earlier.
        /// </summary>
        private void PressTalent()
        {
            if (Flow.GetPlayerControl() is not QVControlPlayer player) return;
            foreach (var item in player.talentButtonList)
                if (item.button is { Interactable: true, SceneObject.ActiveInHierarchy: true } b && !item.IsCheckCoolTime)
                {
                    Press(b);
                    return;
                }
        }

        // A card past the edge of its list is dragged into view first, as a player would.
        private void DragIntoView(UIButton button)
        {
            // A button outside a scroll view needs no dragging.
            if (button.GetComponentInParent<UIScrollView>() is not { Viewport: { } port } list) return;
            for (var i = 0; i < 12 && !port.ScreenRect.Contains(button.RectTransform.ScreenRect.Center); i++)
            {
                var from = port.ScreenRect.Center;
                // The finger moves against the gap, at most a third of the viewport's width per
                // drag. In a horizontal list 900 wide, a card 500 to the right of the centre gives
                // a step of -300; the next pass measures what gap is left.
                var gap = button.RectTransform.ScreenRect.Center - from;
                var reach = port.ScreenRect.Width / 3;
                var step = new Vector2(list.Horizontal ? -Math.Clamp(gap.X, -reach, reach) : 0, list.Vertical ? -Math.Clamp(gap.Y, -reach, reach) : 0);
                host.Input.PointerDown(from);
                host.RunFrame();
                // The move is split over six frames, so the list sees a drag in steps and not a
                // single jump.
                for (var k = 1; k <= 6; k++)
                {
                    host.Input.PointerMove(from + step * k / 6);
                    host.RunFrame();
                }
                // Held still before letting go, so the list stops where it was dragged to.
                Frames(10);
                host.Input.PointerUp(from + step);
                Frames(60);
            }
        }

        /// <summary>
        /// Clicks as a pointer would, at the button's centre, and only if the hit test finds the
        /// button's own parts there; a covered button is thus an error and not a silent press.
        /// </summary>
        private void Press(UIButton button)
        {
            var at = button.RectTransform.ScreenRect.Center;
            var hit = host.GetSystem<UISystem>().HitTest(at);
            // A box that opened meanwhile (an unlock, a level up) is read and closed first, as a player would.
            for (var i = 0; i < 5 && hit != null && !hit.Transform.IsChildOf(button.Transform) && hit.GetComponentInParent<QVUIMsgboxBase>() is { } box; i++)
            {
                // Press calls itself for the box's OK button, so a box lying over that one is
                // closed first too. Without such a button, Escape closes the box.
                if (box.SceneObject.GetComponentsInChildren<UIButton>().FirstOrDefault(b => b.Name == "OK") is { } ok) Press(ok);
                else host.Input.PressKey(Key.Escape);
                Frames(60);
                hit = host.GetSystem<UISystem>().HitTest(at);
            }
            // Thrown as a TimeoutException so that Run's catch records it as a fault; the text
            // names what lies on top and the words it shows.
            if (hit == null || !hit.Transform.IsChildOf(button.Transform))
                throw new TimeoutException($"'{button.Name}' is covered by {(hit == null ? "nothing" : PathOf(hit.SceneObject) + " showing " + string.Join(" | ", hit.Transform.Root.SceneObject.GetComponentsInChildren<UIText>().Where(t => t.SceneObject.ActiveInHierarchy).Select(t => t.Text)))} in {Flow.GetState()}");
            // Down and up fall in separate frames, and the frame after the release lets the game
            // act on the click before the caller looks.
            host.Input.PointerDown(at);
            host.RunFrame();
            host.Input.PointerUp(at);
            host.RunFrame();
        }

        private static string PathOf(SceneObject o)
        {
            // Names are gathered from the object up to its root, then reversed to read from the
            // root down.
            var names = new List<string>();
            for (var t = o.Transform; t != null; t = t.Parent) names.Add(t.SceneObject.Name);
            names.Reverse();
            return string.Join("/", names);
        }

        private void Frames(int n)
        {
            for (var i = 0; i < n; i++) host.RunFrame();
        }

        /// <summary>
        /// Tests before each frame, so a condition already true costs none, and once more after the
        /// last. Five seconds are 300 frames at 60 a second. The condition may have side effects,
        /// as in Play.
        /// </summary>
        private void Until(Func<bool> condition, float seconds, string what)
        {
            var frames = (int)(seconds * 60);
            for (var i = 0; i < frames; i++)
            {
                if (condition()) return;
                host.RunFrame();
            }
            if (!condition()) throw new TimeoutException($"waited {seconds} game seconds for {what}; the flow is in {Flow.GetState()}");
        }
    }

    /// <summary>Hears every result box queued, whichever road it took.</summary>
    private sealed class BoxListener : Component
    {
        private readonly List<QVRewardMaker> seen = new();

        public static List<QVRewardMaker> Attach(EngineHost host)
        {
            var obj = new SceneObject("campaign box log");
            // The listener has to outlive scene changes, or it would miss the battles after the
            // first one.
            host.Scenes.DontDestroyOnLoad(obj);
            return obj.AddComponent<BoxListener>().seen;
        }

        protected override void Awake()
        {
            // Only the event and this object are passed, with no handler; the two public methods
            // below bear the events' names.
            QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
            QVMessenger.AddListener(QVEvents.EVENT_UI_MESSAGE_BOX_IMMEDIATE, this);
        }

        protected override void OnDestroy() => QVMessenger.RemoveListener(this);

        public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record)
        {
            // Other kinds of message box pass through the same events and are ignored, so the
            // count rises for result boxes alone.
            if (record is QVRewardMaker r) seen.Add(r);
        }

        public void EVENT_UI_MESSAGE_BOX_IMMEDIATE(QVMsgboxData record) => EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(record);
    }
}
