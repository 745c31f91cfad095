using Engine;
using Game.Tests.Support;
using QV.Backend;
using QV.UI.Dialogs;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless host with the backend layer in server mode over a scripted service, a recording
/// profile, fake game data and a recorder that keeps the message-box records sent.
/// </summary>
public sealed class BackendFixture : IDisposable
{
    public BackendFixture(bool useServer = true, string appVersion = "1.0.0")
    {
        // The fixture tables carry the configuration the saved-settings store reads its salts from.
        Host = new HeadlessHost(new HostOptions
        {
            Seed = 1,
            Application = new HeadlessApplicationServices(version: appVersion),
            Resources = new Resources([Path.Combine(TableFixtures.FixtureRoot, "Tables")]),
        });
        Host.Scenes.Register("Lobby", _ => { });
        Boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        UI = new SceneObject("backend ui").AddComponent(new QVBackendUIManager
        {
            loginPopupWindow = Window("login"),
            customLoginWindow = Window("custom login"),
            nickNameWindow = Window("nickname"),
            privacyWindow = Window("privacy"),
            updateWindow = Window("update"),
            processingObject = Window("processing"),
        });
        Backend = new SceneObject("backend").AddComponent<QVBackend>();
        Backend.UseServer = useServer;
        Backend.Service = Service;
        Backend.Profile = Profile;
        Backend.GameData = Data;
        Backend.LocalSave = () => LocalSaves++;
        UI.updateWindow!.AddComponent<QV.App.QVUIUpdate>();
        // Bare windows: the road only needs their verbs and what they show.
        Nick = UI.nickNameWindow!.AddComponent(new QV.UI.Login.QVUINickName { exitButton = new SceneObject("exit") });
        Privacy = UI.privacyWindow!.AddComponent(new QV.UI.Login.QVUIPrivacy());
        Privacy.confirmToggle = new SceneObject("consent").AddComponent<UIToggle>();
        Privacy.confirmToggle.SceneObject.SetActive(false);
    }

    public HeadlessApplicationServices App => (HeadlessApplicationServices)Host.Application;

    public HeadlessHost Host { get; }
    public QVBackend Backend { get; }
    public MsgboxRecorder Boxes { get; }
    public QVBackendUIManager UI { get; }
    public ScriptedBackendService Service { get; } = new();
    public RecordingProfile Profile { get; } = new();
    public FakeBackendData Data { get; } = new();
    public int LocalSaves { get; private set; }
    public QV.UI.Login.QVUINickName Nick { get; }
    public QV.UI.Login.QVUIPrivacy Privacy { get; }

    /// <summary>The login kind kept under "FEDERATION", -1 when none.</summary>
    public int StoredKind => Host.Settings.GetInt(QVBackend.FederationKey, -1);

    public static QVServiceResult Json(string json) => QVServiceResult.Success(System.Text.Json.Nodes.JsonNode.Parse(json));

    /// <summary>A service whose user information names the player, so a login completes.</summary>
    public BackendFixture Named(string nickname = "Hero")
    {
        Service.AnswerAlways("GetUserInfo", Json($$$"""{"row":{"nickname":"{{{nickname}}}","inDate":"acc-1"}}"""));
        return this;
    }

    /// <summary>The box last sent to be shown at once, as an OK/Cancel record.</summary>
    public QVMsgboxOkCancelData ImmediateBox => Assert.IsType<QVMsgboxOkCancelData>(Boxes.Immediate);

    /// <summary>Answers the box on screen as the player would.</summary>
    public void AnswerBox(QVUIMsgboxBase.Result answer) => ImmediateBox.callback!(answer);

    public void Dispose() => Host.Dispose();

    private static SceneObject Window(string name)
    {
        var window = new SceneObject(name);
        window.SetActive(false);
        return window;
    }
}
