/*
 * Checks the service's notices in their two forms: a popup for one notice by number, and the list
 * window with its detail pane. Listing prepares a fixture whose service answers GetNoticeList with
 * two rows; other tests script their own answer. PopupBackendNotice puts its box in
 * Boxes.Immediate at once, while NoticeList needs frames to run before the window is filled.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;
using QV.UI.Notice;

namespace Game.Tests.Logic.Social;

public sealed class NoticeTests
{
    /// <summary>
    /// Builds a row in the service's shape. The content marks its line break with "/n", which the
    /// game must turn into a real one, and the button has a name only when there is a link.
    /// </summary>
    private static JsonObject Notice(string title, string posted, string link = "", string image = "")
        => new()
        {
            ["title"] = S(title), ["content"] = S(title + " text/nsecond line"), ["postingDate"] = S(posted), ["author"] = S("Team"),
            ["imageKey"] = S(image), ["linkUrl"] = S(link), ["linkButtonName"] = S(link.Length > 0 ? "More" : ""),
        };

    /// <summary>
    /// Wraps a text as the service does, in an object whose key "S" holds the string.
    /// </summary>
    private static JsonObject S(string text) => new() { ["S"] = text };

    private static BackendFixture Listing()
    {
        var f = new BackendFixture();
        f.Backend.IsInitialized = true;
        f.Service.AnswerAlways("GetNoticeList", QVServiceResult.Success(new JsonObject
        {
            ["rows"] = new JsonArray(Notice("Grand opening", "2026-12-30T09:05:07.000Z", link: "https://questvalley.example/open"), Notice("Boss season", "2026-12-29T23:00:00.000Z")),
        }));
        return f;
    }

    [Fact]
    public void Notice_one_shows_the_first_row_with_its_date_rewritten_and_its_link_button()
    {
        using var f = Listing();
        f.Backend.PopupBackendNotice(1);
        var box = Assert.IsType<QVMsgboxNoticeData>(f.Boxes.Immediate);
        // The popup rewrites the posting date with slashes and drops the milliseconds and zone
        // mark; the hour stays 09, so there is no shift to local time.
        Assert.Equal(("Grand opening", "2026/12/30 09:05:07", "Team"), (box.title, box.postingDate, box.author));
        Assert.Equal("Grand opening text\nsecond line", box.content);
        Assert.Equal((QVUIMsgboxNotice.Kind.OK_LINK, "More"), (box.kind, box.linkButtonName));

        // The second row has no link, so its box has the OK button alone.
        f.Backend.PopupBackendNotice(2);
        Assert.Equal(QVUIMsgboxNotice.Kind.OK, Assert.IsType<QVMsgboxNoticeData>(f.Boxes.Immediate).kind);
    }

    /// <summary>
    /// Numbers start at 1, so with two rows 0 and 3 are the nearest ones outside the list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_notice_outside_the_list_is_not_shown(int index)
    {
        using var f = Listing();
        f.Backend.PopupBackendNotice(index);
        Assert.Null(f.Boxes.Immediate);
    }

    [Theory]
    [InlineData("https://questvalley.example/open", true)]
    [InlineData("http://questvalley.example/open", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_link_button_opens_only_an_https_address_and_leaves_the_box_alone(string url, bool opens)
    {
        using var f = new BackendFixture();
        f.Service.AnswerAlways("GetNoticeList", QVServiceResult.Success(new JsonObject { ["rows"] = new JsonArray(Notice("Linked", "2026-12-30T09:05:07Z", link: url)) }));
        f.Backend.PopupBackendNotice(1);
        var box = Assert.IsType<QVMsgboxNoticeData>(f.Boxes.Immediate);
        // The callback is called as if the link button had been pressed, even for the empty
        // address, so the check on the address must happen when the link is opened.
        box.callback!(QVUIMsgboxBase.Result.LINK);
        Assert.Equal(opens ? 1 : 0, f.App.OpenedLinks.Count);
    }

    [Fact]
    public void A_picture_key_is_escaped_onto_the_base_address()
    {
        using var f = new BackendFixture();
        f.Backend.noticeImageBaseUrl = "https://cdn.example/images/";
        // The slashes become %2F, the question mark %3F and the equals sign %3D, so the key stays
        // one path segment and can neither climb out of the folder nor add a query.
        Assert.Equal("https://cdn.example/images/..%2F..%2Fapi%2Flogout%3Fx%3D1", f.Backend.NoticeImageUrl("../../api/logout?x=1"));
    }

    [Fact]
    public void The_list_answer_opens_the_window_with_the_services_dates_and_a_row_opens_its_detail()
    {
        using var f = Listing();
        // The table folder must be known before the tables load, and the templates must be
        // registered before the window is made from one.
        f.Host.Resources.AddRoot(Path.Combine(Game.Tests.Support.TableFixtures.FixtureRoot, "Tables"));
        QV.Data.QVData.Static.LoadLocalTable();
        QVUINoticeTemplate.Register(f.Host);
        f.UI.noticeListWindow = f.Host.Templates.Instantiate(QVUINoticeTemplate.ListPath);
        // The detail pane is a child of the list window, not a window of its own.
        f.UI.noticeWindow = f.UI.noticeListWindow.Transform.Find("Panel/Inside/Detail")!.SceneObject;

        f.Backend.NoticeList();
        f.Host.RunFrames(2);
        Assert.Equal(["Grand opening", "Boss season"], f.Backend.notices.Select(n => n.Title));
        Assert.True(f.UI.noticeListWindow.ActiveSelf);
        var items = f.UI.noticeListWindow.GetComponentsInChildren<QVUINoticeListItem>();
        Assert.Equal(2, items.Count);
        // Unlike the popup, the list shows the date just as the service sent it.
        Assert.Equal("2026-12-29T23:00:00.000Z", items[1].dateText!.Text);

        items[1].button!.OnClick.Invoke();
        var detail = f.UI.noticeListWindow.GetComponent<QVUINotice>()!;
        Assert.True(f.UI.noticeWindow.ActiveSelf);
        Assert.Equal(("Boss season", "Boss season text\nsecond line"), (detail.titleText!.Text, detail.contentText!.Text));
    }

    [Fact]
    public void A_failed_list_stays_silent_and_a_failed_single_notice_shows_the_services_error()
    {
        using var f = new BackendFixture();
        f.Backend.IsInitialized = true;
        f.Service.AnswerAlways("GetNoticeList", QVServiceResult.Failure("500", "ServerErrorException"));
        f.Backend.NoticeList();
        f.Host.RunFrames(2);
        Assert.Empty(f.Backend.notices);
        Assert.Equal(0, QVMainThreadDispatcher.Instance.GetDispatcherCount());
        f.Backend.PopupBackendNotice(1);
        Assert.Null(f.Boxes.Immediate);
        // No frame has run since the popup failed, so its error is still waiting in the dispatcher
        // as one action.
        Assert.Equal(1, QVMainThreadDispatcher.Instance.GetDispatcherCount());
    }
}
