/*
 * Checks cloud backup and restore through the application object, with GameFixture supplying the
 * services, settings and message boxes. A backup goes from the profile to the local save and on to
 * the cloud; a restore goes the other way and must leave profile and save alone when the document
 * can't be used. Start comes first in each test, and results are read from the stored settings,
 * the saved games, the last message box and the heard events. xUnit makes a new instance for each
 * test case, so no two cases share a fixture.
 */
using System.Text;
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.App;

public sealed class CloudBackupTests : IDisposable
{
    private readonly GameFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The sign-in outcome is set before the game starts. The event log is emptied last, so that
    /// start-up events don't get into the exact lists compared later.
    /// </summary>
    private void Start(bool signedIn = true)
    {
        f.Games.SignInSucceeds = signedIn;
        f.StartGame();
        f.Events.Heard.Clear();
    }

    [Fact]
    public void A_backup_stores_the_local_save_and_sends_the_same_document()
    {
        Start();
        // Only the temporary gold is changed, so finding 777 under HAVE_GOLD shows that the backup
        // writes the working value.
        f.Profile.HaveGoldTemp = 777;

        f.App.BackupToCloud();

        var stored = f.Settings.GetString(QVSaveGame.Key);
        Assert.Contains("HAVE_GOLD=\"777\"", stored);
        // The cloud copy must match the local save to the character, which holds only if both come
        // from the same document.
        Assert.Equal(stored, Encoding.UTF8.GetString(f.Games.SavedGames[QVSaveGame.CloudName]));
        Assert.Equal(["mask on", "mask off", "refresh"], f.Events.Heard);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, QVApplication.CloudTitleTextId), (f.Boxes.Last.kind, f.Boxes.Last.titleTextId));
        Assert.Equal(QVApplication.Text(QVApplication.BackupDoneTextId), f.Boxes.Last.message);
    }

    [Theory]
    [InlineData("signed out")]
    [InlineData("offline")]
    public void Without_sign_in_or_network_the_backup_is_not_sent_but_the_local_save_is_stored(string why)
    {
        Start(signedIn: why != "signed out");
        // The network is cut after a successful start, so reachability alone makes this case fail.
        if (why == "offline") f.App.m_NetworkReachable = () => false;
        f.Profile.HaveGoldTemp = 777;

        f.App.BackupToCloud();

        Assert.Empty(f.Games.SavedGames);
        // A failed upload must not cost the player the local save: the 777 is stored all the same.
        Assert.Contains("HAVE_GOLD=\"777\"", f.Settings.GetString(QVSaveGame.Key));
        Assert.Equal(QVApplication.Text(QVApplication.BackupFailTextId), f.Boxes.Last.message);
    }

    [Theory]
    [InlineData("signed out")]
    [InlineData("no bytes")]
    [InlineData("not text")]
    [InlineData("bad document")]
    [InlineData("bad record")]
    public void A_restore_that_cannot_be_read_changes_neither_the_profile_nor_the_local_save(string what)
    {
        Start(signedIn: what != "signed out");
        var before = f.Settings.GetString(QVSaveGame.Key);
        var units = f.Profile.UnitInvenTemp.Keys.ToArray();
        // Gold of 4321 marks the cloud document. If a restore applied even part of it before
        // failing, HaveGold would no longer be 5000.
        var good = before.Replace("HAVE_GOLD=\"5000\"", "HAVE_GOLD=\"4321\"");
        // The answers fail at successive stages: no data, bytes that aren't valid UTF-8, XML cut
        // off before its tag closes, and well-formed XML in which a record's table id is changed
        // to 424242. The last one matters most, since its gold could be read before the bad record
        // is met.
        f.Games.ReadAnswer = () => what switch
        {
            "no bytes" => null,
            "not text" => [0x3C, 0xFF, 0xFE, 0x3E, 0x00, 0xC3],
            "bad document" => Encoding.UTF8.GetBytes("<QVSaveData HAVE_GOLD=\"4321\""),
            _ => Encoding.UTF8.GetBytes(good.Replace("TABLE_ID=\"1002\"", "TABLE_ID=\"424242\"")),
        };

        f.App.RestoreFromCloud();

        Assert.Equal(5000, f.Profile.HaveGold);
        Assert.Equal(units, f.Profile.UnitInvenTemp.Keys);
        Assert.Equal(before, f.Settings.GetString(QVSaveGame.Key));
        Assert.Equal(QVApplication.Text(QVApplication.RestoreFailTextId), f.Boxes.Last.message);
        // The mask has to come off on failure too, or the screen would stay covered.
        Assert.Equal(["mask on", "mask off", "refresh"], f.Events.Heard);
    }

    [Fact]
    public void A_good_restore_replaces_the_profile_and_stores_it()
    {
        Start();
        var cloud = f.Settings.GetString(QVSaveGame.Key).Replace("HAVE_GOLD=\"5000\"", "HAVE_GOLD=\"4321\"");
        f.Games.SavedGames[QVSaveGame.CloudName] = Encoding.UTF8.GetBytes(cloud);
        // The 1 is a value that must vanish: a restore that set only the settled gold would leave
        // it in HaveGoldTemp.
        f.Profile.HaveGoldTemp = 1;

        f.App.RestoreFromCloud();

        Assert.Equal((4321, 4321L), (f.Profile.HaveGold, f.Profile.HaveGoldTemp));
        // Loading the document and storing it again must give the same text, so reading and
        // writing have to agree on every attribute in it.
        Assert.Equal(cloud, f.Settings.GetString(QVSaveGame.Key));
        Assert.Equal(QVApplication.Text(QVApplication.RestoreDoneTextId), f.Boxes.Last.message);
    }
}
