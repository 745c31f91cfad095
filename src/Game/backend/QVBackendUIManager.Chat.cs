/*
 * Puts chat messages on screen and turns a tap on a sender or a listed user into a whisper, a
 * block or a report. A tap goes through OpenCmdPanal, which keeps the name in selectedUserName,
 * and the command buttons and ReportUser read it from there. Whisper and block only write a
 * command into the input box; SendChatMsgToChannel hands over whatever the box holds. AddChat and
 * ShowChatUI request a scroll by setting followNewest, and LateUpdate carries it out.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.Backend;

// The chat window: its lines, the user list, the command panel on a picked name and the report window.
public partial class QVBackendUIManager
{
    public const int MaxChatLines = 100;
    public const string NoReason = "신고사유를 선택해주세요.";

    public UIInputField? chatInput;
    public Transform? chatContent;
    /// <summary>The scroll view holding the lines; it follows the newest line.</summary>
    public UIScrollView? chatScroll;
    /// <summary>Template path of a line: a row whose first text is the sender, second the text, and a button.</summary>
    public string chatLineTemplate = "";
    public SceneObject? userListPanel;
    public Transform? userListContent;
    public string userListItemTemplate = "";
    public SceneObject? cmdPanel;
    public UIText? cmdPanelText;
    public UIText? reportTargetText;
    /// <summary>
    /// The label text under each toggle is what ReportUser sends as the reason, so rewording a
    /// label changes the report as well.
    /// </summary>
    public UIToggle[] reportReasons = [];
    public UIInputField? reportDetail;
    public string selectedUserName = "";

    public Color systemChatColor = QVTheme.ChatSystem;
    public Color whisperChatColor = QVTheme.ChatWhisper;
    public Color globalChatColor = QVTheme.ChatGlobal;

    /// <summary>
    /// Cleared by the scroll it asks for, so the player can scroll back freely until another line
    /// arrives or the window is shown again.
    /// </summary>
    private bool followNewest;

    public void ShowChatUI()
    {
        ShowUI(chatWindow);
        if (chatContent?.SceneObject.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, 0);
        followNewest = true;
        CloseUserList();
        // The name keeps this spelling throughout the class; CloseUserList already closes the
        // panel too, and closing it twice is harmless.
        CloseCmdPanal();
        CloseReportUI();
    }

    public void CloseChatUI()
    {
        CloseUserList();
        CloseCmdPanal();
        CloseUI(chatWindow);
        CloseReportUI();
    }

    public void AddChat(QVChatMessage message)
    {
        if (chatContent == null || chatLineTemplate.Length == 0) return;
        // Trimming comes before adding: with 100 lines present one is destroyed, and the new line
        // brings the count back to 100.
        CheckNumOfChat();
        var line = Host.Templates.Instantiate(chatLineTemplate, chatContent);
        var texts = line.GetComponentsInChildren<UIText>();
        if (texts.Count > 0) texts[0].Text = $"[{message.senderName}]";
        if (texts.Count > 1) texts[1].Text = message.text;
        // The listener holds the line itself, and the name is read from its first text at the
        // click. A line that cannot be picked gets the system colour unless it is a whisper; the
        // checks below run later, so global wins over whisper when both are set.
        if (message.CanPick) line.GetComponentInChildren<UIButton>()?.OnClick.AddListener(() => OpenCmdPanal(line));
        else if (!message.isWhisper) Paint(texts, systemChatColor);
        if (message.isWhisper) Paint(texts, whisperChatColor);
        if (message.isGlobalChat) Paint(texts, globalChatColor);
        followNewest = true;
    }

    /// <summary>At most <see cref="MaxChatLines"/> lines stay: the oldest makes room.</summary>
    public void CheckNumOfChat()
    {
        // The loop reads the count afresh each round, so it relies on Destroy taking the child out
        // of Children at once.
        if (chatContent == null) return;
        while (chatContent.Children.Count >= MaxChatLines) SceneObject.Destroy(chatContent.Children[0].SceneObject);
    }

    public void ClearChat() => Clear(chatContent);

    public void ShowUserList(IReadOnlyList<string> names)
    {
        CloseCmdPanal();
        CloseReportUI();
        userListPanel?.SetActive(true);
        // Rows from the previous opening go first, or the names would pile up; a name given twice
        // gets a single row.
        ClearUserList();
        if (userListContent == null || userListItemTemplate.Length == 0) return;
        foreach (var name in names.Distinct())
        {
            var item = Host.Templates.Instantiate(userListItemTemplate, userListContent);
            if (item.GetComponentInChildren<UIText>() is { } text) text.Text = name;
            item.GetComponentInChildren<UIButton>()?.OnClick.AddListener(() => OpenCmdPanal(item));
        }
    }

    public void CloseUserList()
    {
        if (userListPanel is { IsAlive: true }) userListPanel.SetActive(false);
        CloseCmdPanal();
    }

    public bool IsOpenUserList() => userListPanel is { IsAlive: true, ActiveSelf: true };

    public void ClearUserList() => Clear(userListContent);

    /// <summary>Opens the panel for the name on a picked line or user-list item.</summary>
    public void OpenCmdPanal(SceneObject picked)
    {
        var name = picked.GetComponentInChildren<UIText>()?.Text ?? "";
        // Chat lines show the sender as "[Kim]" while list items show "Kim"; with the brackets
        // gone both give "Kim", the form the chat commands expect.
        selectedUserName = name.Replace("[", "").Replace("]", "");
        if (cmdPanelText != null) cmdPanelText.Text = selectedUserName;
        cmdPanel?.SetActive(true);
    }

    public void CloseCmdPanal()
    {
        if (cmdPanel is { IsAlive: true }) cmdPanel.SetActive(false);
    }

    public void WhisperButtonClick()
    {
        // The closing blank lets the player type the message straight on: "/w Kim hello" parses to
        // target "Kim" and text "hello". Nothing is sent yet.
        if (chatInput != null) chatInput.Text = "/w " + selectedUserName + " ";
        CloseCmdPanal();
        CloseUserList();
    }

    public void BlockButtonClick()
    {
        // Already a complete command, so it needs no closing blank, but it still waits in the box
        // until the player sends it.
        if (chatInput != null) chatInput.Text = "/b " + selectedUserName;
        CloseCmdPanal();
        CloseUserList();
    }

    public void ReportButtonClick()
    {
        OpenReportUI(selectedUserName);
        CloseCmdPanal();
        CloseUserList();
    }

    public void OpenReportUI(string name)
    {
        selectedUserName = name;
        if (reportTargetText != null) reportTargetText.Text = name;
        // Activated directly and not through ShowUI, which would hide the chat window behind it.
        if (reportWindow is { IsAlive: true }) reportWindow.SetActive(true);
    }

    public void CloseReportUI()
    {
        if (reportWindow is { IsAlive: true }) reportWindow.SetActive(false);
        // The toggles are reset even when the window is gone, so the next report starts with no
        // reason chosen.
        foreach (var toggle in reportReasons) toggle.IsOn = false;
    }

    /// <summary>The first reason switched on goes with the report; without one the player is asked for it.</summary>
    public void ReportUser()
    {
        // Array order decides when several toggles are on. With none on, the window stays open and
        // the typed detail is kept.
        var chosen = reportReasons.FirstOrDefault(t => t.IsOn);
        if (chosen == null)
        {
            QVBackend.Instance?.ShowMessage(NoReason, QVBackendChatManager.MessageSeconds);
            return;
        }
        chosen.IsOn = false;
        var reason = chosen.GetComponentInChildren<UIText>()?.Text ?? "";
        QVBackendChatManager.Instance?.ReportUser(selectedUserName, reason, reportDetail?.Text ?? "");
        // Only a report that went through this far empties the detail box; CloseReportUI leaves
        // its text alone.
        if (reportDetail != null) reportDetail.Text = "";
        CloseReportUI();
    }

    public void SendChatMsgToChannel()
    {
        if (chatInput == null || chatInput.Text.Length == 0) return;
        QVBackendChatManager.Instance?.ChatToChannel(chatInput.Text);
        chatInput.Text = "";
    }

    // Once the layout has measured the newest line, the list scrolls to show it.
    protected override void LateUpdate()
    {
        if (!followNewest || chatScroll?.Content is not { } content || chatScroll.Viewport is not { } view) return;
        // While the list is hidden the request stays set, so lines added meanwhile are scrolled to
        // once it is visible.
        if (!chatScroll.SceneObject.ActiveInHierarchy) return;
        followNewest = false;
        // Content 900 high in a view of 600 moves up by 300; content of 400 fits, and the floor of
        // 0 keeps it at the top.
        var overflow = MathF.Max(0, content.Rect.Height - view.Rect.Height);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, overflow);
    }

    private static void Paint(IReadOnlyList<UIText> texts, Color colour)
    {
        foreach (var t in texts) t.Color = colour;
    }

    private static void Clear(Transform? parent)
    {
        if (parent == null) return;
        // Iterates over a copy, because destroying a child changes the Children list being walked.
        foreach (var child in parent.Children.ToList()) SceneObject.Destroy(child.SceneObject);
    }
}
