using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Details;

namespace Game.Tests.Scenes;

/// <summary>
/// A player walks from home to the heroes, opens a hero's detail, raises its first skill and then
/// its grade, locally and online; a save the service refuses leaves the profile, and what the
/// screens show of it, as they were.
/// </summary>
public sealed class UnitUpgradeRoadTests
{
    // Unit 1001 at level 3, grade 1 with the 20 pieces grade 2 asks for; its first skill costs 100 gold at level 1.
    private const int Gold = 1000, Cost = 100, Pieces = 25;

    [Theory]
    [InlineData("offline", false, false)]
    [InlineData("online", true, false)]
    [InlineData("online, every save refused", true, true)]
    public void Raising_a_skill_and_a_grade_from_the_detail_is_kept_or_wholly_given_back(string _, bool online, bool refused)
    {
        using var f = new GameFixture();
        f.StartReturning();
        var profile = f.Profile;
        var unit = profile.GetUnitInstanceUseTableId(1001)!;
        (unit.Grade, unit.SkillCount, unit.Piece) = (1, 2, Pieces);
        unit.Exp = QVData.Static.GetExpFromExpUnitTable(3);
        profile.HaveGoldTemp = Gold;
        profile.ReplaceByTemp();
        var service = new ScriptedBackendService().Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        if (refused) service.AnswerAlways("Update", QVServiceResult.Failure("500"));
        if (online)
        {
            QVBackend.Instance!.UseServer = true;
            QVBackend.Instance.Service = service;
        }
        var savedBefore = QVSaveGame.Prefs.GetString(QVSaveGame.Key, "");

        // Home, the heroes, the hero's card, its detail.
        f.Tap(f.Flow.m_HomePanel!.UnitButton!);
        var screen = f.Flow.m_UnitInven!;
        f.Host.RunUntil(() => screen.SceneObject.ActiveSelf && !screen.IsBusy && Card(screen, unit.Guid) != null, 5, "the heroes' cards");
        f.Tap(Card(screen, unit.Guid)!.m_DetailButton!);
        var detail = f.Flow.m_UnitDetail!.GetComponent<QVUIInvenDetail>()!;
        Assert.True(detail.SceneObject.ActiveSelf);

        f.Tap(detail.m_SkillItems[0].m_UpgradeButton!);
        // The service's busy cover goes a frame after the answer.
        f.Host.RunFrames(2);
        f.Tap(detail.m_EmployButton!);
        f.Host.RunFrames(2);

        var kept = !refused;
        var (gold, skill, grade) = kept ? (Gold - Cost, 2, 2) : (Gold, 1, 1);
        Assert.Equal((gold, gold), (profile.HaveGoldTemp, profile.HaveGold));
        foreach (var copy in new[] { profile.UnitInvenTemp[unit.Guid], profile.UnitInven[unit.Guid] })
            Assert.Equal((skill, grade, Pieces), (copy.Skills[0].Level, copy.Grade, copy.Piece));
        Assert.Equal(QVData.Static.GetExpFromExpUnitTable(3), profile.UnitInvenTemp[unit.Guid].Exp);

        // The detail, its skill card, the hero's card and the gold figure show what is owned.
        Assert.Equal("+" + grade, detail.m_GradeText!.Text);
        Assert.Equal($"(Lv. {skill})", detail.m_SkillItems[0].m_LevelText!.Text);
        Assert.Same(profile.UnitInvenTemp[unit.Guid], detail.m_Unit);
        Assert.False(detail.m_Busy!.ActiveSelf);
        Assert.Equal("+" + grade, Card(screen, unit.Guid)!.m_GradeText!.Text);
        Assert.Equal(QVGameMaster.ConvertToCurrencyFormat(gold), screen.m_GoldLabel!.Text);

        if (online) Assert.Equal(2, service.CountOf("Update"));
        else Assert.NotEqual(savedBefore, QVSaveGame.Prefs.GetString(QVSaveGame.Key, ""));

        // After a refusal the same raise can be asked again, and costs what it did.
        if (refused) Assert.True(detail.m_SkillItems[0].m_UpgradeButton!.Interactable);
    }

    private static QVUIUnitInvenItem? Card(QVUIUnitInven screen, Guid guid)
        => screen.m_InvenItems.OfType<QVUIUnitInvenItem>().FirstOrDefault(c => !c.IsDestroyed && c.SceneObject.IsAlive && c.m_Guid == guid);
}
