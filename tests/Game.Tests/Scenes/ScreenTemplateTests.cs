using System.Reflection;
using Engine;
using Game.Tests.Fixtures;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>
/// Each screen template built alone, with no game flow: its component's widgets are wired to
/// objects of its own tree, and what it shows stays in the frame without covering itself, in a
/// 16:9 and a 4:3 window.
/// </summary>
public class ScreenTemplateTests
{
    public static TheoryData<string, Type, string[]> Screens() => new()
    {
        { QVMsgboxTemplates.OkCancelPath, typeof(QVUIMsgboxOkCancel), ["popPanel", "titleText", "messageText", "okButton", "closeButton", "cancelObject"] },
        { QVMsgboxTemplates.QuitWithLinkPath, typeof(QVUIMsgboxQuitWithLink), ["popPanel", "titleText", "messageText", "picture", "linkButton", "quitButton", "closeButton"] },
        { QVMsgboxTemplates.TempNoticePath, typeof(QVUIMsgboxTempNotice), ["popPanel", "messageText", "closeButton"] },
        { QVMsgboxTemplates.TutSkillTargetPath, typeof(NoUIMsgboxTutSkillTarget), ["popPanel", "closeButton"] },
        { QVMsgboxTemplates.RewardPath, typeof(QVUIMsgboxReward),
            ["popPanel", "closeButton", "goldPanel", "goldText", "gemPanel", "gemText", "couponPanel", "couponText", "unitPanel", "unitPicture", "unitGlyph", "unitPieceText", "unitNameText"] },
        { QVMsgboxTemplates.ResultPath, typeof(QVUIMsgboxResult),
            ["popPanel", "winTitle", "loseTitle", "thirdTitle", "bossPanel", "bossScoreText", "bestScoreText", "newRecordMark", "levelText", "expBar", "expText",
             "levelUpMark", "unitParent", "rewardParent", "noRewardsHint", "homeButton", "stageUnitListButton", "retryButton", "nextButton", "shareButton",
             "furtherButton", "tutorialGuide", "extraObject"] },
        { QVUIUnitInvenTemplate.Path, typeof(QVUIUnitInven),
            ["m_Text1", "m_GoldLabel", "m_GemLabel", "m_CouponLabel", "m_ApLabel", "m_CloseButton", "m_GoldShopButton", "m_GemShopButton", "m_ItemShopButton",
             "m_TicketShopButton", "m_SlotParent", "m_InvenParent", "m_NotHaveParent", "m_ClassDropdown", "m_SwitchButton", "m_SwitchLabel", "m_HaveTabArea",
             "m_NotHaveTabArea", "m_UnitListPanel", "m_ArrangePanel", "m_SwapManager", "m_TutorialNextButton", "m_TeamTutorialNextButton", "m_MobItemParent",
             "m_StagePanel", "m_StageUnitPanel", "m_RewardUnitIcon", "m_RewardUnitCount", "m_RewardUnitObject", "m_PlayButton", "m_SweepButton",
             "m_PlayCostLabel", "m_SweepCostLabel", "m_BossPanel", "m_BossInfoPage", "m_RankPage", "m_RewardPage", "m_ReceivedPanel"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_template_alone_is_wired_and_fits_the_frame(string path, Type component, string[] widgets)
    {
        using var host = Hosts.Tables();
        QVData.Static.LoadLocalTable();
        QVMsgboxTemplates.Register(host);
        QVUIUnitInvenTemplate.Register(host);
        var canvas = UIFactory.Canvas("Screen");
        var screen = host.Templates.Instantiate(path, canvas.Transform);
        screen.SetActive(true);
        host.RunFrames(60);

        var box = screen.Components.FirstOrDefault(component.IsInstanceOfType);
        Assert.NotNull(box);
        foreach (var name in widgets)
        {
            var value = Member(component, name).GetValue(box);
            Assert.True(value != null, $"{component.Name}.{name} is not wired");
            var obj = value switch { SceneObject o => o, Component c => c.SceneObject, Transform t => t.SceneObject, _ => null };
            Assert.True(obj != null && obj.IsAlive && Within(obj, screen), $"{component.Name}.{name} is not an object of the template's own tree");
        }

        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(screen, w, h);
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }

    private static MemberInfoValue Member(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        if (type.GetField(name, flags) is { } f) return new(f.GetValue);
        if (type.GetProperty(name, flags) is { } p) return new(p.GetValue);
        throw new MissingMemberException(type.Name, name);
    }

    private sealed record MemberInfoValue(Func<object?, object?> GetValue);

    private static bool Within(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t == root.Transform) return true;
        return false;
    }
}
