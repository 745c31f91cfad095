using System.Collections.Concurrent;

namespace QV.ContentGen.Output;

/// <summary>
/// The files of one run, by path under Resources ("Sprite/Item/icon_gold_02.png"). Each is made by
/// its own pure function, so they can be drawn in parallel and still come out the same.
/// </summary>
public sealed class OutputSet
{
    private readonly Dictionary<string, Func<byte[]>> makers = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> order = new();

    public int Count => order.Count;

    public IReadOnlyList<string> Paths => order;

    public bool Contains(string path) => makers.ContainsKey(path);

    /// <summary>Adds a file; the first maker of a path wins, so a specific picture may be given before a general pass.</summary>
    public void Add(string path, Func<byte[]> make)
    {
        path = path.Replace('\\', '/');
        if (makers.ContainsKey(path)) return;
        makers[path] = make;
        order.Add(path);
    }

    public void AddText(string path, Func<string> make) => Add(path, () => System.Text.Encoding.UTF8.GetBytes(make()));

    /// <summary>Makes every file.</summary>
    public IReadOnlyDictionary<string, byte[]> Build()
    {
        var result = new ConcurrentDictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        Parallel.ForEach(order, path =>
        {
            try
            {
                result[path] = makers[path]();
            }
            catch (Exception e)
            {
                throw new InvalidOperationException($"Making '{path}' failed: {e.Message}", e);
            }
        });
        return result;
    }
}
