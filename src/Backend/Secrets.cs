/*
 * Makes and checks password hashes, and creates session tokens with the hash used to look them up.
 */
using System.Security.Cryptography;
using System.Text;

namespace QV.Service;

/// <summary>Password hashes (salted PBKDF2-SHA256) and session tokens (random, kept only as their SHA-256).</summary>
public static class Secrets
{
    /// <summary>
    /// The round count and salt are stored with the hash, so changing the configured rounds leaves
    /// older passwords verifiable. "$" does not occur in Base64, so it separates the parts cleanly.
    /// </summary>
    public static string HashPassword(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, 32);
        return $"pbkdf2-sha256${rounds}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}";
    }

    /// <summary>
    /// Recomputes the hash with the stored salt and rounds. A stored value in any other format
    /// gives false, not an exception.
    /// </summary>
    public static bool VerifyPassword(string password, string stored)
    {
        var parts = stored.Split('$');
        if (parts.Length != 4 || parts[0] != "pbkdf2-sha256" || !int.TryParse(parts[1], out var rounds) || rounds < 1) return false;
        byte[] salt, expected;
        try
        {
            salt = Convert.FromBase64String(parts[2]);
            expected = Convert.FromBase64String(parts[3]);
        }
        catch (FormatException) { return false; }
        var actual = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA256, expected.Length);
        return CryptographicOperations.FixedTimeEquals(actual, expected);
    }

    /// <summary>
    /// 32 random bytes become 43 URL-safe characters once the padding is trimmed.
    /// </summary>
    public static string NewToken() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Unsalted on purpose of lookup: the same token must always give the same hash.
    /// </summary>
    public static string TokenHash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
