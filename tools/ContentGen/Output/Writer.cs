/*
 * Brings the files on disk in line with a built set and reports what it found. Apply first
 * compares each file byte by byte and writes those that differ, then searches the owned folders
 * for files the set does not contain. Check mode makes the same comparison but neither writes nor
 * deletes, even with prune set.
 */
namespace QV.ContentGen.Output;

/// <summary>Writes a built set under a Resources folder, or only compares it (check mode).</summary>
public static class Writer
{
    /// <summary>The folders the generator owns; anything else under Resources is left alone.</summary>
    public static readonly string[] OwnedFolders = ["Sprite", "Skeleton", "Sound"];

    /// <summary>
    /// Differing also lists missing files, and is filled outside check mode too. Bytes counts the
    /// whole set, including unchanged files.
    /// </summary>
    public sealed record Result(int Written, int Same, List<string> Differing, List<string> Stale, long Bytes);

    public static Result Apply(string root, IReadOnlyDictionary<string, byte[]> files, bool check, bool prune)
    {
        int written = 0, same = 0;
        long bytes = 0;
        var differing = new List<string>();
        // Ordinal order keeps the report the same whatever order the dictionary yields.
        foreach (var (path, data) in files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            bytes += data.Length;
            var full = Path.Combine(root, path);
            if (File.Exists(full) && File.ReadAllBytes(full).AsSpan().SequenceEqual(data))
            {
                same++;
                continue;
            }
            differing.Add(path);
            if (check) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, data);
            written++;
        }
        var known = new HashSet<string>(files.Keys.Select(k => k.Replace('\\', '/')), StringComparer.Ordinal);
        var stale = new List<string>();
        foreach (var folder in OwnedFolders)
        {
            var dir = Path.Combine(root, folder);
            if (!Directory.Exists(dir)) continue;
            // Sorting reads all names before the loop starts, so deleting files does not disturb
            // the enumeration.
            foreach (var f in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var rel = Path.GetRelativePath(root, f).Replace('\\', '/');
                if (known.Contains(rel)) continue;
                // Stale files are reported even when they are not deleted.
                stale.Add(rel);
                if (prune && !check) File.Delete(f);
            }
        }
        return new Result(written, same, differing, stale, bytes);
    }
}
