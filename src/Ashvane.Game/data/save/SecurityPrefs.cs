/*
 * Keeps typed values in the preference store as enciphered text. The setters turn a value into
 * culture-invariant text and end in SetSecurityValue, which appends the text's hash, enciphers
 * both and stores the result as Base64; the getters end in GetSecurityValue, which undoes this and
 * checks the hash. The key, the IV and the salt for names come from Secrets, which derives them
 * from the settings. Nothing is flushed until Save is called.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ashvane.Game;

/// <summary>
/// Preferences kept enciphered under hashed names, each with a digest so that an edited value reads as absent. It deters
/// casual editing only: whoever has the game has its passwords.
/// </summary>
public static class SecurityPrefs
{
    /// <summary>
    /// HashLength counts the characters of MakeHash's result: MD5 gives 16 bytes, two hex digits
    /// each. The other three feed the derivation or cut up its result, so changing them puts stored
    /// preferences out of reach.
    /// </summary>
    const int KeyBytes = 32, BlockBytes = 16, HashLength = 32, Iterations = 1000;

    /// <summary>
    /// Goes into both derivations, so another salt changes the stored names as well as the cipher's
    /// key.
    /// </summary>
    static readonly Setting Salt = new("secure_preferences_salt", "5c1e9a7340d2b68f", "The salt of the enciphered preferences: 16 hex digits.");

    static readonly Setting NamePassword = new(
        "secure_preferences_name_password", "3fb4c899dc99b6cc896a425e51cdcd40749aa2", "Hides the names of enciphered preferences.");

    static readonly Setting ValuePassword = new(
        "secure_preferences_value_password", "b719876edc68b3bd446a60df57610bd054e414", "Hides the values of enciphered preferences.");

    static Secrets Derived => World.Current.Shared<Secrets>();
    static PreferenceStore Store => World.Current.Preferences;

    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static byte[] Encrypt(byte[] bytesToBeEncrypted) => Derived.Cipher.EncryptCbc(bytesToBeEncrypted, Derived.IV);

    public static byte[] Decrypt(byte[] bytesToBeDecrypted) => Derived.Cipher.DecryptCbc(bytesToBeDecrypted, Derived.IV);

    public static string Encrypt(string input) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(input)));

    public static string Decrypt(string input) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(input)));

    /// <summary>
    /// For "7" the plain text is 33 characters, the value and its 32-digit hash; padding makes that
    /// 48 bytes, stored as 64 Base64 characters.
    /// </summary>
    public static void SetSecurityValue(string key, string value) => Store.Set(StoredName(key), Encrypt(value + MakeHash(value)));

    /// <summary>The stored value, or empty when there is none, or it does not decipher, or its digest does not match.</summary>
    public static string GetSecurityValue(string key)
    {
        string stored = Store.GetText(StoredName(key));
        // Text shorter than a hash could not be cut in two below.
        if (stored == "" || Deciphered(stored) is not { Length: >= HashLength } plain) return "";

        string value = plain[..^HashLength];
        return MakeHash(value) == plain[^HashLength..] ? value : "";
    }

    public static void DeleteKey(string key) => Store.Delete(StoredName(key));

    /// <summary>Deletes every preference, enciphered or not.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Flush();

    public static void SetInt(string key, int value) => SetLong(key, value);
    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));
    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    /// <summary>
    /// Text that does not fit the type gives the default: 3000000000 stored by SetLong reads back
    /// through GetLong, but not through GetInt.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);
    /// <summary>
    /// A stored empty text cannot be told from a missing one, so it gives the default too.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    static T GetNumber<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(GetSecurityValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    // An edit that breaks the cipher is an edit like any other.
    static string? Deciphered(string stored)
    {
        // Bad Base64 throws FormatException, and a wrong length or padding throws
        // CryptographicException. Damage that passes both is left to the hash check.
        try
        {
            return Decrypt(stored);
        }
        catch (Exception broken) when (broken is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// The same key must give the same name each time, since the name is the only way back to the
    /// value.
    /// </summary>
    static string StoredName(string key) => MakeHash(key + Derived.SaltForKey);

    sealed class Secrets : IDisposable
    {
        public Secrets()
        {
            // One derivation gives 48 bytes: the first 32 are the key, the last 16 the IV. Cipher
            // is already there, because property initializers run before the constructor's body.
            byte[] stream = Derive(ValuePassword, KeyBytes + BlockBytes);
            (Cipher.Key, IV) = (stream[..KeyBytes], stream[KeyBytes..]);
        }

        public string SaltForKey { get; } = Convert.ToBase64String(Derive(NamePassword, BlockBytes));
        public Aes Cipher { get; } = Aes.Create();
        public byte[] IV { get; }

        public void Dispose() => Cipher.Dispose();

        static byte[] Derive(Setting password, int length)
        {
            var settings = World.Current.Settings;
            return Rfc2898DeriveBytes.Pbkdf2(settings[password], Convert.FromHexString(settings[Salt]), Iterations, HashAlgorithmName.SHA1, length);
        }
    }
}
