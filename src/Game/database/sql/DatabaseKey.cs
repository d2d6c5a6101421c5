using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace NQ.Database;

/// <summary>
/// The raw key of the database file. Keying by passphrase makes the library derive the key at every open, which costs
/// hundreds of milliseconds, and the game opens the file for every operation; so the key is derived once, the way the
/// library would (PBKDF2-HMAC-SHA512, 256,000 rounds, salted with the file's first 16 bytes), and handed over raw with
/// its salt. The file stays one that other tools open by the passphrase.
/// </summary>
internal static class DatabaseKey
{
    private const int Rounds = 256_000;
    private const int SaltLength = 16;

    // A cache of a pure function of its inputs, kept for the life of the process so that a restarted game pays once.
    // Each derivation runs once, whichever thread asks first; the others wait for it.
    private static readonly ConcurrentDictionary<(string Passphrase, string Salt), Lazy<string>> Derived = new();

    /// <summary>The key statement's text for the file: <c>x'&lt;key&gt;&lt;salt&gt;'</c> in hexadecimal.</summary>
    public static string For(string path, string passphrase) => Derivation(passphrase, SaltOf(path)).Value;

    /// <summary>
    /// Derives the file's key ahead of its first open, on the calling thread, so that the open finds it made or waits
    /// for it rather than deriving it again. A file that has no salt yet is left alone: its salt is chosen when it is
    /// opened.
    /// </summary>
    public static void Prepare(string path, string passphrase)
    {
        if (ReadSalt(path) is { } salt)
        {
            _ = Derivation(passphrase, salt).Value;
        }
    }

    private static Lazy<string> Derivation(string passphrase, byte[] salt) =>
        Derived.GetOrAdd((passphrase, Convert.ToHexString(salt)), static input => new Lazy<string>(() =>
        {
            var key = Rfc2898DeriveBytes.Pbkdf2(input.Passphrase, Convert.FromHexString(input.Salt), Rounds, HashAlgorithmName.SHA512, 32);
            return $"x'{Convert.ToHexString(key)}{input.Salt}'";
        }));

    /// <summary>The salt that the file begins with, or a new one that the library will write there when it creates the file.</summary>
    private static byte[] SaltOf(string path)
    {
        if (ReadSalt(path) is { } salt)
        {
            return salt;
        }

        if (ProcessState.Get<NewFiles>().Salt is { } fixedSalt)
        {
            return fixedSalt.ToArray();
        }

        return RandomNumberGenerator.GetBytes(SaltLength);
    }

    /// <summary>The salt that the file begins with; null when there is no file, or too short a one to hold a salt.</summary>
    private static byte[]? ReadSalt(string path)
    {
        var salt = new byte[SaltLength];
        try
        {
            using var file = File.OpenRead(path);
            return file.ReadAtLeast(salt, SaltLength, throwOnEndOfStream: false) == SaltLength ? salt : null;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes every new file take this salt instead of a random one. Tests use it so that their many new files share one
    /// key derivation; the game never does, since a shared salt would let one derivation attack many files.
    /// </summary>
    public static void UseFixedSaltForNewFiles(ReadOnlySpan<byte> salt) => ProcessState.Get<NewFiles>().Salt = salt.ToArray();

    private sealed class NewFiles
    {
        public byte[]? Salt;
    }
}
