using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Tarvo.Desktop;

/// <summary>The system's own safe: the secret service on Linux, the keychain on macOS, data protection on Windows.</summary>
internal sealed class Keyring(Storage storage) : ISafe
{
    private const string Product = "Tarvo";

    /// <summary>The secrets of one data folder: in the keyring, or in an encrypted file where the machine has none.</summary>
    public static ISecretStore SecretsOf(string dataFolder) => new SecretVault(() =>
        (ISafe?)TryOpen(dataFolder)
            ?? new EncryptedFile(Path.Combine(dataFolder, "secrets"), EncryptedFile.ThisUserOnThisMachine));

    public byte[] Load() => AsInputOutput(storage.ReadData) ?? [];

    public void Store(byte[] contents) => AsInputOutput(() =>
    {
        storage.WriteData(contents);
        return contents;
    });

    private static Keyring? TryOpen(string dataFolder)
    {
        var profile = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)), 0, 8);
        var properties = new StorageCreationPropertiesBuilder("keyring", dataFolder)
            .WithLinuxKeyring("tarvo.login", "default", Product + " login", new("product", Product), new("profile", profile))
            .WithMacKeyChain(Product, profile)
            .Build();
        try
        {
            var storage = Storage.Create(properties);
            storage.VerifyPersistence();
            return new Keyring(storage);
        }
        catch (Exception error) when (error is MsalCachePersistenceException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    // The library fails with types of its own, some of them internal.
    private static T AsInputOutput<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception error)
        {
            throw new IOException($"The keyring refused: {error.Message}", error);
        }
    }
}
