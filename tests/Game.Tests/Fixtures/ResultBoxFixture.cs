using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>
/// The fixture tables and a fresh profile with the message-box service built from its
/// templates, a log of the currency and state events, and taps on the boxes' buttons.
/// </summary>
public sealed class ResultBoxFixture : IDisposable
{
    public ResultBoxFixture(Action<HeadlessHost>? tables = null)
    {
        Tables = new ProfileFixture(tables);
        Manager = QVMsgboxTemplates.Create(Host);
        Log = CurrencyLog.Attach();
        Profile.QVTutorialData.DoneUnitEmply = true;
        Profile.ChapterRecent = 1;
        Profile.StageRecent = 1;
    }

    public ProfileFixture Tables { get; }
    public HeadlessHost Host => Tables.Host;
    public QVUserInfo Profile => Tables.Profile;
    public QVUIMsgboxManager Manager { get; }
    public CurrencyLog Log { get; }

    public QVUIMsgboxResult Result => Manager.GetMessagebox<QVUIMsgboxResult>()!;
    public QVUIMsgboxReward Reward => Manager.GetMessagebox<QVUIMsgboxReward>()!;

    public static bool Shown(SceneObject? obj) => obj is { IsAlive: true, ActiveSelf: true };

    public static bool Shown(Component? c) => c != null && Shown(c.SceneObject);

    /// <summary>Queues a result and runs until its box is up and popped in.</summary>
    public QVUIMsgboxResult ShowResult(QVResultKind kind, List<QVRewardItem>? rewards = null, bool flagB = false,
        QVPlayMode playMode = QVPlayMode.P_V_AI)
    {
        QVUIMsgboxResult.Popup(kind, rewards ?? [], false, flagB, playMode);
        Host.RunUntil(() => Shown(Result), 1, "the result box");
        Host.RunFrames(20);
        return Result;
    }

    public void Tap(UIButton? button)
    {
        Assert.NotNull(button);
        Assert.True(button.SceneObject.ActiveInHierarchy, $"the button '{button.Name}' is not shown");
        var at = button.RectTransform.ScreenRect.Center;
        Host.Input.PointerDown(at);
        Host.RunFrame();
        Host.Input.PointerUp(at);
        Host.RunFrame();
    }

    public void Dispose() => Tables.Dispose();
}
