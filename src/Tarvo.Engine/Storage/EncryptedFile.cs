using System.Security.Cryptography;
using System.Text;

namespace Tarvo.Engine;

/// <summary>
/// The safe of a machine that has no keyring: a file that only its owner may read, encrypted with a key that is derived from the
/// machine and the user. A copy, such as a backup, is of no use elsewhere; the user's own programs here can open it.
/// </summary>
/// <param name="owner">What the key is bound to; as a rule, <see cref="ThisUserOnThisMachine"/>.</param>
public sealed class EncryptedFile(string path, string owner) : ISafe
{
    // The file is the nonce, the tag, then the cipher text.
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    public static string ThisUserOnThisMachine
    {
        get
        {
            var machine = MachineIdFiles.Where(File.Exists).Select(file => File.ReadAllText(file).Trim())
                .FirstOrDefault(id => id != "");
            return $"{machine ?? Environment.MachineName}\n{Environment.UserName}";
        }
    }

    public byte[] Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        ReadOnlySpan<byte> file = File.ReadAllBytes(path);
        if (file.Length < HeaderSize)
        {
            throw new CryptographicException($"{path} is cut short.");
        }

        var contents = new byte[file.Length - HeaderSize];
        using var cipher = Cipher();
        cipher.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], contents);
        return contents;
    }

    public void Store(byte[] contents)
    {
        Span<byte> file = new byte[HeaderSize + contents.Length];
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var cipher = Cipher();
        cipher.Encrypt(file[..NonceSize], contents, file[HeaderSize..], file[NonceSize..HeaderSize]);
        AtomicFile.Write(path, file, ownerOnly: true);
    }

    private AesGcm Cipher() => new(
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(owner), 32, info: "stored secrets"u8.ToArray()), TagSize);
}
