/*
 * Opens the result and reward boxes with fixed data instead of a played stage. Each entry method
 * first calls Setup, which loads the tables, chooses the language, fills the shared user profile,
 * builds the lobby and creates the box templates; the static Popup call must come after that. The
 * two result samples also give the box its hero rows.
 */
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace Engine.WindowHost;

/// <summary>
/// The stage result box over the lobby sample, from the game's own tables: a won stage with a
/// level-up, three heroes and five rewards ("msgbox-result"), a lost one ("msgbox-result-lost"),
/// or the reward box with a hero's pieces ("msgbox-reward") or gold ("msgbox-reward-gold").
/// </summary>
public static class ResultSample
{
    public static void Win(Scene scene)
    {
        var box = Setup(scene, SystemLanguage.English);
        // The rows are supplied through a callback set on the box before Popup, so they are in
        // place when the box asks for them.
        box.battleUnitRows = () =>
        [
            new QVSweepExpResult { TableId = 1005, Exp = 420, ExpBefore = 120 },
            new QVSweepExpResult { TableId = 1013, Exp = 260, ExpBefore = 200 },
            new QVSweepExpResult { TableId = 1021, Exp = 180, ExpBefore = 100 },
        ];
        QVUIMsgboxResult.Popup(QVResultKind.WIN,
        [
            new QVRewardItem(QVRewardKind.GEM, 5), new QVRewardItem(QVRewardKind.GOLD, 1250), new QVRewardItem(QVRewardKind.COUPON, 1),
            new QVRewardItem(QVRewardKind.UNIT, 10, 1013), new QVRewardItem(QVRewardKind.FANCY, 1, 705),
        ], false, false);
    }

    public static void Lost(Scene scene)
    {
        var box = Setup(scene, SystemLanguage.Korean);
        // Exp equals ExpBefore here, and the reward list below is empty.
        box.battleUnitRows = () => [new QVSweepExpResult { TableId = 1005, Exp = 120, ExpBefore = 120 }];
        QVUIMsgboxResult.Popup(QVResultKind.LOST, [], false, false);
    }

    public static void Reward(Scene scene)
    {
        Setup(scene, SystemLanguage.English);
        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.UNIT, 10, 1013, noSave: true, displayOnly: true);
    }

    public static void RewardGold(Scene scene)
    {
        Setup(scene, SystemLanguage.Japanese);
        // Gold needs no unit, so the id is 0 where the hero reward passes 1013.
        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.GOLD, 1500, 0, noSave: true, displayOnly: true);
    }

    private static QVUIMsgboxResult Setup(Scene scene, SystemLanguage language)
    {
        var host = EngineHost.Current!;
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        data.Language = language;
        QVConfig.Static.SetDefaultConfig();
        var profile = QVUserInfo.Static;
        // These values go into the static profile, so they outlast this call and replace whatever
        // it held.
        profile.PreExp = 150;
        profile.ExpTemp = 420;
        profile.ChapterRecent = 1;
        profile.StageRecent = 2;
        profile.QVTutorialData.DoneUnitEmply = true;
        UISample.Build(scene);
        // The popups are static, so the callers rely on this instance being the one that is shown.
        return QVMsgboxTemplates.Create(host).GetMessagebox<QVUIMsgboxResult>()!;
    }
}
