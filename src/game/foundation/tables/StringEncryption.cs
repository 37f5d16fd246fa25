using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quellmarch;

/// <summary>The tables' cipher (DES in CBC mode, as Base64), which deters the curious and no more; and MD5.</summary>
public static class StringEncryption
{
    private const int KeyLength = 8;

    internal static readonly string TextKey = BuildSettings.Read(typeof(StringEncryption), "TableKey");

    /// <summary>The cipher's initialisation vector.</summary>
    private static readonly byte[] Keys =
        Convert.FromHexString(BuildSettings.Read(typeof(StringEncryption), "TableIV"));

    /// <summary>Uses the key's first eight characters. After any failure the text comes back as it was.</summary>
    public static string EncryptDES(string encryptString, string encryptKey)
    {
        try
        {
            using var cipher = CipherFor(encryptKey[..KeyLength]);
            return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys));
        }
        catch (Exception)
        {
            return encryptString;
        }
    }

    /// <summary>A text that is not enciphered with that key comes back as it was.</summary>
    public static string DecryptDES(string decryptString, string decryptKey)
    {
        try
        {
            var enciphered = Convert.FromBase64String(decryptString);
            using var cipher = CipherFor(decryptKey);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(enciphered, Keys));
        }
        catch (Exception)
        {
            Log.Info("catch");
            return decryptString;
        }
    }

    /// <summary>The whole digest, in lower case.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum that other files already hold, not a secret.")]
    public static string GetMD5_32(string s, string _input_charset)
    {
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(_input_charset)
            ?? Encoding.GetEncoding(_input_charset);
        return Convert.ToHexStringLower(MD5.HashData(encoding.GetBytes(s)));
    }

    /// <summary>The digest's middle eight bytes, in upper case.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum that other files already hold, not a secret.")]
    public static string GetMd5_16(string ConvertString) =>
        Convert.ToHexString(MD5.HashData(Encoding.Default.GetBytes(ConvertString))[4..12]);

    [SuppressMessage(
        "Security", "CA5351", Justification = "The shipped tables are enciphered so; it hides, and guards nothing.")]
    private static DES CipherFor(string key)
    {
        var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
