/*
 * Tests the tamper check on stored settings. QVSecurePrefs stores a value as it is and puts two
 * companions beside it: "_encryption_check", an MD5 over type, constant, table entry and value,
 * and "_used_key", the index of that entry. The tests write through QVSecurePrefs and inspect or
 * alter the same storage through Raw. Reading does not enforce the check, so code that cares must
 * ask CheckString or CheckEncryption itself. The key table and the constant come from the
 * configuration, and the HMAC digest is covered at the end.
 */
using Engine;
using Game.Tests.Support;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic;

public sealed class SecurePrefsTests : IDisposable
{
    /// <summary>
    /// The order matters, because a stored index selects its entry by position; the seven entries
    /// allow the indexes 0 to 6.
    /// </summary>
    private static readonly string[] FixtureKeys = ["qv7Lm2x", "Rk4tP9", "m8Wq3zN", "Tz5vB1c", "h2Jd6Yp", "Lx9Sg4", "pQ3nV8r"];
    private const string FixtureConstant = "Qv0Valley7Save2Check";

    private readonly HeadlessHost host = TableFixtures.NewHost();

    public void Dispose() => host.Dispose();

    private ISettings Raw => host.Settings;

    [Fact]
    public void A_stored_text_gets_a_check_value_of_its_key_table_entry_and_the_index_of_that_entry()
    {
        var used = new HashSet<int>();
        // If entries are picked evenly and independently, sixty writes miss one of the seven in
        // roughly 0.07 percent of runs, so the count at the end is dependable without a fixed
        // seed.
        for (var i = 0; i < 60; i++)
        {
            var key = "A" + i;
            QVSecurePrefs.SetString(key, "x");
            Assert.Equal("x", Raw.GetString(key));
            var index = Raw.GetInt(key + "_used_key", -1);
            Assert.InRange(index, 0, 6);
            used.Add(index);
            var check = Raw.GetString(key + "_encryption_check");
            Assert.Matches("^[0-9a-f]{32}$", check);
            // With index 1 the digested text is "string_Qv0Valley7Save2Check_Rk4tP9_x". The type
            // name comes first, so equal text stored under another type gets another check value.
            Assert.Equal(QVSecurePrefs.Md5("string_" + FixtureConstant + "_" + FixtureKeys[index] + "_x"), check);
            Assert.True(QVSecurePrefs.CheckEncryption(key, "string", "x"));
        }
        // Every entry of the table gets picked, not just the first.
        Assert.Equal(7, used.Count);
    }

    [Fact]
    public void Md5_is_the_lowercase_hexadecimal_digest_padded_to_32_digits()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", QVSecurePrefs.Md5(""));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", QVSecurePrefs.Md5("abc"));
        // This is the check text for entry 1 and value "x", which pins the format used above to a
        // fixed digest.
        Assert.Equal("4ba3a0ed26e13b7d3e42ce924d5bde42", QVSecurePrefs.Md5("string_Qv0Valley7Save2Check_Rk4tP9_x"));
    }

    /// <summary>
    /// Each case alters one of the three stored parts. Adding one modulo 7 gives a valid index that
    /// is never the current one, while 7 and -1 lie just outside the table and must fail the check
    /// without an exception.
    /// </summary>
    public static TheoryData<string, Action<ISettings>> Tampering() => new()
    {
        { "value changed", s => s.SetString("save", "<b/>") },
        { "check value changed", s => s.SetString("save_encryption_check", new string('0', 32)) },
        { "check value removed", s => s.DeleteKey("save_encryption_check") },
        { "other table entry", s => s.SetInt("save_used_key", (s.GetInt("save_used_key") + 1) % 7) },
        { "index past the table", s => s.SetInt("save_used_key", 7) },
        { "negative index", s => s.SetInt("save_used_key", -1) },
    };

    [Theory]
    [MemberData(nameof(Tampering))]
    public void A_tampered_entry_fails_its_check_but_the_read_still_returns_what_is_stored(string change, Action<ISettings> tamper)
    {
        QVSecurePrefs.SetString("save", "<a/>");
        // Passing first shows that the later failure is caused by the tampering alone.
        Assert.True(QVSecurePrefs.Store.CheckString("save"));

        tamper(Raw);

        Assert.False(QVSecurePrefs.Store.CheckString("save"), change);
        // The default is not used for a failed check, only for a missing key; the altered value is
        // what the caller gets.
        Assert.Equal(Raw.GetString("save"), QVSecurePrefs.GetString("save", "default"));
    }

    [Fact]
    public void Deleting_a_key_takes_its_companions_and_a_missing_key_reads_as_the_default()
    {
        QVSecurePrefs.SetInt("n", 5);
        QVSecurePrefs.DeleteKey("n");
        Assert.False(Raw.HasKey("n") || Raw.HasKey("n_encryption_check") || Raw.HasKey("n_used_key"));
        Assert.Equal(9, QVSecurePrefs.GetInt("n", 9));
        // CheckString has three outcomes: true, false, and null for a key that is not stored.
        // CheckEncryption gives plain false in that last case.
        Assert.Null(QVSecurePrefs.Store.CheckString("n"));
        Assert.False(QVSecurePrefs.CheckEncryption("n", "int", "9"));
    }

    /// <summary>
    /// The text is the value times 1000, rounded down: 2.0019 gives 2001.9 and so "2001". Negative
    /// values go down as well, so -0.0004 gives -0.4 and then "-1", where cutting off the fraction
    /// would give 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1500")]
    [InlineData(0.0004f, "0")]
    [InlineData(0f, "0")]
    [InlineData(-0.0004f, "-1")]
    [InlineData(2.0019f, "2001")]
    public void A_float_is_checked_by_its_floored_thousandths(float value, string text)
    {
        Assert.Equal(text, QVSecurePrefsStore.FloatText(value));
        QVSecurePrefs.SetFloat("f", value);
        // The stored float keeps its full value; only the check works on thousandths.
        Assert.Equal(value, QVSecurePrefs.GetFloat("f"));
        Assert.True(QVSecurePrefs.CheckEncryption("f", "float", text));
        Assert.False(QVSecurePrefs.CheckEncryption("f", "int", text));
    }

    [Fact]
    public void The_key_table_and_the_constant_are_the_configurations_and_a_table_without_them_is_an_error()
    {
        var (keys, constant) = QVSecurePrefsStore.ReadPackedSettings(host.Resources);
        Assert.Equal(FixtureKeys, keys);
        Assert.Equal(FixtureConstant, constant);

        // The constant's row is taken away before the first write, which then fails with an error
        // naming that row and leaves no check value behind.
        host.Table("Table/Config", TableFixtures.ConfigWith("default_prefs_check", null));
        var e = Assert.Throws<QVTableException>(() => QVSecurePrefs.SetString("k", "v"));
        Assert.Contains("default_prefs_check", e.Message);
        Assert.False(Raw.HasKey("k_encryption_check"));
    }

    [Fact]
    public void Another_key_table_makes_the_same_entry_fail_its_check()
    {
        QVSecurePrefs.SetString("save", "<a/>");
        // The new table also has seven entries, so the stored index stays in range and the check
        // fails on the entry's text, not on its position.
        QVSecurePrefs.Store.SetKeyTable(["other1", "other2", "other3", "other4", "other5", "other6", "other7"]);
        Assert.False(QVSecurePrefs.Store.CheckString("save"));
    }

    [Fact]
    public void The_digest_of_a_value_and_a_time_matches_a_fixed_vector_and_changes_with_the_time()
    {
        const string key = "qv-row-digest-2024";
        var digest = QVSecurePrefs.GeneratieHMAC("12345", "2024-05-01T10:00:00", key);
        Assert.Equal("9HpHxXyrvQwb1Yc00p2hApbcb2b1XOoNHXNZekpoeZc=", digest);
        // Milliseconds count: a time within the same second but not the same instant differs.
        Assert.NotEqual(digest, QVSecurePrefs.GeneratieHMAC("12345", "2024-05-01T10:00:00.001", key));
        Assert.NotEqual(digest, QVSecurePrefs.GeneratieHMAC("12345", "2024-05-01T10:00:00", "another"));
        // A time that cannot be parsed throws instead of yielding a digest.
        Assert.Throws<FormatException>(() => QVSecurePrefs.GeneratieHMAC("12345", "not a time", key));
    }
}
