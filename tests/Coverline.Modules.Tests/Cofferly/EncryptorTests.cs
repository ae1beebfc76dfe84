/*
 * Checks Encryptor against blobs stored in a data file, and checks the layout of the blobs it
 * makes itself.
 */
using System.Security.Cryptography;
using System.Text.Json;
using QuillfortGames.CofferlyModule;

namespace Coverline.Tests.Storage;

public sealed class EncryptorTests
{
    [Fact]
    public void Blobs_from_an_independent_cipher_decipher()
    {
        var cases = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Cofferly", "cipher-blobs.jsonl"))
            .Select(line => JsonSerializer.Deserialize<Reference>(line, JsonSerializerOptions.Web)!)
            .ToList();

        // Without this an empty data file would pass, since Assert.All accepts an empty list.
        Assert.NotEmpty(cases);
        Assert.All(cases, known => Assert.Equal(known.Plain, Encryptor.Decrypt(known.Blob, known.Passphrase)));
    }

    /// <summary>
    /// The head takes 64 bytes and padding is always added. So 0 and 31 bytes fill one block of 32
    /// and give 96, while 32 bytes need a second block and give 128.
    /// </summary>
    [Theory]
    [InlineData(0, 96)]
    [InlineData(31, 96)]
    [InlineData(32, 128)]
    public void Every_blob_has_its_own_salt_and_vector_and_whole_blocks(int plainLength, int blobLength)
    {
        var plain = RandomNumberGenerator.GetBytes(plainLength);
        var (first, second) = (Encryptor.Encrypt(plain), Encryptor.Encrypt(plain));

        Assert.Equal(blobLength, first.Length);
        // The first 32 bytes are the salt and the next 32 the vector. Both must differ even for
        // the same plain bytes.
        Assert.NotEqual(first[..32], second[..32]);
        Assert.NotEqual(first[32..64], second[32..64]);
        Assert.Equal(plain, Encryptor.Decrypt(first));
    }

    private sealed record Reference(string Passphrase, byte[] Plain, byte[] Blob);
}
