using Engine;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless host with the backend layer in server mode over a scripted service, a recording
/// profile, fake game data and a recorder that keeps the message-box records sent.
/// </summary>
public sealed class BackendFixture : IDisposable
{
    public BackendFixture(bool useServer = true)
    {
        Host = new HeadlessHost(new HostOptions { Seed = 1 });
        Host.Scenes.Register("Lobby", _ => { });
        Boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        UI = new SceneObject("backend ui").AddComponent<QVBackendUIManager>();
        Backend = new SceneObject("backend").AddComponent<QVBackend>();
        Backend.UseServer = useServer;
        Backend.Service = Service;
        Backend.Profile = Profile;
        Backend.GameData = Data;
        Backend.LocalSave = () => LocalSaves++;
    }

    public HeadlessHost Host { get; }
    public QVBackend Backend { get; }
    public MsgboxRecorder Boxes { get; }
    public QVBackendUIManager UI { get; }
    public ScriptedBackendService Service { get; } = new();
    public RecordingProfile Profile { get; } = new();
    public FakeBackendData Data { get; } = new();
    public int LocalSaves { get; private set; }

    /// <summary>The box last sent to be shown at once, as an OK/Cancel record.</summary>
    public QVMsgboxOkCancelData ImmediateBox => Assert.IsType<QVMsgboxOkCancelData>(Boxes.Immediate);

    /// <summary>Answers the box on screen as the player would.</summary>
    public void AnswerBox(QVUIMsgboxBase.Result answer) => ImmediateBox.callback!(answer);

    public void Dispose() => Host.Dispose();
}
