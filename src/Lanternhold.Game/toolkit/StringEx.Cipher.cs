using System.Security.Cryptography;
using System.Text;

namespace Lanternhold.Game.Toolkit;

public static partial class StringEx
{
    /// <summary>
    /// AES-128-CBC with PKCS#7 padding, as Base64. Key and initialisation vector are the same block: the first 16 UTF-8
    /// bytes of <paramref name="key"/>, zero-filled when it is shorter.
    /// </summary>
    public static string Encrypt(string textToEncrypt, string key)
    {
        using var aes = CreateCipher(key);
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), aes.IV);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>The inverse of <see cref="Encrypt"/>.</summary>
    public static string Decrypt(string textToDecrypt, string key)
    {
        using var aes = CreateCipher(key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), aes.IV);
        return Encoding.UTF8.GetString(plain);
    }

    static Aes CreateCipher(string key)
    {
        var block = new byte[16];
        var bytes = Encoding.UTF8.GetBytes(key);
        Array.Copy(bytes, block, Math.Min(bytes.Length, block.Length));
        var aes = Aes.Create();
        aes.Key = block;
        aes.IV = block;
        return aes;
    }
}

/// <summary>The cipher of the device copy of the player's record, with its key text as a setting.</summary>
public static class DeviceCopyCipher
{
    /// <summary>The key text used unless the configuration names another.</summary>
    public const string DefaultKeyText = "qvzk";

    /// <summary>The key text in use; a configuration may override it before the first load.</summary>
    public static string KeyText { get; set; } = DefaultKeyText;

    public static string Encrypt(string text) => StringEx.Encrypt(text, KeyText);
    public static string Decrypt(string text) => StringEx.Decrypt(text, KeyText);
}
