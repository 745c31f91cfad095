/*
 * Plays the unit screen through the real lobby flow with simulated taps and drags, and checks that
 * its layout holds in two window shapes. Open and Drag turn work that runs over many frames into
 * single calls: they advance the host until the screen or the pointer has settled. Open is also
 * used by the rule tests, so a change to its waiting affects them too. Results are read twice,
 * from the card's parent on the screen and from the team in the profile, since the two must agree.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Collection;

namespace Game.Tests.Scenes;

/// <summary>The unit screen in the real lobby: opened from home, a unit tapped into the team, dragged to another slot, saved on close.</summary>
public class UnitScreenTests
{
    internal static QVUIUnitInven Open(GameFixture f, QVUIInven.QVInvenKind kind)
    {
        var screen = f.Flow.m_UnitInven!;
        screen.Activate(kind);
        var owned = f.Profile.GetInvenUnitList().Count;
        // Not being busy is enough for the other kinds, but UNIT lists every owned unit, so there
        // the card count must match as well.
        f.Host.RunUntil(() => !screen.IsBusy && (kind != QVUIInven.QVInvenKind.UNIT || screen.m_InvenItems.Count == owned), 5, "the unit screen's cards");
        f.Host.RunFrames(2);
        return screen;
    }

    internal static void Drag(GameFixture f, Vector2 from, Vector2 to)
    {
        f.Host.Input.PointerDown(from);
        f.Host.RunFrame();
        // Eight moves with a frame after each let the screen follow the drag as it would a real
        // pointer. The 8f matters: integer division would give 0 until the last step.
        for (var i = 1; i <= 8; i++)
        {
            f.Host.Input.PointerMove(Vector2.Lerp(from, to, i / 8f));
            f.Host.RunFrame();
        }
        f.Host.Input.PointerUp(to);
        f.Host.RunFrames(2);
    }

    private static Vector2 Centre(Transform t) => t.SceneObject.RectTransform!.ScreenRect.Center;

    [Fact]
    public void A_unit_tapped_into_the_team_can_be_dragged_to_the_last_slot_and_closing_saves_the_team()
    {
        using var f = new GameFixture();
        f.StartReturning();
        var profile = f.Profile;
        // Read before the extra unit is made, to find where the tap will put it. The fixture's
        // team needs at least two free slots: the first one must differ from the last, or the
        // check that it is empty again would fail.
        var team = profile.GetUnitArrayBySelectedTeam();
        var extra = profile.CreateNewUnitToInven(1001, 10, 1, false);
        var screen = Open(f, QVUIInven.QVInvenKind.UNIT);

        var card = screen.m_InvenItems.Single(c => c.GetGuid() == extra);
        f.Tap(card.m_MainButton!);
        var firstFree = Array.FindIndex(team, u => u == null);
        Assert.Equal(extra, profile.GetUnitArrayBySelectedTeam()[firstFree]!.Guid);
        var slotCard = screen.m_SlotItems.Single(c => c.GetGuid() == extra);
        // A card sits in a slot by being the child of that slot's holder, so the parent tells its
        // position.
        Assert.Equal(screen.m_SlotHolders[firstFree], slotCard.Transform.Parent);

        var last = screen.m_SlotHolders.Length - 1;
        Drag(f, Centre(slotCard.Transform), Centre(screen.m_SlotHolders[last]));
        Assert.Equal(screen.m_SlotHolders[last], slotCard.Transform.Parent);
        Assert.Equal(extra, profile.GetUnitArrayBySelectedTeam()[last]!.Guid);
        Assert.Null(profile.GetUnitArrayBySelectedTeam()[firstFree]);

        f.Tap(screen.m_CloseButton!);
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
        // Saved: the confirmed copy holds it, and the screen opened again shows it there.
        Assert.Equal(extra, profile.TeamData[profile.SelectedTeam].Slots[last]);
        // Opening again builds the view from the profile, which shows that the new place outlives
        // the closed screen.
        screen = Open(f, QVUIInven.QVInvenKind.UNIT);
        Assert.Equal(screen.m_SlotHolders[last], screen.m_SlotItems.Single(c => c.GetGuid() == extra).Transform.Parent);
    }
}

/// <summary>The unit screen as each kind shows it, filled with the player's cards: nothing leaves the frame or covers another widget.</summary>
public class UnitScreenLayoutTests
{
    [Theory]
    [InlineData(QVUIInven.QVInvenKind.UNIT, 0)]
    [InlineData(QVUIInven.QVInvenKind.UNIT, 1)]
    [InlineData(QVUIInven.QVInvenKind.UNIT_ARRANGE, 0)]
    [InlineData(QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE, 0)]
    public void Each_kind_fits_the_frame_in_a_wide_and_a_square_window(QVUIInven.QVInvenKind kind, int tab)
    {
        using var f = new GameFixture();
        f.StartReturning();
        var screen = UnitScreenTests.Open(f, kind);
        if (tab == 1)
        {
            screen.m_TabToggles[1].IsOn = true;
            // The second tab fills over several frames, and an unfinished collection would hide
            // layout problems.
            f.Host.RunUntil(() => screen.m_NotHaveItems.Count > 0 && !screen.IsBusy, 5, "the collection");
        }
        f.Host.RunFrames(10);
        // All is true for an empty list, so the slot count makes sure that there are cards on the
        // screen to measure.
        Assert.True(screen.m_InvenItems.All(c => c.m_MainButton != null) && screen.m_SlotItems.Count > 0);
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(screen.SceneObject, w, h);
            // The problems found are joined into the failure message, one to a line.
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }
}
