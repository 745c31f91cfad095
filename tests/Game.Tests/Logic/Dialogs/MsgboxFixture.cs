using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Dialogs;

/// <summary>
/// A headless host with the fixture texts and the message-box service built from its template,
/// a log of the answers, and taps on the boxes' buttons through the host's input.
/// </summary>
internal sealed class MsgboxFixture : IDisposable
{
    public MsgboxFixture(bool createManager = true)
    {
        Host = TableFixtures.NewHost();
        QVData.Static.LoadLocalTable();
        if (createManager) CreateManager();
    }

    public HeadlessHost Host { get; }
    public QVUIMsgboxManager Manager { get; private set; } = null!;
    public List<(string Who, QVUIMsgboxBase.Result Answer)> Answers { get; } = new();

    public QVUIMsgboxOkCancel OkCancel => Manager.GetMessagebox<QVUIMsgboxOkCancel>()!;
    public QVUIMsgboxTempNotice TempNotice => Manager.GetMessagebox<QVUIMsgboxTempNotice>()!;
    public NoUIMsgboxTutSkillTarget Tutorial => Manager.GetMessagebox<NoUIMsgboxTutSkillTarget>()!;
    public QVCloseStack CloseStack => Host.GetSystem<QVCloseStack>();

    public void CreateManager() => Manager = QVMsgboxTemplates.Create(Host);

    /// <summary>A callback that logs its answers under a name.</summary>
    public Action<QVUIMsgboxBase.Result> Log(string who) => answer => Answers.Add((who, answer));

    public static bool Shown(QVUIMsgboxBase box) => box.SceneObject.ActiveSelf;

    public string Message => OkCancel.messageText!.Text;

    /// <summary>Lets the pop-in finish so the buttons sit where they are drawn.</summary>
    public void Settle() => Host.RunFrames(20);

    /// <summary>Presses and releases the pointer on the button's centre, a frame each; the click lands in the second.</summary>
    public void Tap(UIButton button)
    {
        Assert.True(button.SceneObject.ActiveInHierarchy, $"the button '{button.Name}' is not shown");
        var at = button.RectTransform.ScreenRect.Center;
        Host.Input.PointerDown(at);
        Host.RunFrame();
        Host.Input.PointerUp(at);
        Host.RunFrame();
    }

    public void BackKey()
    {
        Host.Input.PressKey(Key.Escape);
        Host.RunFrames(2);
    }

    public void Dispose() => Host.Dispose();
}
