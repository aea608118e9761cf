/*
 * Secrets are held in memory as a dictionary that is filled from the safe at the first read or
 * write. The safe holds them all as one run of bytes, name then value, each string led by its
 * length. Changing one secret therefore stores the whole set again.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarvo.Engine;

/// <summary>A protected place for a few bytes.</summary>
public interface ISafe
{
    /// <summary>What was stored last; empty when nothing was.</summary>
    byte[] Load();

    void Store(byte[] contents);
}

/// <summary>Keeps named secrets together in one safe, which is not opened before the first use.</summary>
public sealed class SecretVault(Func<ISafe> openSafe) : ISecretStore
{
    private readonly Lazy<ISafe> _safe = new(openSafe);
    private Dictionary<string, string>? _secrets;

    /// <summary>
    /// The result is kept even when loading failed and gave an empty set, so the safe is read only
    /// once.
    /// </summary>
    private Dictionary<string, string> Secrets => _secrets ??= Load();

    public string? Read(string name) => Secrets.GetValueOrDefault(name);

    public void Write(string name, string? secret)
    {
        // A missing name reads as null, so removing a secret that is not there also ends here,
        // without a store.
        if (Read(name) == secret)
        {
            return;
        }

        // The change is made on a copy that replaces the current set only after the safe has taken
        // it. If storing throws, reads still give the old secrets.
        var changed = new Dictionary<string, string>(Secrets);
        changed.Remove(name);
        if (secret is not null)
        {
            changed[name] = secret;
        }

        using var contents = new MemoryStream();
        using var writer = new BinaryWriter(contents, Encoding.UTF8);
        foreach (var (key, value) in changed)
        {
            writer.Write(key);
            writer.Write(value);
        }

        _safe.Value.Store(contents.ToArray());
        _secrets = changed;
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            Dictionary<string, string> secrets = [];
            using var reader = new BinaryReader(new MemoryStream(_safe.Value.Load()), Encoding.UTF8);
            // An empty safe skips the loop and gives an empty set. Bytes that end inside a pair
            // raise an end-of-stream error, which is an IOException and is caught below.
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                // C# evaluates the index before the right side, so the name is read first, in the
                // order that Write uses.
                secrets[reader.ReadString()] = reader.ReadString();
            }

            return secrets;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or CryptographicException or FormatException)
        {
            Log.Warning($"The stored secrets cannot be read: {error.Message}");
            return [];
        }
    }
}
