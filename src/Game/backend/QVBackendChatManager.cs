/*
 * Holds the chat's connection state and its path from opening to teardown. OpenChatUI asks
 * GetChatStatus, which sets connected and calls Join; Join makes a client if needed and connects
 * it with a token. Attach sets the client's texts and subscribes OnReceived, and Update then polls
 * it while connected is true. Start must have run in server mode before Join may make a client.
 * OnDestroy unsubscribes and disposes the client.
 */
using System.Text.Json.Nodes;
using Engine;
using QV.Backend.Contract.Chat;
using QV.UI.Common;
using Tz;

namespace QV.Backend;

/// <summary>
/// Drives the chat client: turns each of its events into a chat line for the chat window, sends
/// typed lines and runs the chat commands. The client is polled once per frame while connected;
/// the block and report answers come back through the main-thread dispatcher.
/// </summary>
public sealed partial class QVBackendChatManager : Component
{
    public const string SystemSender = "안내";
    public const float MessageSeconds = 4f;
    public const string ServerClosed = "채팅서버에 접속할 수 없습니다. 잠시 후 다시 시도해주세요.";
    public const string TooLong = "입력 제한 글자수를 초과하였습니다.";
    public const string RepeatedChat = "도배하면 안되요.";
    public const string TimedOut = "챗 안해서 채널에서 퇴장당했습니다.";

    public UISlider? filterSlider;
    public UIImage? filterImage;

    /// <summary>
    /// True once the service reports its chat server open; it does not mean that a channel has been
    /// joined.
    /// </summary>
    public bool connected;
    public ChatChannelType channelType = ChatChannelType.Public;
    public bool filterOn = true;
    public readonly List<string> userNames = new();
    public QVChatMessage? lastMessage;
    public string myNickname = "";
    public readonly List<QVChatMessage> messages = new();

    public Color filterOnColor = QVTheme.ChatFilterOn;
    public Color filterOffColor = QVTheme.ChatFilterOff;

    /// <summary>The chat client; made from the service connection when the chat first opens unless set.</summary>
    public IChatClient? Client { get; set; }

    /// <summary>
    /// Set just before Connect and cleared by a failed join or a leave with an error, so a pending
    /// request is not sent twice.
    /// </summary>
    private bool joinAsked;
    /// <summary>
    /// Set by Start in server mode only; until then Join makes no client of its own.
    /// </summary>
    private bool started;

    public static QVBackendChatManager? Instance => TzSingleton.Peek<QVBackendChatManager>();

    protected override void Awake()
    {
        // A manager already registered keeps its place, so a second one does not take over
        // Instance.
        if (Instance == null) TzSingleton.Set(this);
        Host.ApplicationQuitting += LeaveChatServer;
    }

    protected override void Start()
    {
        if (QVBackend.Instance is not { UseServer: true }) return;
        connected = false;
        channelType = ChatChannelType.Public;
        filterOn = true;
        userNames.Clear();
        messages.Clear();
        myNickname = "";
        // When no image is assigned it is found by position: first child of the slider's fourth
        // child. The counts are checked first, so another layout leaves it null, which
        // OnFilterChanged accepts.
        if (filterImage == null && filterSlider != null && filterSlider.Transform.Children.Count > 3
            && filterSlider.Transform.Children[3].Children.Count > 0)
            filterImage = filterSlider.Transform.Children[3].Children[0].SceneObject.GetComponent<UIImage>();
        filterSlider?.OnValueChanged.AddListener(OnFilterChanged);
        started = true;
        // A client assigned before Start has not been wired yet; one made later is attached by
        // Join.
        if (Client != null) Attach(Client);
    }

    protected override void Update()
    {
        if (connected) Client?.Poll();
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription from Awake; otherwise the host would still call this manager
        // after its destruction.
        Host.ApplicationQuitting -= LeaveChatServer;
        if (Client == null) return;
        // A lobby loaded anew makes a new manager; this one's session must not linger in the channel.
        Client.Received -= OnReceived;
        Client.Dispose();
    }

    public bool EnterChatServer() => GetChatStatus();

    public void EnterChatServerInUserInfo() => GetChatStatus();

    /// <summary>Connected exactly when the service says its chat server takes sessions; then the public channel is joined once.</summary>
    public bool GetChatStatus()
    {
        // Cleared first, so each early return below leaves the chat disconnected and unpolled.
        connected = false;
        channelType = ChatChannelType.Public;
        if (QVBackend.Instance is not { Service: { } service } backend) return false;
        var result = service.GetChatStatus();
        if (!result.IsSuccess)
        {
            backend.ShowMessage(result.Message, MessageSeconds);
            return false;
        }
        // Only the exact text "y" counts as open; "n", "Y" or a missing field all end in
        // ServerClosed.
        if (result.Json?["chatServerStatus"]?["chatServer"] is not JsonValue status || status.ToString() != "y")
        {
            backend.ShowMessage(ServerClosed, MessageSeconds);
            return false;
        }
        // Stays true even if Join returns without connecting, for example when there is no token.
        connected = true;
        Join();
        return true;
    }

    public void OpenChatUI()
    {
        // An existing connection opens the window without asking the service again.
        if (connected || GetChatStatus()) QVBackendUIManager.Instance?.ShowChatUI();
    }

    public void CloseChatUI() => QVBackendUIManager.Instance?.CloseChatUI();

    public void LeaveChatServer()
    {
        if (connected) Client?.LeaveChannel(channelType);
    }

    public void CmdError(string text) => AddLine(new QVChatMessage(ChatSession.Empty, SystemSender, text, false));

    /// <summary>Bytes of the text in UTF-16, as the service counts them.</summary>
    public static int GetStringLength(string text) => ChatRules.ByteLength(text);

    public void ShowAllUserListInChannel()
    {
        var ui = QVBackendUIManager.Instance;
        if (ui == null) return;
        if (ui.IsOpenUserList()) ui.CloseUserList();
        else ui.ShowUserList(userNames);
    }

    public void SliderButtonFunc()
    {
        if (filterSlider == null) return;
        // The cast drops the fraction, so 0 and 0.9 both become 1, while 1 becomes 0.
        filterSlider.Value = (int)filterSlider.Value != 0 ? 0 : 1;
    }

    private void Join()
    {
        if (Client == null && Host.GetSystem<QVServiceConnection>().ChatClient is { } make && started)
            Attach(make());
        // A client that already has a session, or a request still pending, is left alone.
        if (Client == null || joinAsked || !Client.MySession.IsEmpty) return;
        // Leaves before joinAsked is set, so a later attempt can still connect once a token
        // exists.
        if (Host.GetSystem<QVServiceConnection>().ChatToken?.Invoke() is not { Length: > 0 } token) return;
        // Set before Connect, so that a failure reported during that call can clear it and is not
        // overwritten afterwards.
        joinAsked = true;
        Client.Connect(token);
    }

    private void Attach(IChatClient client)
    {
        Client = client;
        client.SetFilterReplacement('*');
        client.SetRepeatedChatBlockMessage(RepeatedChat);
        client.SetTimeoutMessage(TimedOut);
        // Removing the handler first keeps one subscription when the same client is attached
        // twice; two would show each line twice.
        client.Received -= OnReceived;
        client.Received += OnReceived;
    }

    private void OnFilterChanged(float value)
    {
        // The choice is stored even while disconnected, and Handle sends it to the client on the
        // player's own join.
        filterOn = (int)value != 0;
        if (!connected) return;
        Client?.SetFilter(filterOn);
        if (filterImage != null) filterImage.Color = filterOn ? filterOnColor : filterOffColor;
    }

    private void AddLine(QVChatMessage message)
    {
        lastMessage = message;
        QVBackendUIManager.Instance?.AddChat(message);
    }

    private void Say(string text) => QVBackend.Instance?.ShowMessage(text, MessageSeconds);
}
