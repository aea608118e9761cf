/*
 * Saves a preference under one host and reads it under later ones on the same folder, each host
 * standing for one run.
 */
namespace Tarvo.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_last_from_run_to_run_and_a_damaged_file_gives_the_defaults()
    {
        using var folder = new TempFolder();
        using (new TestHost(folder.Path))
        {
            Preferences.Set("Volume", 0.3f);
        }

        using (new TestHost(folder.Path))
        {
            Assert.Equal(0.3f, Preferences.GetFloat("Volume", 1));
        }

        File.AppendAllText(Directory.GetFiles(folder.Path).Single(), "\0\0rubbish");
        using var host = new TestHost(folder.Path);
        // The default of 1 differs from the stored 0.3, so it proves the damaged value was
        // dropped.
        Assert.Equal(1, Preferences.GetFloat("Volume", 1));
        Assert.Single(host.Log.Warnings);
    }
}
