/*
 * Steps a headless host in 0.1 s frames to check how messages shown close together stack and
 * expire on one strip, and that a failed QVDebug.Assert throws.
 */
using Engine;
using QV.App;

namespace QV.Tests.Logic.App;

public class TopMessageTests
{
    [Fact]
    public void Messages_close_together_share_the_strip_and_it_hides_after_the_last()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var pop = QVUITopMessagePopManager.Create();
        host.RunFrame();
        Assert.False(pop.Strip!.ActiveSelf);

        pop.ShowPop("first", 3f);
        host.RunFor(1f);
        pop.ShowPop("second", 3f);
        Assert.Equal("first\nsecond", pop.Text!.Text);
        // The second message came at 1 s for 3 s, so the strip is still up at 3.9 s and gone by
        // 4.1 s.
        host.RunFor(2.9f);
        Assert.True(pop.Strip.ActiveSelf);
        host.RunFor(0.2f);
        Assert.False(pop.Strip.ActiveSelf);

        pop.ShowPop("third", 1f);
        Assert.Equal("third", pop.Text.Text);
    }

    [Fact]
    public void A_failed_assertion_is_an_error()
    {
        QVDebug.Assert(true);
        Assert.Throws<InvalidOperationException>(() => QVDebug.Assert(false));
    }
}
