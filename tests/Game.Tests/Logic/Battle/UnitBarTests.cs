/*
 * Checks what a unit shows on screen: its bar, floating numbers, words, speech box, buff icons and
 * effects. Most tests use a Bench, which sends UI events to a bare unit, steps the host's clock
 * and reads the pieces back. EVENT_UI_SET_TEAM must come before the bar's own events, which
 * otherwise do nothing. The pieces are borrowed from a TzObjectPool, so many tests end by checking
 * that the in-use count is back to zero.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.Tests.Logic.Battle;

public class UnitBarTests
{
    /// <summary>A pool and a bare unit object carrying only its bar component, talked to through its own events.</summary>
    private sealed class Bench : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly TzObjectPool Pool;
        public readonly SceneObject Unit;
        public readonly QVUnitUI UI;

        /// <summary>
        /// The pool gets two frames before the unit exists, and the UI component gets one of its
        /// own before a test sends anything. The unit's place, (2, -1, 0), is the base of the world
        /// positions the tests expect.
        /// </summary>
        public Bench()
        {
            Pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
            Host.RunFrames(2);
            Unit = new SceneObject("Unit");
            Unit.Transform.Position = new Vector3(2, -1, 0);
            UI = Unit.AddComponent<QVUnitUI>();
            Host.RunFrame();
        }

        /// <summary>
        /// The arguments are untyped, so the compiler cannot check them: their number, order and
        /// types must fit the event, such as 2f and not 2 for a float.
        /// </summary>
        public void Send(string name, params object?[] args) => QVMessenger.BroadcastToTarget(name, Unit, args);

        /// <summary>
        /// Reads the bar straight after the event, with no frame in between, so the bar must be
        /// built while the event is handled. The default level is the "7" that tests look for.
        /// </summary>
        public QVUIHp SetTeam(QVControl.TeamType team, QVUnitType type = QVUnitType.UNIT, int level = 7)
        {
            Send(QVEvents.EVENT_UI_SET_TEAM, team, type, level);
            return UI.Hp!;
        }

        public int InUse(string name) => Pool.InUseCount(name);

        /// <summary>
        /// Searches only the overlay's direct children and skips inactive ones, so a piece that has
        /// been hidden or given back does not count as shown.
        /// </summary>
        public List<SceneObject> Shown(string name)
            => QVBattleOverlay.Of(Host).Transform.Children.Select(c => c.SceneObject).Where(o => o.Name == name && o.ActiveSelf).ToList();

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_player_units_bar_shows_its_level_and_mental_bar_and_an_enemys_has_none()
    {
        using var b = new Bench();
        var hp = b.SetTeam(QVControl.TeamType.PLAYER);
        Assert.Equal("7", hp.levelText!.Text);
        Assert.True(hp.mentalBar!.ActiveSelf);
        Assert.False(hp.hiddenImage!.SceneObject.ActiveSelf);
        // The rows are ordered by side: a player's buff row is the last child of its parent, while
        // an enemy's debuff row is the first.
        Assert.Same(hp.buffRow, hp.buffRow!.Parent!.Children[^1]);
        b.Send(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, 0.25f);
        Assert.Equal(0.25f, hp.mentalFill!.FillAmount);

        using var e = new Bench();
        var enemy = e.SetTeam(QVControl.TeamType.AI, QVUnitType.MONSTER, 3);
        Assert.False(enemy.mentalBar!.ActiveSelf);
        Assert.Same(enemy.debuffRow, enemy.debuffRow!.Parent!.Children[0]);
        e.Send(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, 0.25f);
        // The 0.25 just sent is ignored, as an enemy has no mental bar, and the fill keeps its
        // full 1.
        Assert.Equal(1f, enemy.mentalFill!.FillAmount);
        e.Send(QVEvents.EVENT_UI_SET_LEVEL, 12);
        Assert.Equal("12", enemy.levelText!.Text);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)] // sent when the unit has no hit points left
    [InlineData(1f, 1f)]
    public void The_hp_fill_follows_its_event(float sent, float shown)
    {
        using var b = new Bench();
        var hp = b.SetTeam(QVControl.TeamType.PLAYER);
        // Moves the fill off its starting value of 1, or the row that sends 1 would pass even if
        // the event did nothing.
        b.Send(QVEvents.EVENT_UI_HP_FILL_AMOUNT, 0.8f);
        b.Send(QVEvents.EVENT_UI_HP_FILL_AMOUNT, sent);
        Assert.Equal(shown, hp.hpFill!.FillAmount);
    }

    [Fact]
    public void The_bar_stands_at_the_unit_plus_its_offset_and_hides_and_shows_on_its_event()
    {
        using var b = new Bench();
        var hp = b.SetTeam(QVControl.TeamType.AI);
        b.Send(QVEvents.EVENT_UI_SET_POSITION, new Vector3(0, 1.7f, 0));
        b.Unit.Transform.Position = new Vector3(3, 0, 0);
        // The bar follows the unit frame by frame, so the move shows only after one has run: (3,
        // 0, 0) plus the offset of 1.7 gives (3, 1.7, 0).
        b.Host.RunFrame();
        Assert.Equal(new Vector3(3, 1.7f, 0), hp.GetComponent<QVWorldFollow>()!.WorldPosition);
        b.Send(QVEvents.EVENT_UI_ENABLE_HP, false);
        Assert.False(hp.SceneObject.ActiveSelf);
        b.Send(QVEvents.EVENT_UI_ENABLE_HP, true);
        Assert.True(hp.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Of these three types only BUFF goes to the buff row; a passive buff lands in the debuff row.
    /// </summary>
    [Theory]
    [InlineData(QVBuffType.BUFF, true)]
    [InlineData(QVBuffType.DEBUFF, false)]
    [InlineData(QVBuffType.BUFF_PASSIVE, false)]
    public void A_buff_icon_lines_up_in_its_row_and_leaves_it_when_given_back(QVBuffType type, bool buffRow)
    {
        using var b = new Bench();
        var hp = b.SetTeam(QVControl.TeamType.PLAYER);
        var icon = b.Pool.Take(QVUnitSkill.BuffIconPoolName)!;
        icon.GetComponent<UIImage>()!.Sprite = b.Host.Resources.Load<Sprite>("sprite/BuffIcon/status_buff_shield");
        b.Send(QVEvents.EVENT_UI_SET_BUFF_ICON, icon, type);
        Assert.Same(buffRow ? hp.buffRow : hp.debuffRow, icon.Transform.Parent);
        Assert.True(icon.ActiveInHierarchy);
        // Returning the icon must also take it out of the row, or a pooled object would stay a
        // child of the bar.
        b.Pool.Return(icon);
        Assert.Empty(hp.buffRow!.Children);
        Assert.Empty(hp.debuffRow!.Children);
    }

    /// <summary>
    /// Marks itself as lasting and does nothing else, so that its end comes when the test calls
    /// ClearSkill.
    /// </summary>
    private sealed class HoldingSkill(QVSkillData data) : QVUnitSkill(data, false)
    {
        public override void ApplySkill() => isLasting = true;
    }

    [Fact]
    public void A_lasting_shield_puts_its_icon_on_the_bar_and_takes_it_off_when_it_ends()
    {
        using var battle = new Game.Tests.Support.BattleHost();
        battle.Setup([1101], [2101]);
        battle.Host.RunFor(1f);
        var hero = battle.PlayerUnit(0);
        var hp = hero.GetComponent<QVUnitUI>()!.Hp!;
        var record = Game.Tests.Support.BattleFixtures.Record(QVSkillType.SHIELD, QVBuffType.BUFF, duration: 1f, value: 50f, buffIcon: "status_buff_shield");
        var skill = new HoldingSkill(record);
        hero.EVENT_APPLY_SKILL(skill, hero);
        Assert.Single(hp.buffRow!.Children);
        Assert.True(hp.buffRow.Children[0].SceneObject.ActiveInHierarchy);
        // No frame has run since the skill was applied, so the record's one second duration plays
        // no part: ClearSkill alone removes the icon and returns it.
        skill.ClearSkill();
        Assert.Empty(hp.buffRow.Children);
        Assert.Equal(0, battle.Pool.InUseCount(QVUnitSkill.BuffIconPoolName));
    }

    [Fact]
    public void Events_before_the_bar_is_set_up_change_nothing_but_numbers_still_float()
    {
        using var b = new Bench();
        b.Send(QVEvents.EVENT_UI_HP_FILL_AMOUNT, 0.5f);
        b.Send(QVEvents.EVENT_UI_SET_LEVEL, 4);
        b.Send(QVEvents.EVENT_UI_ENABLE_HP, true);
        b.Send(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, 2f, 6);
        b.Send(QVEvents.EVENT_UI_BUFF_SPEECH, "Shield!");
        // An ignored event must not build a bar as a side effect, so no bar is held and none is
        // taken from the pool.
        Assert.Null(b.UI.bar);
        Assert.Equal(0, b.InUse(QVUnitUI.HpBarName));
        b.Send(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.DAMAGE, 12, Vector3.UnitY);
        Assert.Single(b.Shown(QVUnitUI.RecoverName));
    }

    /// <summary>
    /// The amount is sent as a positive 30 each time. Recover and mental numbers show it bare,
    /// while damage and debuff numbers put a minus in front.
    /// </summary>
    [Theory]
    [InlineData(QVHpTextType.RECOVER, "30", 0.25f, 1f, 0f)]
    [InlineData(QVHpTextType.MENTAL, "30", 0f, 0f, 1f)]
    [InlineData(QVHpTextType.DAMAGE, "-30", 1f, 0f, 0f)]
    [InlineData(QVHpTextType.DEBUFF, "-30", 0.6f, 0.2f, 1f)]
    public void A_floating_number_shows_its_kind_drifts_and_goes_back_after_a_second(QVHpTextType kind, string text, float r, float g, float bl)
    {
        using var b = new Bench();
        b.Send(QVEvents.EVENT_UI_HP_TEXT, kind, 30, new Vector3(0, 2, 0));
        var number = Assert.Single(b.Shown(QVUnitUI.RecoverName));
        var label = number.GetComponentInChildren<UIText>()!;
        Assert.Equal(text, label.Text);
        Assert.Equal(new Color(r, g, bl), label.Color);
        Assert.Equal(2f, number.Transform.LocalScale.X);
        var follow = number.GetComponent<QVWorldFollow>()!;
        // The number starts half a unit below the point asked for: -1 for the unit plus 2 for the
        // offset, less 0.5, gives 0.5. It then rises one unit to 1.5 while shrinking from double
        // to normal size.
        Assert.Equal(new Vector3(2, 0.5f, 0), follow.WorldPosition);
        b.Host.RunFor(0.4f);
        Assert.Equal(new Vector3(2, 1.5f, 0), follow.WorldPosition);
        Assert.Equal(1f, number.Transform.LocalScale.X, 3);
        // Brings the total to 1.05 s, just past the one second life.
        b.Host.RunFor(0.65f);
        Assert.False(number.ActiveSelf);
        Assert.Equal(0, b.InUse(QVUnitUI.RecoverName));
    }

    [Fact]
    public void A_critical_number_stays_bigger_and_longer_under_the_critical_word_and_a_miss_flashes_its_word()
    {
        using var b = new Bench();
        b.Send(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.CRITICAL_DAMAGE, 99, Vector3.UnitY);
        var number = Assert.Single(b.Shown(QVUnitUI.RecoverName));
        Assert.Equal("-99", number.GetComponentInChildren<UIText>()!.Text);
        Assert.Equal(3f, number.Transform.LocalScale.X);
        var word = Assert.Single(b.Shown("UI_Critical"));
        // The word stands at the point asked for, -1 + 1 = 0, without the half unit drop of the
        // number.
        Assert.Equal(new Vector3(2, 0, 0), word.GetComponent<QVWorldFollow>()!.WorldPosition);
        b.Host.RunFor(0.55f);
        Assert.False(word.ActiveSelf);
        Assert.Equal(2f, number.Transform.LocalScale.X, 3);
        // At 1.25 s a plain number would be gone, but the critical one still shows. The next step,
        // to 1.55 s, is past its end.
        b.Host.RunFor(0.7f);
        Assert.True(number.ActiveSelf);
        b.Host.RunFor(0.3f);
        Assert.False(number.ActiveSelf);

        b.Send(QVEvents.EVENT_UI_TEXT_EFFECT, QVTextEffect.MISS);
        // This event draws from a different pool name than EVENT_UI_HP_TEXT, so its text is looked
        // up and counted under DamageName.
        b.Send(QVEvents.EVENT_UI_DAMAGE, 5, Vector3.UnitY);
        Assert.Single(b.Shown("UI_Miss"));
        Assert.Equal("-5", Assert.Single(b.Shown(QVUnitUI.DamageName)).GetComponentInChildren<UIText>()!.Text);
        b.Host.RunFor(1.1f);
        Assert.Equal((0, 0), (b.InUse("UI_Miss"), b.InUse(QVUnitUI.DamageName)));
    }

    [Fact]
    public void A_bar_set_up_twice_gives_the_first_back_and_a_reused_bar_starts_clean()
    {
        using var b = new Bench();
        var first = b.SetTeam(QVControl.TeamType.AI, QVUnitType.MONSTER, 3);
        // Leaves the first bar with a low fill, a larger scale, a raised sorting order and an
        // icon, so that each reset checked below has something to undo.
        b.Send(QVEvents.EVENT_UI_HP_FILL_AMOUNT, 0.1f);
        b.Send(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, 2f, 6);
        var icon = b.Pool.Take(QVUnitSkill.BuffIconPoolName)!;
        b.Send(QVEvents.EVENT_UI_SET_BUFF_ICON, icon, QVBuffType.DEBUFF);
        b.Host.RunFor(0.3f);

        // The old bar has to go back before a new one is taken, which is why one bar is in use and
        // it is the same object.
        var second = b.SetTeam(QVControl.TeamType.PLAYER);
        Assert.Equal(1, b.InUse(QVUnitUI.HpBarName));
        Assert.Same(first, second); // the one bar in the pool, taken again
        Assert.Equal(1f, second.hpFill!.FillAmount);
        Assert.Equal(Vector3.One, second.Transform.LocalScale);
        Assert.Equal(second.BaseSortingOrder, second.canvas!.SortingOrder);
        Assert.True(second.mentalBar!.ActiveSelf);
        Assert.Empty(second.debuffRow!.Children);
        Assert.False(icon.ActiveSelf);
        Assert.Equal("7", second.levelText!.Text);
        Assert.Same(second.buffRow, second.buffRow!.Parent!.Children[^1]);

        // Goes through AI first, whose bar has the debuff row in front, so the neutral bar passes
        // only if the order is put back.
        b.SetTeam(QVControl.TeamType.AI);
        var neutral = b.SetTeam(QVControl.TeamType.NEUTRAL);
        Assert.Same(neutral.buffRow, neutral.buffRow!.Parent!.Children[0]); // as the bar was made
        Assert.Equal(1, b.InUse(QVUnitUI.HpBarName));
    }

    [Fact]
    public void The_slow_motion_scale_grows_the_bar_and_a_disabled_unit_gives_every_piece_back_at_its_own_scale()
    {
        using var b = new Bench();
        var hp = b.SetTeam(QVControl.TeamType.PLAYER);
        b.Send(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, 2f, 6);
        // The 6 is added to the bar's own base order at once, whereas the scale needs time and is
        // read 0.3 s later.
        Assert.Equal(hp.BaseSortingOrder + 6, hp.canvas!.SortingOrder);
        b.Host.RunFor(0.3f);
        Assert.Equal(2f, hp.Transform.LocalScale.X, 3);
        // Setting the team takes a bar, a text field and a speech box together; the box is held
        // even though nothing has been said.
        Assert.Equal((1, 1, 1), (b.InUse(QVUnitUI.HpBarName), b.InUse(QVUnitUI.TextFieldName), b.InUse(QVUnitUI.SpeechBoxName)));

        // The pieces go back during this call, since the counts are read with no frame in between.
        b.Unit.SetActive(false);
        Assert.Equal((0, 0, 0), (b.InUse(QVUnitUI.HpBarName), b.InUse(QVUnitUI.TextFieldName), b.InUse(QVUnitUI.SpeechBoxName)));
        // The bar was returned at double size, so its scale must be reset or its next user would
        // start too large.
        Assert.Equal(Vector3.One, hp.Transform.LocalScale);
        Assert.Null(b.UI.bar);
        b.Send(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.DAMAGE, 1, Vector3.UnitY);
        // A number floats without a bar on an active unit, but a disabled one takes nothing from
        // the pool.
        Assert.Equal(0, b.InUse(QVUnitUI.RecoverName));
    }

    [Fact]
    public void A_second_speech_replaces_the_words_and_the_first_hides_the_box_a_second_after_it()
    {
        using var b = new Bench();
        b.SetTeam(QVControl.TeamType.PLAYER);
        b.Send(QVEvents.EVENT_UI_BUFF_SPEECH, "Heal!");
        var box = b.UI.speechBox!;
        Assert.True(box.ActiveSelf);
        Assert.Equal(b.UI.BarWorldPosition + b.UI.speechOffset, box.GetComponent<QVWorldFollow>()!.WorldPosition);
        b.Host.RunFor(0.5f);
        b.Send(QVEvents.EVENT_UI_BUFF_SPEECH, "Shield!");
        Assert.Equal("Shield!", b.UI.speechText!.Text);
        // This is 1.05 s after the first speech and only 0.55 s after the second. The first
        // speech's timer still runs and closes the box, so the second does not get a full second.
        b.Host.RunFor(0.55f);
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public void A_buff_text_shows_its_label_and_value_in_red_over_the_unit_and_goes_back_after_a_second()
    {
        using var b = new Bench();
        b.Host.Templates.Register("Prefab/BuffText", () =>
        {
            var o = new SceneObject("BuffText", rect: true);
            o.AddComponent<UIText>();
            return o;
        });
        // The template was registered after the pool was built, so the pool must look again before
        // it can hand out the new name.
        b.Pool.RefreshPrefab();
        var text = b.Pool.Take("BuffText")!;
        b.Send(QVEvents.EVENT_UI_BUFF_TEXT, text, "ATK", 1.5f, 0f);
        var label = text.GetComponent<UIText>()!;
        Assert.Equal(("ATK : 1.5", 18f), (label.Text, label.FontSize));
        Assert.Equal(new Color(1, 0, 0), label.Color);
        Assert.Same(b.UI.textField!.Transform, text.Transform.Parent);
        // The text field hangs 1.5 above the unit: -1 + 1.5 = 0.5.
        Assert.Equal(new Vector3(2, 0.5f, 0), b.UI.textField.GetComponent<QVWorldFollow>()!.WorldPosition);
        b.Host.RunFor(1.05f);
        Assert.Equal(0, b.Pool.InUseCount("BuffText"));
    }

    [Fact]
    public void A_unit_effect_keeps_its_effects_just_above_the_unit_hands_over_after_a_second_and_gives_both_back()
    {
        using var b = new Bench();
        b.Host.Templates.Register("Prefab/FX_Glow", () =>
        {
            var o = new SceneObject("FX_Glow");
            // Looping keeps the effect from running out by itself, and with PlayOnAwake off, the
            // later IsPlaying check shows that the hand-over started it.
            o.AddComponent(new ParticleEffect { Loop = true, PlayOnAwake = false });
            return o;
        });
        b.Pool.RefreshPrefab();
        var effect = b.Unit.AddComponent<QVUnitEffect>();
        effect.firstEffect = b.Pool.Take("FX_Glow");
        effect.secondEffect = b.Pool.Take("FX_Glow");
        effect.firstEffect!.SetActive(true);
        // Started by hand once both effects are in place, as the routine switches from the first
        // to the second.
        effect.StartRoutine(effect.CoroutineOnActiveParticle());
        b.Unit.Transform.Position = new Vector3(-1, 2, 0);
        b.Host.RunFrame();
        // The effect follows the unit's move one frame later, 0.25 above it: 2 + 0.25 = 2.25.
        Assert.Equal(new Vector3(-1, 2.25f, 0), effect.firstEffect.Transform.Position);
        Assert.False(effect.secondEffect!.ActiveSelf);
        b.Host.RunFor(1.05f);
        Assert.False(effect.firstEffect.ActiveSelf);
        Assert.True(effect.secondEffect.ActiveSelf);
        Assert.True(effect.secondEffect.GetComponent<ParticleEffect>()!.IsPlaying);
        // Disabling the unit returns both effects, the hidden first one as well as the one still
        // playing.
        b.Unit.SetActive(false);
        Assert.Equal(0, b.Pool.InUseCount("FX_Glow"));
    }
}
