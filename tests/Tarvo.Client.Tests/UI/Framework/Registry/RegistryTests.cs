/*
 * Checks the shared helpers of UIUtils: the static references to interface parts, the cache files
 * and the handling of input focus. The references are filled when the interface loads and must
 * keep pointing at the same objects afterwards. Cache files are written and read by name as ".gd"
 * files in the data folder, and success is told by the returned bool. The focus test needs no full
 * interface and shows a small view of its own.
 */
namespace Tarvo.Client.Tests;

public class RegistryTests
{
    [GameFact]
    public void The_registry_is_empty_until_the_interface_loads_and_then_outlasts_scenes_and_newcomers()
    {
        using var host = new TestHost();
        Assert.Throws<InvalidOperationException>(UIUtils.Init);
        Assert.Null(UIUtils.m_UIPopup);

        var root = host.LoadInterface();
        var popup = UIUtils.m_UIPopup;
        // A second popup of the same type joins the stage, and Init runs again. The registry must
        // hold on to the first one instead of taking whichever it finds now.
        root.Add<UIPopup>(UILayer.Hud);
        UIUtils.Init();
        Stage.Load(new SceneTemplate { Name = "Map" });
        host.Step(2);
        Assert.True(popup.IsAlive());
        Assert.Same(popup, UIUtils.m_UIPopup);
    }

    [Fact]
    public void A_cache_file_comes_back_as_saved_and_a_missing_empty_or_damaged_one_leaves_the_default()
    {
        using var host = new TestHost();
        string path = Path.Combine(Machine.DataFolder, "look.gd");
        var saved = new PhysicalCharacteristic { m_Race = (byte)eRace.Pig };
        var loaded = new PhysicalCharacteristic { m_Race = (byte)eRace.Cat };
        Assert.True(UIUtils.LoadCacheFile(ref loaded, "look"));
        File.WriteAllBytes(path, []);
        // An empty file counts as nothing saved, just as an absent one does: the result is true
        // and the passed value stays as it was. Unreadable content gives false, also keeps the
        // value, and accounts for the single warning.
        Assert.True(UIUtils.LoadCacheFile(ref loaded, "look"));
        File.WriteAllText(path, "rubbish");
        Assert.False(UIUtils.LoadCacheFile(ref loaded, "look"));
        Assert.Equal((byte)eRace.Cat, loaded.m_Race);
        Assert.Single(host.Log.Warnings);

        Assert.True(UIUtils.SaveCacheFile(ref saved, "look"));
        var ofAnotherType = default(ShortCut);
        // The file holds a PhysicalCharacteristic, so reading it as a ShortCut has to be refused
        // instead of filling the struct with unrelated bytes.
        Assert.False(UIUtils.LoadCacheFile(ref ofAnotherType, "look"));
        Assert.True(UIUtils.LoadCacheFile(ref loaded, "look"));
        Assert.Equal((byte)eRace.Pig, loaded.m_Race);

        // A folder that bears the file's name makes the write fail, which must come back as false
        // and not as an exception.
        Directory.CreateDirectory(Path.Combine(Machine.DataFolder, "blocked.gd"));
        Assert.False(UIUtils.SaveCacheFile(ref saved, "blocked"));
    }

    [Fact]
    public void Saving_replaces_a_cache_file_whole_and_never_cuts_the_old_one_short()
    {
        using var host = new TestHost();
        string path = Path.Combine(Machine.DataFolder, "look.gd");
        var first = new PhysicalCharacteristic { m_Race = (byte)eRace.Pig };
        var second = new PhysicalCharacteristic { m_Race = (byte)eRace.Lezard };
        Assert.True(UIUtils.SaveCacheFile(ref first, "look"));
        byte[] before = File.ReadAllBytes(path);

        // A reader of the old file, as a crash in mid-save would leave it, still finds all of it.
        using (var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            Assert.True(UIUtils.SaveCacheFile(ref second, "look"));
            using var copy = new MemoryStream();
            old.CopyTo(copy);
            // The handle opened before the save still yields the old bytes in full, which would
            // not hold if the save wrote over the same file in place.
            Assert.Equal(before, copy.ToArray());
        }

        var loaded = new PhysicalCharacteristic();
        Assert.True(UIUtils.LoadCacheFile(ref loaded, "look"));
        Assert.Equal((byte)eRace.Lezard, loaded.m_Race);
        // The wildcard would also catch a temporary file beside the real one, so a save must leave
        // just the one file behind.
        Assert.Equal([path], Directory.GetFiles(Machine.DataFolder, "look*"));
    }

    [Fact]
    public void Deselecting_waits_for_the_mouse_and_only_a_field_counts_as_typing()
    {
        using var host = new TestHost();
        ScreenCanvas.Show(View.Column(View.Input("Say"), View.Button("Send")));
        host.Click("Send");
        Assert.False(UIUtils.AnyInputActive());

        // Clicking Send has taken the focus away. Hovering over the field and holding the button
        // gives it back, and while the button is down DeselectCarefully has to leave it there, or
        // a press on a field would lose its focus at once.
        host.Hover("Say").Hold(Key.Mouse0);
        UIUtils.DeselectCarefully();
        Assert.True(UIUtils.AnyInputActive());

        host.Release(Key.Mouse0);
        UIUtils.DeselectCarefully();
        Assert.False(UIUtils.AnyInputActive());
    }
}
