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

    /// <summary>
    /// Enciphers and deciphers a value on another core, which loads the system's cipher library: a launch reads an
    /// enciphered value before its first usable frame, and would otherwise wait for that library on the main thread.
    /// </summary>
    public static void PrepareAhead() =>
        Task.Run(() =>
        {
            using var aes = CreateCipher(DefaultSalt, DefaultSalt);
            aes.DecryptCbc(aes.EncryptCbc(new byte[1], aes.IV), aes.IV);
        });

    public static string Encrypt(string clearText, string encryptionKey)
    {
        using var aes = CreateCipher(encryptionKey, Salt);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), aes.IV));
    }

    public static string Decrypt(string cipherText, string encryptionKey)
    {
        using var aes = CreateCipher(encryptionKey, Salt);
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

    private static Aes CreateCipher(string password, string saltText)
    {
        byte[] salt = Encoding.UTF8.GetBytes(saltText);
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
