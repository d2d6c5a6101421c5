using System.Security.Cryptography;
using System.Text;

namespace Vorlane;

/// <summary>Deciphers the server time with the key and initialisation vector of the key store.</summary>
public static class AesEncryptor
{
    public static readonly Encoding encoder = Encoding.UTF8;

    public static byte[] GetServerIV() => Convert.FromHexString(KeyStoreUtility.GetServerTimeIV());

    /// <summary>The plain text of Base64 AES-256-CBC ciphertext with PKCS #7 padding.</summary>
    /// <exception cref="FormatException">The text is not Base64, or a key is malformed.</exception>
    /// <exception cref="CryptographicException">The text does not decipher with these keys.</exception>
    public static string DecryptIV(string encrypted, byte[] vector)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(KeyStoreUtility.GetServerTimeKey());
        return encoder.GetString(aes.DecryptCbc(Convert.FromBase64String(encrypted), vector));
    }
}
