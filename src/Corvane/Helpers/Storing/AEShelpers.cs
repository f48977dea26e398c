using System.Security.Cryptography;
using System.Text;

namespace Corvane.Helpers.Storing;

/// <summary>Enciphers short stored values, so that they cannot be edited by hand.</summary>
public static class AEShelpers
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    // Stored values can be read back only with the salt that they were written with.
    private const string DefaultSalt = "Corvane salt.";

    private static string Salt => ServiceSettings.Get("CIPHER_SALT") is { Length: > 0 } salt ? salt : DefaultSalt;

    public static string Encrypt(string clearText, string encryptionKey)
    {
        using var aes = CreateCipher(encryptionKey);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), aes.IV));
    }

    public static string Decrypt(string cipherText, string encryptionKey)
    {
        using var aes = CreateCipher(encryptionKey);
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), aes.IV));
    }

    /// <summary>A damaged value reads as "0".</summary>
    public static bool TryDecrypt(string encryptedText, string key, out string decryptedText)
    {
        try
        {
            decryptedText = Decrypt(encryptedText, key);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Log.Error($"Could not decrypt key '{encryptedText}'. {exception}");
            decryptedText = "0";
            return false;
        }
    }

    private static Aes CreateCipher(string password)
    {
        byte[] salt = Encoding.UTF8.GetBytes(Salt);
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyBytes + BlockBytes
        );
        var aes = Aes.Create();
        aes.Key = derived[..KeyBytes];
        aes.IV = derived[KeyBytes..];
        return aes;
    }
}
