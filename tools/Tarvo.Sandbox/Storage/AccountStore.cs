using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Tarvo.Sandbox;

/// <summary>
/// A registered account, or a guest's, which has no name. The secret itself is never kept. Whoever keeps the sandbox may mark
/// one <see cref="Limited"/> in the file, which closes trading to it.
/// </summary>
public sealed record Account(uint Id, string? Name, byte[] Salt, byte[] Hash, bool Limited = false)
{
    /// <summary>What the maps are told of the account: a guest has no name, and a limited account stays limited.</summary>
    [JsonIgnore]
    public eAdminLevel Level => Name is null ? eAdminLevel.Guest : Limited ? eAdminLevel.Limited : eAdminLevel.None;
}

/// <summary>The accounts of a data folder.</summary>
public sealed class AccountStore
{
    private const int HashRounds = 210_000;

    private readonly string _path;
    private readonly List<Account> _accounts;

    public AccountStore(string dataFolder)
    {
        _path = Path.Combine(dataFolder, "accounts.json");
        _accounts = JsonFile.Read<List<Account>>(_path) ?? [];
    }

    /// <summary>Null when the name is taken.</summary>
    public Account? Register(string name, string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return Named(name) is null ? Add(name, salt, HashPassword(password, salt)) : null;
    }

    /// <summary>Null when there is no such account or the password is wrong.</summary>
    public Account? LogIn(string name, string password) =>
        Named(name) is { } account && CryptographicOperations.FixedTimeEquals(account.Hash, HashPassword(password, account.Salt))
            ? account
            : null;

    /// <summary>Marks a registered account limited from its next login on.</summary>
    public void Limit(string name)
    {
        if (Named(name) is { } account)
        {
            _accounts[_accounts.IndexOf(account)] = account with { Limited = true };
            JsonFile.Write(_path, _accounts);
        }
    }

    public Account AddGuest(out string credential)
    {
        credential = Secrets.New();
        return Add(name: null, salt: [], HashCredential(credential));
    }

    public Account? FindGuest(string credential)
    {
        byte[] hash = HashCredential(credential);
        return _accounts.Find(account => account.Name is null && CryptographicOperations.FixedTimeEquals(account.Hash, hash));
    }

    private Account? Named(string name) =>
        _accounts.Find(account => name.Equals(account.Name, StringComparison.OrdinalIgnoreCase));

    private Account Add(string? name, byte[] salt, byte[] hash)
    {
        // Not a counter: were this file lost, a newcomer would inherit the characters of whoever had the number before.
        var account = new Account((uint)RandomNumberGenerator.GetInt32(1, int.MaxValue), name, salt, hash);
        _accounts.Add(account);
        JsonFile.Write(_path, _accounts);
        return account;
    }

    private static byte[] HashPassword(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA512, outputLength: 32);

    // A guest's credential is random, so it needs neither salt nor stretching.
    private static byte[] HashCredential(string credential) => SHA256.HashData(Encoding.UTF8.GetBytes(credential));
}

/// <summary>Guest credentials, map tokens and the keys of map servers.</summary>
internal static class Secrets
{
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
