using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Ostrevin.Game.Core.Saves;

/// <summary>Scrambles saves so that they cannot be edited by hand. The same text always gives the same result.</summary>
public static class Cipher
{
    const int Iterations = 1000;
    const int KeyBytes = 32;
    const int VectorBytes = 16;

    // Deriving a key is slow by design, and the score is saved after every ball.
    static (string Password, string Salt, byte[] KeyAndVector)? derived;

    static byte[] scrambled = [];

    /// <summary>Appends the scrambled text of <paramref name="plainText"/>, as UTF-8. One thread at a time.</summary>
    public static void Encrypt(ReadOnlySpan<byte> plainText, string password, IBufferWriter<byte> text)
    {
        using var aes = AesFor(password);
        var length = aes.GetCiphertextLengthCbc(plainText.Length);
        if (scrambled.Length < length)
        {
            scrambled = new byte[length];
        }

        var bytes = scrambled.AsSpan(0, aes.EncryptCbc(plainText, aes.IV, scrambled));
        Base64.EncodeToUtf8(bytes, text.GetSpan(Base64.GetMaxEncodedToUtf8Length(bytes.Length)), out _, out var written);
        text.Advance(written);
    }

    public static string Decrypt(string encryptedText, string password)
    {
        using var aes = AesFor(password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptedText), aes.IV));
    }

    /// <summary>
    /// Loads and runs the native code behind the cipher once, with a throwaway key, so that the first real save does not wait for it.
    /// Touches nothing that saves share, so it may run beside them on another thread.
    /// </summary>
    public static void WarmUp(ReadOnlySpan<byte> plainText)
    {
        var keyAndVector = Rfc2898DeriveBytes.Pbkdf2(SHA256.HashData(plainText), new byte[VectorBytes], 1, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        using var aes = Aes.Create();
        aes.Key = keyAndVector[..KeyBytes];
        var vector = keyAndVector[KeyBytes..];
        aes.DecryptCbc(Convert.FromBase64String(Convert.ToBase64String(aes.EncryptCbc(plainText, vector))), vector);
    }

    static Aes AesFor(string password)
    {
        var salt = SaveSecrets.Salt;
        if (derived is not { } known || known.Password != password || known.Salt != salt)
        {
            var hash = SHA256.HashData(Encoding.UTF8.GetBytes(password));
            var bytes = Rfc2898DeriveBytes.Pbkdf2(hash, Convert.FromHexString(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
            derived = known = (password, salt, bytes);
        }

        var aes = Aes.Create();
        aes.Key = known.KeyAndVector[..KeyBytes];
        aes.IV = known.KeyAndVector[KeyBytes..];
        return aes;
    }
}
