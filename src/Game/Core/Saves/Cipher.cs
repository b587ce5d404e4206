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

    public static string Encrypt(string plainText, string password)
    {
        using var aes = AesFor(password);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV));
    }

    public static string Decrypt(string encryptedText, string password)
    {
        using var aes = AesFor(password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptedText), aes.IV));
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
