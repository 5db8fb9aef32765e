using System.Security.Cryptography;

namespace Trapwarden.Engine;

/// <summary>
/// Another format under AES-GCM, so that a changed file or a wrong pass phrase is refused rather than misread.
/// The file is the key's salt, the nonce, the tag, and then the content.
/// </summary>
public sealed class EncryptedSaveFormat(ISaveFormat content, string passPhrase) : ISaveFormat
{
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = SaltSize + NonceSize + TagSize;
    private const int KeySize = 32;
    private const int KeyIterations = 100_000;

    private static readonly Range Salt = ..SaltSize;
    private static readonly Range Nonce = SaltSize..(SaltSize + NonceSize);
    private static readonly Range Tag = (SaltSize + NonceSize)..HeaderSize;

    public byte[] Write<T>(T record)
    {
        var plain = content.Write(record);
        var file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(..Nonce.End));
        using var cipher = CipherFor(file);
        cipher.Encrypt(file.AsSpan(Nonce), plain, file.AsSpan(HeaderSize), file.AsSpan(Tag));
        return file;
    }

    public T Read<T>(byte[] bytes)
    {
        if (bytes.Length < HeaderSize)
        {
            throw new InvalidDataException("The file is cut short.");
        }

        var plain = new byte[bytes.Length - HeaderSize];
        using var cipher = CipherFor(bytes);
        cipher.Decrypt(bytes.AsSpan(Nonce), bytes.AsSpan(HeaderSize), bytes.AsSpan(Tag), plain);
        return content.Read<T>(plain);
    }

    private AesGcm CipherFor(byte[] file) => new(
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, file.AsSpan(Salt), KeyIterations, HashAlgorithmName.SHA256, KeySize),
        TagSize);
}
