/*
 * Checks that a confirmed logout quits the app after a delay, with no quit at 30 frames but one by
 * 90, and that a failed logout leaves the app running.
 */
using Game.Tests.Fixtures;
using QV.Backend;

namespace Game.Tests.Logic.Social;

public sealed class AccountSeamTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_logout_quits_a_second_after_the_service_confirms_and_never_when_it_fails(bool confirmed, bool quits)
    {
        using var f = new BackendFixture();
        f.Service.Answer("Logout", confirmed ? QVServiceResult.Success() : QVServiceResult.Failure("500", "ServerErrorException"));
        f.Backend.Logout();
        f.Host.RunFrames(30);
        Assert.False(f.App.QuitRequested);
        f.Host.RunFrames(60);
        Assert.Equal(quits, f.App.QuitRequested);
    }
}
