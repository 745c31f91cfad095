/*
 * Tests FileSettings, a store of typed values that lives in one JSON file, above all how it
 * behaves when that file is damaged. Values are set in memory and reach the disk on Save, or at
 * the end of a host's frame. The tests open a second FileSettings on the same path to see what was
 * really written. Beside the main file they look at the ".tmp" file, the ".bak" file with the
 * previous save, and the place where an unusable file is put aside.
 */
namespace Engine.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so tests never share this directory.
    /// Save creates it when needed.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qv-settings-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(dir, "settings.json");

    public void Dispose()
    {
        // Some tests write nothing, and deleting a directory that is not there would throw.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void Values_round_trip_through_the_file_with_their_kinds()
    {
        var s = new FileSettings(FilePath);
        s.SetInt("LANGUAGE", 23);
        s.SetFloat("volume", 0.1f);
        s.SetString("__QV01_SG", "<SaveData a=\"1\">한국어</SaveData>");
        s.SetString("gone", "x");
        s.DeleteKey("gone");
        s.Save();

        var back = new FileSettings(FilePath);
        Assert.Equal(23, back.GetInt("LANGUAGE"));
        // Compared without a tolerance: the float has to come back from its text form exactly.
        Assert.Equal(0.1f, back.GetFloat("volume"));
        Assert.Equal("<SaveData a=\"1\">한국어</SaveData>", back.GetString("__QV01_SG"));
        Assert.False(back.HasKey("gone"));
        // A key read as another kind gives the default.
        Assert.Equal(-1, back.GetInt("volume", -1));
        Assert.Equal("", back.GetString("LANGUAGE"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_readable()
    {
        var s = new FileSettings(FilePath);
        s.SetInt("gold", 100);
        s.Save();
        // A half-written temporary file, as a crash before the rename would leave it.
        File.WriteAllText(FilePath + ".tmp", "{\"values\":[{\"k\":\"gold\",");

        // The main file is still whole, because a save goes to the temporary file first. The
        // broken leftover must not be read in its place.
        var back = new FileSettings(FilePath);
        Assert.Equal(100, back.GetInt("gold"));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_backup()
    {
        var s = new FileSettings(FilePath);
        s.SetInt("gold", 1);
        s.Save();
        s.SetInt("gold", 2);
        s.Save();
        // The backup is a full settings file, so it can be opened like the main one.
        Assert.Equal(1, new FileSettings(FilePath + ".bak").GetInt("gold"));
        Assert.Equal(2, new FileSettings(FilePath).GetInt("gold"));
    }

    [Fact]
    public void A_corrupt_file_is_kept_aside_and_the_backup_is_used()
    {
        var s = new FileSettings(FilePath);
        s.SetInt("gold", 1);
        // Two saves are needed: the first has no earlier file to back up, the second leaves gold =
        // 1 in the backup.
        s.Save();
        s.SetInt("gold", 2);
        s.Save();
        File.WriteAllText(FilePath, "not json at all");

        var back = new FileSettings(FilePath);
        Assert.Equal(1, back.GetInt("gold"));
        Assert.NotNull(back.SetAsidePath);
        Assert.Equal("not json at all", File.ReadAllText(back.SetAsidePath!));

        back.SetInt("gold", 3);
        // Saving after the recovery writes the main file anew and must leave the file set aside
        // untouched.
        back.Save();
        Assert.Equal("not json at all", File.ReadAllText(back.SetAsidePath!));
    }

    // A file the reader cannot take in at all (here one too long to read, as an unreadable one
    // would fail with an access error) is kept aside as it is, like a corrupt one.
    [Fact]
    public void A_file_that_cannot_be_read_is_kept_aside_intact_instead_of_crashing_the_start()
    {
        // No Save has run yet, so the directory has to be made by hand.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // 3L << 30 is 3,221,225,472 bytes, more than a .NET byte array can hold. The L matters, as
        // the shift would overflow an int. SetLength sets the size without writing content.
        using (var big = new FileStream(FilePath, FileMode.Create)) big.SetLength(3L << 30);

        var s = new FileSettings(FilePath);

        Assert.NotNull(s.SetAsidePath);
        Assert.Equal(3L << 30, new FileInfo(s.SetAsidePath!).Length);
        Assert.Equal(s.SetAsidePath, ((ISettings)s).SetAsidePath);
        s.SetInt("gold", 3);
        s.Save();
        Assert.Equal(3L << 30, new FileInfo(s.SetAsidePath!).Length);
        File.Delete(s.SetAsidePath!);
    }

    [Fact]
    public void A_store_in_memory_never_reports_a_file_set_aside()
        => Assert.Null(((ISettings)new MemorySettings()).SetAsidePath);

    [Fact]
    public void The_host_writes_changes_at_the_end_of_the_frame()
    {
        var settings = new FileSettings(FilePath);
        using var host = new HeadlessHost(new HostOptions { Settings = settings });
        settings.SetString("name", "hero");
        // Setting a value does not touch the disk; the frame below writes it without a call to
        // Save.
        Assert.False(File.Exists(FilePath));
        host.RunFrame();
        Assert.Equal("hero", new FileSettings(FilePath).GetString("name"));
    }
}
