using System.Security.Cryptography;
using System.Text;

namespace Ashvane.Server;

/// <summary>The store's RSA key, made at the first start.</summary>
sealed class ReceiptSigner(string keyFile) : IDisposable
{
    const int KeyBits = 2048;

    // Making a key takes a noticeable moment, which the game's start-up should not wait for.
    readonly Task<RSA> key = Task.Run(() => LoadOrMake(keyFile));

    public string PublicKey => Use(rsa => Convert.ToBase64String(rsa.ExportSubjectPublicKeyInfo()));

    public string Sign(string record) =>
        Use(rsa => Convert.ToBase64String(rsa.SignData(Encoding.UTF8.GetBytes(record), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)));

    public bool Verify(string record, string signature)
    {
        byte[] bytes = new byte[KeyBits / 8];
        return Convert.TryFromBase64String(signature, bytes, out int length) &&
            Use(rsa => rsa.VerifyData(Encoding.UTF8.GetBytes(record), bytes[..length], HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
    }

    public void Dispose()
    {
        Task.WaitAny(key);
        if (key.IsCompletedSuccessfully) key.Result.Dispose();
    }

    static RSA LoadOrMake(string path)
    {
        var rsa = RSA.Create(KeyBits);
        if (File.Exists(path))
        {
            // A key copied in from elsewhere may have come with looser permissions than the server gives its own.
            PrivateFile.Claim(path);
            rsa.ImportFromPem(File.ReadAllText(path));
        }
        else
        {
            PrivateFile.Write(path, rsa.ExportPkcs8PrivateKeyPem());
        }

        return rsa;
    }

    T Use<T>(Func<RSA, T> work)
    {
        var rsa = key.GetAwaiter().GetResult();
        lock (rsa) return work(rsa);
    }
}
