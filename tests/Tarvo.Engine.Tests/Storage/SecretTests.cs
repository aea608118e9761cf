/*
 * Checks that secrets survive in an encrypted file tied to an owner. VaultOf makes a new vault on
 * the same file at each call, so a later read must come from disk and not from an earlier vault's
 * memory.
 */
namespace Tarvo.Engine.Tests;

public sealed class SecretTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarvo-secrets");

    private string FilePath => Path.Combine(_folder.FullName, "secrets");

    [Fact]
    public void Secrets_come_back_for_their_owner_from_a_file_that_shows_nothing()
    {
        var vault = VaultOf("ann");
        vault.Write("password", "open sesame");
        vault.Write("old", "forgotten");
        // Writing null removes the secret.
        vault.Write("old", null);

        Assert.Equal("open sesame", VaultOf("ann").Read("password"));
        Assert.Null(VaultOf("ann").Read("old"));
        Assert.DoesNotContain("sesame", File.ReadAllText(FilePath));
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(FilePath) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void A_file_from_elsewhere_or_a_damaged_one_holds_no_secrets_and_is_logged_once()
    {
        List<string> log = [];
        Log.RedirectTo((_, line) => log.Add(line));
        VaultOf("ann").Write("password", "open sesame");
        var stranger = VaultOf("bob");

        Assert.Null(stranger.Read("password"));
        Assert.Null(stranger.Read("other"));
        File.WriteAllBytes(FilePath, [1, 2, 3]);
        Assert.Null(VaultOf("ann").Read("password"));
        // The stranger's two reads give one line together, and the damaged file read by a new
        // vault gives the second.
        Assert.Equal(2, log.Count);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private SecretVault VaultOf(string owner) => new(() => new EncryptedFile(FilePath, owner));
}
