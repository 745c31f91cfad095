namespace QV.Backend.Client;

/// <summary>The refresh token in one small file of the user's data folder, readable by its owner only where the system allows.</summary>
public sealed class FileTokenStore : ITokenStore
{
    private readonly string path;

    public FileTokenStore(string path) => this.path = path;

    public string? Load()
    {
        try { return File.Exists(path) ? File.ReadAllText(path).Trim() is { Length: > 0 } t ? t : null : null; }
        catch (IOException) { return null; }
    }

    public void Save(string? refreshToken)
    {
        if (refreshToken == null)
        {
            if (File.Exists(path)) File.Delete(path);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = path + ".tmp";
        File.WriteAllText(temp, refreshToken);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(temp, path, overwrite: true);
    }
}
