/*
 * Checks what a player's press on a message box does: which answer the callback gets, whether the
 * box closes, and what it shows. MsgboxFixture supplies the host, the manager and the answer log.
 * A bare Popup and Kind belong to the OK/cancel box. Popup queues a record for the next frame
 * unless it is immediate, Settle lets the pop-in end, and Tap or BackKey then acts through the
 * host's input.
 */
using Engine;
using QV.Data;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;
using static QV.UI.Dialogs.QVUIMsgboxOkCancel;

namespace Game.Tests.Logic.Dialogs;

public sealed class MsgboxAnswerTests : IDisposable
{
    private readonly MsgboxFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(Kind.OK, "ok", Result.OK)]
    [InlineData(Kind.OK_CANCEL, "ok", Result.OK)]
    [InlineData(Kind.OK_CANCEL, "cancel", Result.CANCEL)]
    public void The_buttons_answer_the_callback_once_and_close_the_box(Kind kind, string button, Result expected)
    {
        Popup(kind, 10001, "question", f.Log("box"));
        f.Host.RunFrame();
        f.Settle();
        // Both kinds use the same box, and OK merely hides the cancel object. That is why the OK
        // case never presses closeButton.
        Assert.Equal(kind == Kind.OK_CANCEL, f.OkCancel.cancelObject!.ActiveInHierarchy);

        f.Tap(button == "ok" ? f.OkCancel.okButton! : f.OkCancel.closeButton!);
        // The extra frames give a second answer time to appear; the log must still hold exactly
        // one.
        f.Host.RunFrames(3);

        Assert.Equal([("box", expected)], f.Answers);
        Assert.False(MsgboxFixture.Shown(f.OkCancel));
        // Closing also drops the callback and removes the box from the close stack, so a later
        // back key cannot reach a hidden box.
        Assert.Null(f.OkCancel.callback);
        Assert.Equal(0, f.CloseStack.Count);
    }

    // The link is the remote configuration's: only a secure web link is opened.
    [Theory]
    [InlineData("https://example.com/next-game", true)]
    [InlineData("http://example.com/next-game", false)]
    [InlineData("market://details?id=next", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_quit_box_shows_its_picture_opens_a_secure_link_without_closing_and_quits_on_ok(string link, bool opens)
    {
        QVUIMsgboxQuitWithLink.Popup(10075, "quit?", f.Log("quit"), picture: new Texture(64, 32), link: link);
        f.Host.RunFrame();
        f.Settle();
        var box = f.Manager.GetMessagebox<QVUIMsgboxQuitWithLink>()!;
        Assert.True(MsgboxFixture.Shown(box));
        // The picture's sprite takes the full size of the texture, 64 by 32.
        Assert.Equal((64f, 32f), (box.picture!.Sprite!.Size.X, box.picture.Sprite.Size.Y));

        // The click is raised directly on the button. Only the https link reaches the application
        // services; the other three leave the opened list empty, and in every case the box stays
        // up without an answer.
        box.linkButton!.OnClick.Invoke();
        f.Host.RunFrame();
        var app = (HeadlessApplicationServices)f.Host.Application;
        Assert.Equal(opens ? [link] : [], app.OpenedLinks.Select(u => u.OriginalString));
        Assert.True(MsgboxFixture.Shown(box));
        Assert.Empty(f.Answers);

        f.Tap(box.quitButton!);
        f.Host.RunFrames(3);
        Assert.Equal([("quit", Result.OK)], f.Answers);
        Assert.False(MsgboxFixture.Shown(box));
    }

    [Fact]
    public void The_temporary_notice_answers_cancel_from_its_one_button()
    {
        // Its only button is the close button, so the callback hears CANCEL even though the player
        // had no choice to make.
        QVUIMsgboxTempNotice.Popup("maintenance", f.Log("notice"));
        f.Host.RunFrame();
        f.Settle();
        f.Tap(f.TempNotice.closeButton!);
        Assert.Equal([("notice", Result.CANCEL)], f.Answers);
        Assert.False(MsgboxFixture.Shown(f.TempNotice));
    }

    [Fact]
    public void The_back_key_closes_the_top_box_without_an_answer_then_the_one_below()
    {
        QVUIMsgboxTempNotice.Popup("below", f.Log("below"));
        f.Host.RunFrame();
        // The first box came through the queue and this one at once, so both are shown and both
        // are on the close stack, this one last.
        Popup(Kind.OK_CANCEL, 10001, "top", f.Log("top"), immediate: true);
        Assert.Equal(2, f.CloseStack.Count);

        // The back key runs the last entry only, and hiding the box removes that entry, so the
        // second press reaches the notice below. Neither callback is called.
        f.BackKey();
        Assert.False(MsgboxFixture.Shown(f.OkCancel));
        Assert.True(MsgboxFixture.Shown(f.TempNotice));
        f.BackKey();
        Assert.False(MsgboxFixture.Shown(f.TempNotice));

        Assert.Empty(f.Answers);
        Assert.Equal(0, f.CloseStack.Count);
    }

    [Fact]
    public void An_answer_that_asks_again_at_once_keeps_the_box_open_with_the_new_question()
    {
        // A retry that fails again sends its box while the first answer is still being handled.
        var tries = 0;
        void Retry(Result answer)
        {
            f.Answers.Add(($"try {++tries}", answer));
            // The first answer makes tries 1 and asks again; the second makes it 2 and stops, so
            // the chain ends after two taps.
            if (answer == Result.OK && tries < 2) Popup(Kind.OK_CANCEL, 10001, "failed again", Retry, immediate: true);
        }
        Popup(Kind.OK_CANCEL, 10001, "failed", Retry, immediate: true);
        f.Settle();

        f.Tap(f.OkCancel.okButton!);
        // The new question goes into the very box that is being answered. Closing it after the
        // callback returned would wipe out that question, so the box must still be shown here.
        Assert.True(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal("failed again", f.Message);

        f.Tap(f.OkCancel.okButton!);
        Assert.False(MsgboxFixture.Shown(f.OkCancel));
        Assert.Equal([("try 1", Result.OK), ("try 2", Result.OK)], f.Answers);
    }

    [Fact]
    public void Titles_come_from_the_string_table_in_the_current_language_and_slash_n_breaks_lines()
    {
        QVData.Static.Language = SystemLanguage.Korean;
        Popup(Kind.OK_CANCEL, 10001, "one/ntwo", immediate: true);
        Assert.Equal("골드", f.OkCancel.titleText!.Text);
        // The two characters /n in the message become a line break, which the text component then
        // lays out as two lines.
        Assert.Equal("one\ntwo", f.Message);
        Assert.Equal(2, f.OkCancel.messageText!.Lines.Count);

        // An unknown title id does not stop the box from opening; the title shows the missing-text
        // mark.
        Popup(Kind.OK, 99999, "", immediate: true);
        Assert.Equal(QVData.MissingText, f.OkCancel.titleText!.Text);

        f.Host.RunFrame();
        var ok = f.OkCancel.okButton!.GetComponentInChildren<UIText>()!;
        Assert.Equal("확인", ok.Text);
    }

    [Fact]
    public void The_tutorial_box_is_queued_always_pauses_and_answers_nobody()
    {
        // No immediate flag and no callback are passed: the record waits in the queue until the
        // next frame, and the answer log plays no part.
        NoUIMsgboxTutSkillTarget.Popup();
        Assert.Equal(1, f.Manager.GetMessageCount<QVMsgboxTutSkillTargetData>());
        f.Host.RunFrame();
        Assert.True(MsgboxFixture.Shown(f.Tutorial));
        // Game time stands still while the box is up, yet the pop-in and the tap still work, and
        // closing restores the scale of 1 found before.
        Assert.Equal(0f, f.Host.Time.TimeScale);
        f.Settle();
        f.Tap(f.Tutorial.closeButton!);
        Assert.False(MsgboxFixture.Shown(f.Tutorial));
        Assert.Equal(1f, f.Host.Time.TimeScale);
    }
}
