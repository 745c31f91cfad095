/*
 * Checks the talent manager's point cap and its lookups by name, and the animator that shows a
 * level-up effect. The tests share one headless host per instance, which supplies the frames and
 * the time on which the cap and the hiding of the effect depend.
 */
using Engine;
using QV.App;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public sealed class TalentRecordTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Points_above_the_cap_are_taken_back_at_the_next_frame()
    {
        var manager = new SceneObject("Talents").AddComponent<QVTalentManager>();
        manager.MaxTalentPoints = 5;
        manager.AvailableTalentPoints = 9;
        // The setter accepts the excess; the cap is applied only when the manager updates.
        Assert.Equal(9, manager.AvailableTalentPoints);
        host.RunFrame();
        Assert.Equal(5, manager.AvailableTalentPoints);
    }

    [Fact]
    public void Lookups_by_name_find_and_remove_only_the_first_of_a_name()
    {
        var manager = new SceneObject("Talents").AddComponent<QVTalentManager>();
        var first = new QVTalentContainer { talent = new QVTalent { talentName = "Fury" }, points = 1 };
        var second = new QVTalentContainer { talent = new QVTalent { talentName = "Fury" }, points = 2 };
        manager.containers.AddRange([first, second]);

        Assert.Same(first, manager.GetTalentByName("Fury"));
        Assert.Null(manager.GetTalentByName("Calm"));
        manager.RemoveTalentByName("Fury");
        // Both containers are named Fury, and comparing the list with the second shows that the
        // earlier one went.
        Assert.Equal([second], manager.containers);
        // An unknown name is no error and removes nothing.
        manager.RemoveTalentByName("Calm");
        Assert.Single(manager.containers);
    }

    [Fact]
    public void The_skeleton_animator_shows_its_group_for_the_longest_animation_and_ignores_other_groups()
    {
        host.Resources.AddRoot(Path.Combine(Support.TableFixtures.FixtureRoot, "Battle"));
        var fx = new SceneObject("Fx");
        var animator = fx.AddComponent<QVSkeletonAnimator>();
        animator.kind = QVFxGuiKind.LEVEL_UP;
        var shown = new SceneObject("LevelUp");
        shown.Transform.SetParent(fx.Transform, worldPositionStays: false);
        var graphic = shown.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = "Skeleton/Unit_Hero";
        graphic.Player.InitialAnimation = "SKILL_2";
        animator.skeletons = [graphic];
        shown.SetActive(false);

        // A kind other than the animator's own must leave the group hidden.
        QVMessenger.Broadcast(QVEvents.EVENT_FXGUI_PLAY, QVFxGuiKind.GAIN_GOLD);
        Assert.False(shown.ActiveSelf);
        // Reserving comes first, and playing the reserved effect uses the reservation up, as the
        // cleared flag shows.
        QVMessenger.Broadcast(QVEvents.EVENT_FXGUI_RESERVE, QVFxGuiKind.LEVEL_UP);
        QVMessenger.Broadcast(QVEvents.EVENT_FXGUI_PLAY_RESERVED, QVFxGuiKind.LEVEL_UP);
        Assert.True(shown.ActiveSelf);
        Assert.False(animator.reserved);
        // At 0.8 seconds the animation still runs; the next step takes the total to 1.0, past its
        // end.
        host.RunFor(0.8f);
        Assert.True(shown.ActiveSelf);
        host.RunFor(0.2f); // SKILL_2 lasts 0.9 s
        Assert.False(shown.ActiveSelf);
    }
}
