using System.Security.Cryptography;
using System.Text;
using Brushvale.Core;

namespace Brushvale.Persistence;

/// <summary>
/// The save file's cipher: Triple-DES, ECB, PKCS#7, Base64. With hashing the key is the MD5 of
/// the key text from <see cref="AppSettings.SaveGameKey"/>, a two-key (K1 K2 K1) Triple-DES key.
/// </summary>
public static class EncryptionHelper
{
    public static string Encrypt(string toEncrypt, bool useHashing)
    {
        using var cipher = CreateCipher(useHashing);
        var encrypted = cipher.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7);
        return Convert.ToBase64String(encrypted);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The bytes do not decipher with the key.</exception>
    public static string Decrypt(string cipherString, bool useHashing)
    {
        var encrypted = Convert.FromBase64String(cipherString);
        using var cipher = CreateCipher(useHashing);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(encrypted, PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher(bool useHashing)
    {
        var keyText = Encoding.UTF8.GetBytes(GameRuntime.Settings.SaveGameKey);
        var cipher = TripleDES.Create();
        cipher.Key = useHashing ? TwoKeyTripleDes(MD5.HashData(keyText)) : keyText;
        return cipher;
    }

    // Spelled out as K1 K2 K1: not every cipher back end takes a 16-byte key as two-key Triple-DES.
    private static byte[] TwoKeyTripleDes(byte[] key16) => [.. key16, .. key16.AsSpan(0, 8)];
}
