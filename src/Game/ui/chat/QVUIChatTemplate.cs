/*
 * Builds the chat window, its line and user rows, and connects a finished window to the two chat
 * managers. Register stores the builders by path. Build lays out the window and gathers the
 * widgets that need wiring in a QVUIChatParts component on the root. Wire later reads that
 * component from an instance, passes the widgets to the managers and attaches the button
 * listeners. Until Wire has run, the window is only layout and its buttons do nothing in the chat.
 */
using System.Numerics;
using Engine;
using QV.Backend;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Chat;

/// <summary>
/// The chat window: the lines on a dark well with the input line under them, the players button
/// and the filter switch at the right, the user list over that column and the command panel on a
/// picked name. Lines are plain text. The report window is its own template.
/// </summary>
public static class QVUIChatTemplate
{
    public const string ChatPath = "UI/Chat/QVUIChat";
    public const string LinePath = "UI/Chat/QVUIChatLine";
    public const string UserPath = "UI/Chat/QVUIChatUser";
    public const string ReportPath = "UI/Chat/QVUIReport";

    public const int TitleTextId = 11022;
    public const int SendTextId = 11023;
    public const int PlayersTextId = 11024;
    public const int WhisperTextId = 11025;
    public const int BlockTextId = 11026;
    public const int ReportTextId = 11027;
    public const int FilterTextId = 11034;
    public const int HintTextId = 11035;

    public const float LineHeight = 40;

    public static void Register(EngineHost host)
    {
        // The chat path stands for the whole set, since the four templates are registered
        // together; a second call changes nothing.
        if (host.Templates.Has(ChatPath)) return;
        host.Templates.Register(LinePath, BuildLine);
        host.Templates.Register(UserPath, BuildUser);
        host.Templates.Register(ChatPath, Build);
        host.Templates.Register(ReportPath, QVUIReportTemplate.Build);
    }

    /// <summary>Wires the chat widgets into the manager and the chat manager; the chat window's buttons call them.</summary>
    public static void Wire(SceneObject chat, QVBackendUIManager ui, QVBackendChatManager chatManager)
    {
        // The object must carry the parts component that Build attaches. Most widgets below are
        // used without a null check, so one that is missing fails here and not at the first press.
        var parts = chat.GetComponent<QVUIChatParts>()!;
        ui.chatInput = parts.input;
        ui.chatContent = parts.scroll!.Content;
        ui.chatScroll = parts.scroll;
        // Lines and user rows are handed over as template paths, not as objects, so they have to
        // be registered before the manager instantiates them.
        ui.chatLineTemplate = LinePath;
        ui.userListPanel = parts.userList;
        ui.userListContent = parts.userListContent;
        ui.userListItemTemplate = UserPath;
        ui.cmdPanel = parts.cmdPanel;
        ui.cmdPanelText = parts.cmdPanelText;
        chatManager.filterSlider = parts.filter;
        chatManager.filterImage = parts.filterImage;
        parts.close!.OnClick.AddListener(chatManager.CloseChatUI);
        parts.send!.OnClick.AddListener(ui.SendChatMsgToChannel);
        // Submitting the input does the same as the send button. The submitted text is dropped
        // because the method takes no argument; the manager holds the field itself as chatInput.
        parts.input!.OnSubmit.AddListener(_ => ui.SendChatMsgToChannel());
        parts.players!.OnClick.AddListener(chatManager.ShowAllUserListInChannel);
        parts.filterButton!.OnClick.AddListener(chatManager.SliderButtonFunc);
        parts.whisper!.OnClick.AddListener(ui.WhisperButtonClick);
        parts.block!.OnClick.AddListener(ui.BlockButtonClick);
        parts.report!.OnClick.AddListener(ui.ReportButtonClick);
        parts.cmdClose!.OnClick.AddListener(ui.CloseCmdPanal);
    }

    public static SceneObject Build()
    {
        var (root, _, inside, close) = QVKit.Window("QVUIChat", new Vector2(1120, 630), TitleTextId);
        // Collects the widgets as they are made and is attached to the root at the very end, when
        // all of them are set.
        var parts = new QVUIChatParts { close = close };

        var well = UIFactory.Image(inside, "Lines", UISkin.Panel, QVTheme.Night);
        // Offsets run from the top left of the inner area. The well covers 24 to 824 across and 62
        // to 482 down, the input line starts 16 below it, and the right column begins at 848.
        QVKit.AtTopLeft(well, new Vector2(24, 62), new Vector2(800, 420));
        well.RaycastTarget = false;
        var scroll = UIFactory.ScrollView(well.Transform, "Scroll", vertical: true, spacing: 2);
        scroll.RectTransform.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small);
        // Clamped movement stops the lines at either end instead of letting them be pulled past
        // it.
        scroll.MovementType = ScrollMovement.Clamped;
        parts.scroll = scroll;

        var input = UIFactory.InputField(inside, "Input", "", QVTheme.Font.Label);
        QVKit.AtTopLeft(input, new Vector2(24, 498), new Vector2(640, 64));
        // The field is created with an empty hint; this label gives the placeholder a text id, so
        // the hint comes from the string table.
        input.Placeholder!.AddComponent<QVMsgboxTextLabel>().textId = HintTextId;
        input.CharacterLimit = 40;
        parts.input = input;
        // AtTopLeft returns the widget it places, which lets the button be made, placed and stored
        // in one step. It ends at 680 + 144 = 824, level with the well's right edge.
        parts.send = QVKit.AtTopLeft(QVKit.TextButton(inside, "Send", SendTextId, QVTheme.Ok, new Vector2(144, 64)), new Vector2(680, 498), new Vector2(144, 64));

        parts.players = QVKit.AtTopLeft(QVKit.TextButton(inside, "Players", PlayersTextId, QVTheme.Primary, new Vector2(228, 64)), new Vector2(848, 62), new Vector2(228, 64));
        var filterRow = UIFactory.Image(inside, "FilterRow", UISkin.Panel, QVTheme.Well);
        // The row ends at 418 + 64 = 482, the same height as the bottom of the well.
        QVKit.AtTopLeft(filterRow, new Vector2(848, 418), new Vector2(228, 64));
        filterRow.RaycastTarget = false;
        parts.filterButton = QVKit.TextButton(filterRow.Transform, "FilterButton", FilterTextId, QVTheme.Cancel, new Vector2(100, 48), QVTheme.Font.Small);
        UIFactory.Place(parts.filterButton, new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Tight, 0), new Vector2(100, 48));
        var slider = UIFactory.Slider(filterRow.Transform, "FilterSlider", QVTheme.ChatFilterOn);
        UIFactory.Place(slider, new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Small, 0), new Vector2(96, 40));
        // A range of 0 to 1 in whole numbers leaves two positions, which turns the slider into a
        // switch. It starts at 1 without notifying listeners, and the handle gets the matching
        // colour below.
        slider.MinValue = 0;
        slider.MaxValue = 1;
        slider.WholeNumbers = true;
        slider.SetValueWithoutNotify(1);
        parts.filter = slider;
        // A slider without a handle leaves this null. The colour is then skipped and Wire passes
        // the null on to the chat manager.
        parts.filterImage = slider.HandleRect?.SceneObject.GetComponent<UIImage>();
        if (parts.filterImage != null) parts.filterImage.Color = QVTheme.ChatFilterOn;

        var users = UIFactory.Image(inside, "UserList", UISkin.Panel, QVTheme.PanelNavy);
        // The list fills the space between the players button, which ends at 126, and the filter
        // row, which starts at 418.
        QVKit.AtTopLeft(users, new Vector2(848, 138), new Vector2(228, 268));
        var userScroll = QVKit.ScrollList(users.Transform, "Users", QVTheme.Space.Tight, 4);
        parts.userList = users.SceneObject;
        parts.userListContent = userScroll.Content;
        users.SceneObject.SetActive(false);

        // Parented to the root and built after the window's content, so it is drawn over all of
        // it.
        BuildCommandPanel(root.Transform, parts);

        root.SetActive(false);
        root.AddComponent(parts);
        return root;
    }

    // A small card over the window: the picked name and what can be done to that player.
    private static void BuildCommandPanel(Transform root, QVUIChatParts parts)
    {
        var (panel, inside) = QVKit.Panel(root, new Vector2(440, 330), 0);
        panel.Name = "CommandPanel";
        var name = UIFactory.Text(inside, "Name", "", QVTheme.Font.Body, QVTheme.Body);
        QVKit.AtTopLeft(name, new Vector2(24, 20), new Vector2(320, 48));
        // A name stays on one line and shrinks from the body size down to the small size to fit
        // its 320 units, instead of wrapping into the buttons below.
        name.Wrap = false;
        name.BestFit = true;
        name.MinSize = QVTheme.Font.Small;
        name.MaxSize = QVTheme.Font.Body;
        parts.cmdClose = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(-10, -10));
        var column = UIFactory.Object("Actions", inside);
        // The height is three buttons of 60 plus the two gaps between them. Adding an action means
        // raising both counts and checking that the 330 high panel still has room.
        QVKit.AtTopLeft(column, new Vector2(68, 84), new Vector2(280, 3 * 60 + 2 * QVTheme.Space.Small));
        var v = column.AddComponent<UIVerticalLayoutGroup>();
        v.Spacing = QVTheme.Space.Small;
        v.ChildAlignment = TextAnchor.UpperCenter;
        parts.whisper = QVKit.TextButton(column.Transform, "Whisper", WhisperTextId, QVTheme.Primary, new Vector2(280, 60));
        parts.block = QVKit.TextButton(column.Transform, "Block", BlockTextId, QVTheme.Cancel, new Vector2(280, 60));
        parts.report = QVKit.TextButton(column.Transform, "Report", ReportTextId, QVTheme.Alert, new Vector2(280, 60));
        parts.cmdPanel = panel;
        parts.cmdPanelText = name;
        // Hidden until a name is picked; the manager receives the panel and its name label through
        // Wire.
        panel.SetActive(false);
    }

    private static SceneObject BuildLine()
    {
        var row = UIFactory.Object("ChatLine", null);
        row.AddComponent<UILayoutElement>().PreferredHeight = LineHeight;
        var hit = row.AddComponent<UIImage>();
        // The image is fully transparent and exists only to give the row's button a surface, so a
        // press anywhere on the line counts and not just one on the text.
        hit.Color = Color.Clear;
        var name = UIFactory.Text(row.Transform, "Sender", "", QVTheme.Font.Small, QVTheme.ChatName, TextAnchor.MiddleLeft);
        // The sender column is pinned to the left edge at full row height and 150 wide. The
        // message starts at 166, to the right of it.
        name.RectTransform.AnchorMin = Vector2.Zero;
        name.RectTransform.AnchorMax = new Vector2(0, 1);
        name.RectTransform.Pivot = new Vector2(0, 0.5f);
        name.RectTransform.SizeDelta = new Vector2(150, 0);
        name.RectTransform.AnchoredPosition = new Vector2(QVTheme.Space.Tight, 0);
        QVKit.Outlined(name, QVTheme.Font.Small);
        var text = UIFactory.Text(row.Transform, "Text", "", QVTheme.Font.Small, QVTheme.ChatText, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(166, 0, QVTheme.Space.Tight, 0);
        // A message stays on one line, because the row height is fixed at LineHeight. Longer text
        // is shrunk, at most down to the Least size.
        text.Wrap = false;
        text.BestFit = true;
        text.MinSize = QVTheme.Font.Least;
        text.MaxSize = QVTheme.Font.Small;
        var button = row.AddComponent<UIButton>();
        button.TargetGraphic = hit;
        return row;
    }

    private static SceneObject BuildUser()
    {
        var face = UIFactory.Image(null!, "ChatUser", UISkin.Button, QVTheme.FrameInner);
        // The user list takes the row's height from this element; no other size is set on the row
        // here.
        face.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 48;
        var name = QVKit.Outlined(UIFactory.Text(face.Transform, "Name", "", QVTheme.Font.Small, Color.White), QVTheme.Font.Small);
        name.RectTransform.Stretch(QVTheme.Space.Tight, 0, QVTheme.Space.Tight, 0);
        var button = face.SceneObject.AddComponent<UIButton>();
        // The visible face doubles as the button's graphic, so the whole row reacts to a press.
        button.TargetGraphic = face;
        return face.SceneObject;
    }
}
