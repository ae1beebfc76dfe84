using System.Reflection;
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Digests;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Generators;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace QuillfortGames.CofferlyModule;

/// <summary>
/// The stores' cipher: Rijndael with a 256-bit block (so not AES) in CBC mode. A blob is salt, initialisation vector and
/// ciphertext. Nothing is kept between calls, so any thread may use it.
/// </summary>
public static class Encryptor
{
    private const int BlockSize = 32;
    private const int KeySize = 32;
    private const int HeaderSize = 2 * BlockSize;
    private const int Iterations = 1000;

    /// <summary>Set by the build; see Passphrase.props.</summary>
    private static readonly string BuildPassphrase = typeof(Encryptor).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "CofferlyPassphrase").Value!;

    public static byte[] Encrypt(byte[] plainBytes) => Encrypt(plainBytes, BuildPassphrase);

    public static byte[] Decrypt(byte[] encryptedBytes) => Decrypt(encryptedBytes, BuildPassphrase);

    public static byte[] Encrypt(byte[] plainBytes, string passphrase)
    {
        var salt = Generate256BitsOfRandomEntropy();
        var vector = Generate256BitsOfRandomEntropy();
        return [.. salt, .. vector, .. CreateCipher(encrypting: true, passphrase, salt, vector).DoFinal(plainBytes)];
    }

    public static byte[] Decrypt(byte[] encryptedBytes, string passphrase)
    {
        if (encryptedBytes.Length <= HeaderSize || encryptedBytes.Length % BlockSize != 0)
            throw new CryptographicException($"A blob of {encryptedBytes.Length} bytes is not a header and whole blocks.");

        var (salt, vector) = (encryptedBytes[..BlockSize], encryptedBytes[BlockSize..HeaderSize]);
        var cipher = CreateCipher(encrypting: false, passphrase, salt, vector);
        return cipher.DoFinal(encryptedBytes, HeaderSize, encryptedBytes.Length - HeaderSize);
    }

    private static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockSize);

    private static PaddedBufferedBlockCipher CreateCipher(bool encrypting, string passphrase, byte[] salt, byte[] vector)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockSize * 8)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(DeriveKey(passphrase, salt), vector));
        return cipher;
    }

    /// <summary>
    /// PBKDF2 with HMAC-SHA1 over the passphrase's UTF-8 bytes. Derived here rather than by the system's own cipher library,
    /// which some systems refuse for this use, so that a store is read the same wherever the game runs.
    /// </summary>
    private static KeyParameter DeriveKey(string passphrase, byte[] salt)
    {
        var generator = new Pkcs5S2ParametersGenerator(new Sha1Digest());
        generator.Init(PbeParametersGenerator.Pkcs5PasswordToUtf8Bytes(passphrase.ToCharArray()), salt, Iterations);
        return (KeyParameter)generator.GenerateDerivedMacParameters(KeySize * 8);
    }
}
