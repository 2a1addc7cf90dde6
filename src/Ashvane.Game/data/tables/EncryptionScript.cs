/*
 * Turns table text into Base64 cipher text and back, with UTF-8 bytes as the step between. Both
 * byte methods get their AES object from CipherFor and dispose of it themselves. The default key
 * and IV are hex strings in the assembly's metadata, decoded once; if either is absent, the class
 * fails to initialize and neither direction works.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Ashvane.Game;

/// <summary>
/// The cipher of the data tables: AES-256-CBC in Base64. The build enciphers with this same class; the key and IV are the
/// build settings in TableCipher.props.
/// </summary>
public static class EncryptionScript
{
    static readonly byte[] DefaultKey = BuildSetting("TableKey");
    static readonly byte[] DefaultIV = BuildSetting("TableIV");

    public static string get_StringEncrypt(string _data) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(_data)));

    public static string get_StringDecrypt(string _data) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(_data)));

    public static byte[] Encrypt(byte[] b, byte[]? key = null, byte[]? iv = null)
    {
        using var aes = CipherFor(b, key);
        return aes.EncryptCbc(b, OrDefault(iv, DefaultIV));
    }

    public static byte[] Decrypt(byte[] b, byte[]? key = null, byte[]? iv = null)
    {
        using var aes = CipherFor(b, key);
        return aes.DecryptCbc(b, OrDefault(iv, DefaultIV));
    }

    static Aes CipherFor(byte[] input, byte[]? key)
    {
        // Null fails this pattern too. The check comes before Aes.Create, so bad input leaves no
        // cipher object behind.
        if (input is not { Length: > 0 }) throw new ArgumentException("The data is empty.");

        var aes = Aes.Create();
        aes.Key = OrDefault(key, DefaultKey);
        return aes;
    }

    /// <summary>
    /// An empty array counts as not given, just like null.
    /// </summary>
    static byte[] OrDefault(byte[]? given, byte[] fallback) => given is { Length: > 0 } ? given : fallback;

    static byte[] BuildSetting(string name) => Convert.FromHexString(
        typeof(EncryptionScript).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(setting => setting.Key == name).Value!);
}
