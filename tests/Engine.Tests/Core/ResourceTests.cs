/*
 * Checks how Resources finds files under one or more root folders, reads text and caches typed
 * objects. Write puts small files into a directory unique to the test instance, a Resources is
 * then opened over it, and Dispose removes the directory afterwards.
 */
namespace Engine.Tests.Core;

public sealed class ResourceTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "qv-res-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The directory is created only by Write, so it may not exist if a test failed before
        // that.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    [Theory]
    [InlineData("Table/Unit")]
    [InlineData("table/unit")]
    [InlineData("TABLE/UNIT.csv")]
    [InlineData("/Table\\Unit")]
    public void Paths_match_without_regard_to_case_extension_or_slashes(string asked)
    {
        Write("Table/Unit.csv", "id,name\n1,Knight");
        // Opened after the files are written, so the test does not depend on later files being
        // noticed.
        var res = new Resources(dir);
        Assert.True(res.Exists(asked));
        Assert.Equal("id,name\n1,Knight", res.LoadText(asked));
    }

    [Fact]
    public void Unknown_paths_give_null_and_text_strips_a_byte_order_mark()
    {
        // WriteAllText adds no byte order mark of its own, so the test puts one into the text.
        Write("Table/String.csv", "\uFEFFkey,English");
        var res = new Resources(dir);
        Assert.Null(res.LoadText("Table/Nothing"));
        Assert.Equal("key,English", res.LoadText("Table/String"));
    }

    [Fact]
    public void Typed_loaders_are_cached_and_a_later_root_wins()
    {
        Write("a/Sprite/Icon.txt", "first");
        // The names differ in case and still count as the same resource, so the file from root b
        // hides the one from a.
        Write("b/Sprite/icon.txt", "second");
        var res = new Resources(Path.Combine(dir, "a"), Path.Combine(dir, "b"));
        var loads = 0;
        res.RegisterLoader(f => { loads++; return new Box(f.ReadAllText()); });
        Assert.Equal("second", res.Load<Box>("sprite/ICON")!.Text);
        Assert.Same(res.Load<Box>("Sprite/Icon"), res.Load<Box>("sprite/icon"));
        // Three Load calls with different spellings ran the loader once, so the cache key ignores
        // case as well.
        Assert.Equal(1, loads);
        // The listing merges both roots into one entry, in lower case and without the extension.
        Assert.Equal(["sprite/icon"], res.List("Sprite"));
    }

    private sealed record Box(string Text);
}
