/*
 * Loads the seed document embedded in the assembly and writes it to a store. Apply does the first
 * fill in one Write: meta texts, tables, posts, then notices with their pictures, and last the
 * seeded mark. RefreshTables serves a database filled before: it compares a stored hash of the
 * table sections with the seed's and rewrites those sections when they differ. Both go through
 * PutTables, which saves that hash along with the tables.
 */
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using QV.Service.Store;

namespace QV.Service;

/// <summary>
/// Fills an empty database from the packed seed (Seed/seed.json, written by tools/ServerSeed from
/// the game's tables and the authored server data): server tables, probability tables, rankings,
/// the welcome mail, notices with their pictures, version and status.
/// </summary>
public static class ServiceSeed
{
    public static JsonObject Load()
    {
        using var stream = Resource("seed.json") ?? throw new InvalidOperationException("The service's seed is not packed with it.");
        return (JsonObject)JsonNode.Parse(stream)!;
    }

    public static void Apply(IServiceStore store, DateTime nowUtc) => Apply(store, Load(), nowUtc);

    /// <summary>
    /// One Write holds the whole fill, so a missing picture or malformed entry leaves nothing
    /// behind, the seeded mark included. Emptiness is not checked here: a later second run would
    /// add the posts and notices again under new ids.
    /// </summary>
    public static void Apply(IServiceStore store, JsonObject seed, DateTime nowUtc) => store.Write(() =>
    {
        foreach (var (key, value) in seed["meta"]!.AsObject()) store.SetMeta(key, value!.GetValue<string>());
        PutTables(store, seed);
        // Runs on through posts and notices, which share one timestamp, so each id stays distinct.
        var n = 0;
        foreach (var p in seed["posts"]!.AsArray())
        {
            var items = GameService.Items(p!["items"]!.AsArray());
            store.InsertPost(new PostRecord(Stamp(nowUtc, ++n), p["kind"]!.GetValue<int>(), null, Str(p, "title"), Str(p, "content"), Str(p, "author"),
                Str(p, "author"), items.ToJsonString(), nowUtc, nowUtc.AddDays(p["expiresDays"]!.GetValue<int>())));
        }
        foreach (var x in seed["notices"]!.AsArray())
        {
            var key = Str(x, "imageKey");
            // An empty key means a notice without a picture.
            if (key.Length > 0)
            {
                using var png = Resource("images." + key) ?? throw new InvalidOperationException($"The seed's picture \"{key}\" is not packed.");
                using var bytes = new MemoryStream();
                png.CopyTo(bytes);
                store.PutImage(key, bytes.ToArray());
            }
            // Stamp raises n before AddMinutes reads it. After two posts the first notice gets n =
            // 3 and is posted three minutes back, the next four, so a newest-first list keeps the
            // seed's order.
            store.InsertNotice(new NoticeRecord(Stamp(nowUtc, ++n), Str(x, "title"), Str(x, "content"), nowUtc.AddMinutes(-n), Str(x, "author"),
                key, Str(x, "linkUrl"), Str(x, "linkButtonName")));
        }
        store.SetMeta(GameService.SeededKey, nowUtc.ToString("o", CultureInfo.InvariantCulture));
        return 0;
    });

    /// <summary>
    /// A database seeded by an older build gets the tables of this one: the game reads them at every
    /// login and fails on columns it no longer knows. Players' rows, mail and notices stay as they are.
    /// </summary>
    public static bool RefreshTables(IServiceStore store) => RefreshTables(store, Load());

    public static bool RefreshTables(IServiceStore store, JsonObject seed)
    {
        // A database without a stored stamp yields null, which never matches, so its tables are
        // written too.
        if (store.GetMeta(TablesKey) == TablesStamp(seed)) return false;
        store.Write(() =>
        {
            PutTables(store, seed);
            return 0;
        });
        return true;
    }

    internal const string TablesKey = "seedTables";

    /// <summary>
    /// Needs a surrounding Write, so that the tables and their stamp are saved together. The SQLite
    /// store replaces entries by id; ones the seed no longer lists stay.
    /// </summary>
    private static void PutTables(IServiceStore store, JsonObject seed)
    {
        foreach (var c in seed["charts"]!.AsArray())
            store.PutChart(new ChartRecord(Str(c, "name"), Str(c, "fileId"), Str(c, "explain"), c!["rows"]!.ToJsonString()));
        foreach (var p in seed["probabilities"]!.AsArray())
            store.PutProbability(new ProbabilityRecord(Str(p, "name"), Str(p, "fileId"), p!["rows"]!.ToJsonString(), p["weights"]!.ToJsonString()));
        foreach (var r in seed["ranks"]!.AsArray())
            store.PutRankDefinition(new RankDefinition(Str(r, "rankId"), Str(r, "table"), Str(r, "column"), r!["maxScore"]!.GetValue<long>()));
        store.SetMeta(TablesKey, TablesStamp(seed));
    }

    /// <summary>
    /// Hashes the JSON text, so reordered rows count as a change, while edits to posts, notices or
    /// meta do not.
    /// </summary>
    private static string TablesStamp(JsonObject seed)
    {
        var tables = seed["charts"]!.ToJsonString() + seed["probabilities"]!.ToJsonString() + seed["ranks"]!.ToJsonString();
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(tables)));
    }

    /// <summary>
    /// For n = 7 the id ends in "-seed007"; the zero padding makes ids of one run sort in seed
    /// order up to 999.
    /// </summary>
    private static string Stamp(DateTime now, int n) => now.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture) + "-seed" + n.ToString("D3", CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing node, missing key or JSON null gives an empty text; a value that is not a string
    /// throws.
    /// </summary>
    private static string Str(JsonNode? node, string key) => node?[key]?.GetValue<string>() ?? "";

    private static Stream? Resource(string name)
        => typeof(ServiceSeed).Assembly.GetManifestResourceStream("QV.Service.Seed." + name);
}
