/*
 * Follows the client from launch to the interface scene, and on into maps, against the Startup
 * server. Each test shapes the published content, spoils an answer or plants a local file,
 * launches, and then compares the requests, the loader's texts and the loaded assets. A later
 * launch in the same test reuses the files cached by the earlier one, so the order of launches
 * matters. Republish rewrites the manifest alone, and DamageItemsOnce makes the first items
 * download fail and the next one succeed.
 */
using Microsoft.AspNetCore.Http;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class StartupTests
{
    [GameFact]
    public void The_loader_fetches_everything_in_order_and_next_time_only_what_changed()
    {
        // Both publishes use this one texture, so a changed pixel alters the atlas bundle and
        // leaves the others as they were.
        var atlas = new Texture(1, 1);
        using var game = new Startup(WithMap);

        game.LaunchToInterface();

        // The atlas comes before scenes/map1 because the map's sprite depends on it.
        Assert.Equal([Startup.Manifest, .. BundleNames.Data, "scenes/interface", "atlas", "scenes/map1"], game.Requests);
        Assert.Equal("Sí", ClientScriptableString.GetScriptableString(eClientStrings.YesButton, Local.ES));
        Assert.Equal("Potion", ClientScriptableItem.GetClientScriptableItem(5)!.Name);
        Assert.Equal(7771, ScriptableConfig.GetIntForKey("LobbyPort"));
        Assert.Equal((30, true), (Display.FramesPerSecond, Display.KeepAwake));
        // The map was only fetched ahead: its file is cached, but the bundle is not open.
        Assert.Null(ContentLibrary.Current.Find("scenes/map1"));

        // Everything but the manifest now comes from the cache.
        game.LaunchToInterface();
        Assert.Equal([Startup.Manifest], game.Requests);

        atlas.Pixels[0] = 9;
        game.Publish(WithMap);
        // The atlas is still open from the last launch and has to be closed, so that the new
        // version is what gets loaded.
        ContentLibrary.Current.Find("atlas")!.Close();
        game.LaunchToInterface();
        Assert.Equal([Startup.Manifest, "atlas"], game.Requests);
        // The new version has replaced the old file in the cache instead of joining it.
        Assert.Single(Directory.GetFiles("bundles/atlas"));

        void WithMap(ContentBuilder content) => content.Add(BundleNames.Map(1), MapShowing("Map1", content.Add("atlas", atlas)));
    }

    [GameFact]
    public void A_slow_download_moves_the_bar_and_outlasts_the_stall_timeout()
    {
        using var game = new Startup(content => content.Add(BundleNames.Map(1), Startup.Scene("Map1")));
        var half = new TaskCompletionSource();
        var bytes = game.Files[BundleNames.Portraits];
        game.Spoiled[BundleNames.Portraits] = async http =>
        {
            http.Response.ContentLength = bytes.Length;
            await http.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
            // The answer pauses halfway, which holds the bar at 3.5 / 12 = 29.2 percent until the
            // test has read it.
            await half.Task;
            // Parts of a sixteenth make at least eight for the second half. At 500 ms each they
            // take 4 seconds or more, longer than the 3 second timeout, though each single gap is
            // well below it.
            foreach (var part in bytes[(bytes.Length / 2)..].Chunk(bytes.Length / 16))
            {
                await Task.Delay(500);
                await http.Response.Body.WriteAsync(part);
            }
        };
        game.Launch();
        Assert.Equal(("Loading assets .", false), (game.Loader.m_TextLoadingText.Text, game.Loader.m_ProgressBar.Visible));

        // Three steps of twelve, and half of the fourth.
        game.Until(() => game.Loader.m_PercentAmount.Text == "29%");
        game.Picture("loader");
        // Shortened only now, because the pause for the test itself could last longer than 3
        // seconds.
        ContentLibrary.Current.Download.StallTimeout = TimeSpan.FromSeconds(3);
        half.SetResult();

        game.Until(() => Utils.IsSceneOpen("Interface"));
    }

    [GameTheory]
    [InlineData("down", "Error: Cannot download from 127.0.0.1:1")]
    [InlineData("missing", "Error: HTTP 404 Not Found")]
    [InlineData("rubbish", "Error: The bundle \"Android\" is damaged")]
    [InlineData("another bundle", "Error: Android is not a content manifest")]
    [InlineData("silent", "Error: Request timed out")]
    [InlineData("stalling", "Error: Request timed out")]
    [InlineData("endless", "Error: The download is too large")]
    public void Without_a_manifest_the_loader_says_why_asks_for_nothing_more_and_offers_to_try_again(string fault, string text)
    {
        using var game = new Startup();
        string content = Utils.m_CDNPath;
        Utils.m_CDNPath = fault == "down" ? "http://127.0.0.1:1/" : Utils.m_CDNPath;
        // The "endless" answer sends 20,000 characters and so passes this limit before it hangs.
        ContentLibrary.Current.Download.MaxBytes = 10_000;
        // Only the two faults that end by timing out get the short limit; for the others 30
        // seconds keeps the timeout from hiding the error under test.
        ContentLibrary.Current.Download.StallTimeout = TimeSpan.FromSeconds(fault is "silent" or "stalling" ? 1 : 30);
        // "silent" falls to the last arm and sends nothing, while "stalling" sends two characters
        // first, so the timeout is tested both before and during the body. "down" falls there too,
        // but its address never reaches this server.
        game.Spoiled[Startup.Manifest] = fault switch
        {
            "missing" => NotFound,
            "rubbish" => http => http.Response.WriteAsync("<html>Welcome to the hotel</html>"),
            "another bundle" => http => http.Response.Body.WriteAsync(game.Files[BundleNames.Items]).AsTask(),
            "stalling" => http => http.Response.WriteAsync("PK").ContinueWith(_ => Hang(http)).Unwrap(),
            "endless" => http => http.Response.WriteAsync(new string('x', 20_000)).ContinueWith(_ => Hang(http)).Unwrap(),
            _ => Hang,
        };
        game.Log.Expect("");

        game.Launch();

        Assert.StartsWith(text, game.ErrorShown());
        // Leaves time for further requests, which would show up in the check below.
        game.Advance(2);
        Assert.False(game.Loader.m_ProgressBar.Visible);
        // This also holds for an empty list, as with "down", where no request arrives.
        Assert.All(game.Requests, name => Assert.Equal(Startup.Manifest, name));
        Assert.True(game.Sees("Try again"));
        game.Picture(fault == "down" ? "loader-error" : null);

        // Once the content can be reached, a click goes on from the manifest.
        (Utils.m_CDNPath, ContentLibrary.Current.Download.MaxBytes) = (content, 256 << 20);
        ContentLibrary.Current.Download.StallTimeout = TimeSpan.FromSeconds(30);
        game.Spoiled.Clear();
        game.Click("Try again");
        game.Until(() => Utils.IsSceneOpen("Interface"));
    }

    [GameFact]
    public void A_damaged_download_is_shown_and_not_cached_and_can_be_tried_again_and_a_damaged_cache_entry_is_fetched_again()
    {
        using var game = new Startup();
        Func<int> asked = DamageItemsOnce(game);
        game.Launch();
        Assert.Equal("Error: The bundle \"scriptableitems\" arrived damaged", game.ErrorShown());

        // The game does not go on without its items: once every other step is done, it offers to try again.
        game.Until(() => game.Sees("Try again"));
        game.Advance(2);
        // Neither the interface nor the damaged items may be there, although the remaining steps
        // have run.
        Assert.Equal((false, false), (Utils.IsSceneOpen("Interface"), ClientScriptableItem.HasClientScriptableItem(5)));
        // The strings bundle did load, so the retry button can be shown in the player's language.
        Assert.Equal("Oui", eClientStrings.YesButton.Text());
        // The error view is laid out in four languages at two screen sizes, eight combinations;
        // the half second lets each change take effect before the check.
        foreach (var language in new[] { Local.FR, Local.ES, Local.PT, Local.EN })
        {
            Preferences.Set("Language", (int)language);
            foreach (var screen in new Vector2[] { new(2560, 1440), new(1280, 720) })
            {
                game.ScreenSize = screen;
                game.Advance(0.5f);
                game.CheckLayout();
            }
        }

        game.Picture("loader-retry");

        game.Click("Try again");
        game.Until(() => Utils.IsSceneOpen("Interface"));
        // Two requests in all: the damaged answer was not kept, and the good one was fetched once.
        Assert.Equal((2, 2), (asked(), game.Requests.Count(name => name == BundleNames.Items)));
        Assert.True(ClientScriptableItem.HasClientScriptableItem(5));

        game.Spoiled.Clear();
        // Single relies on exactly one cached file for the bundle. With its content torn, the next
        // launch must fetch the strings again and nothing else but the manifest, and leave one
        // warning.
        File.WriteAllText(Directory.GetFiles($"bundles/{BundleNames.Strings}").Single(), "torn");
        game.LaunchToInterface();

        Assert.Equal([Startup.Manifest, BundleNames.Strings], game.Requests);
        Assert.True(ClientScriptableItem.HasClientScriptableItem(5));
        Assert.Contains("damaged", Assert.Single(game.Log.Warnings));
    }

    [GameFact]
    public void While_a_failed_bundle_waits_the_caption_says_so_and_a_bot_tries_again_by_itself()
    {
        using var game = new Startup { Arguments = ["-isBot"] };
        Func<int> asked = DamageItemsOnce(game);
        game.Launch();
        Assert.Contains("damaged", game.ErrorShown());
        game.Until(() => game.Sees("Try again"));
        // The caption changes shortly after the failure, so the test moves on by 0.6 seconds
        // before reading it.
        game.Advance(0.6f);
        Assert.True(game.Sees("Loading failed"));
        Assert.False(game.Sees("Loading assets"));

        // Nobody clicks.
        game.Until(() => Utils.IsSceneOpen("Interface"), "the bot's client tries again");
        Assert.Equal(2, asked());
        Assert.True(ClientScriptableItem.HasClientScriptableItem(5));
    }

    [GameFact]
    public void A_bundle_with_the_wrong_assets_or_a_missing_interface_shows_its_error()
    {
        // The download itself is sound here; it is the type of the asset inside that does not
        // belong in the spells bundle.
        using var game = new Startup(content => content.Add(BundleNames.Spells, new AudioClip()));
        game.Launch();
        Assert.Contains("AudioClip", game.ErrorShown());

        // Trying again cannot mend it, and says so again.
        game.Until(() => game.Sees("Try again"));
        game.Click("Try again");
        Assert.Contains("AudioClip", game.ErrorShown());
        game.Until(() => game.Sees("Try again"));
        Assert.True(Utils.IsSceneOpen("Loader"));

        // Not being listed, the interface is not pre-fetched: only the hand-over meets the failure.
        game.Publish(null);
        // The bundle with the wrong asset is still open, and would otherwise stand in the way of
        // the newly published one.
        ContentLibrary.Current.Find(BundleNames.Spells)!.Close();
        // This must follow Publish, which builds a new manifest that lists the interface again.
        Republish(game, manifest => manifest.Bundles = [.. manifest.Bundles.Where(each => each.Name != BundleNames.Interface)]);
        game.Launch();
        game.Until(() => game.Loader.m_ErrorText.Text == "Error: The content manifest lists no bundle \"scenes/interface\"");
        Assert.True(Utils.IsSceneOpen("Loader"));
    }

    [GameFact]
    public void A_cycle_of_dependencies_ends()
    {
        using var game = new Startup(content => content.Add("a", new AudioClip()));
        // Every bundle now depends on "a" and on the items, including those two themselves, so
        // following the dependencies leads back to the start. The third name is not published at
        // all.
        Republish(game, manifest => manifest.Bundles =
        [
            .. manifest.Bundles.Select(each => each with { Dependencies = ["a", BundleNames.Items, "standalone/skipped"] }),
        ]);

        game.LaunchToInterface();

        // Equal to its own distinct list means that no bundle was asked for twice.
        Assert.Equal(game.Requests.Distinct(), game.Requests);
        Assert.True(ClientScriptableItem.HasClientScriptableItem(5));
    }

    [GameFact]
    public void The_local_file_overrides_the_bundle_and_moves_the_later_downloads()
    {
        using var game = new Startup();
        // The lines mix good and bad input: the port's inner space is dropped, giving 7777, "no
        // sign" has no equals sign, and "CDN=a=b" has two. The last CDN line is the one that takes
        // effect.
        File.WriteAllText("client.config",
            $"LobbyPort = 77 77\r\nno sign\nCDN=a=b\nCDN={Utils.m_CDNPath}mirror/\nSpot=3,1.5,2\n");
        // Nothing is published under the mirror path, so the downloads sent there end in 404.
        game.Log.Expect("404");

        game.Launch();
        game.Until(() => game.Sees("Try again"));

        // The file does not name LobbyIP, so its value still comes from the bundle.
        Assert.Equal((7777, "127.0.0.1"),
            (ScriptableConfig.GetIntForKey("LobbyPort"), ScriptableConfig.GetStringForKey("LobbyIP")));
        Assert.Equal((3, new Vector2(1.5f, 2)), ScriptableConfig.GetPositionForKey("Spot"));
        Assert.Equal(4, game.Log.Count("[Config] Error during reading conf file"));
        // Spells is the first bundle fetched after the file has been read, so it is the first to
        // go to the mirror.
        Assert.Equal("/mirror" + BundleNames.Spells, game.Requests.First(name => name.StartsWith("/mirror")));
        game.Log.Expect("[Config] Error to get the config parameter : Absent");
        Assert.Throws<FormatException>(() => ScriptableConfig.GetIntForKey("Absent"));
    }

    [GameFact]
    public void A_local_copy_of_a_bundle_is_used_unless_it_is_damaged()
    {
        using var game = new Startup();
        LoaderScriptable.m_LocalFolder = Machine.DataFolder;
        // Three local copies are planted: a valid one with two trees, a torn one, and one that
        // reads well but holds the wrong type. Only the first may replace a download.
        ScriptableSkillsTree[] trees = [new() { Name = "First" }, new() { Name = "Last" }];
        File.WriteAllBytes(BundleNames.SkillTree, BundleWriter.Write(trees, LoaderScriptable.m_Types).Bytes);
        File.WriteAllText(BundleNames.Incantations, "torn");
        File.WriteAllBytes(BundleNames.BodyParts, BundleWriter.Write([new AudioClip()], LoaderScriptable.m_Types).Bytes);

        game.LaunchToInterface();

        // With two trees in the bundle, the cache ends up holding the last one.
        Assert.Equal("Last", ScriptableSkillsTree.m_Cache!.Name);
        Assert.DoesNotContain(BundleNames.SkillTree, game.Requests);
        Assert.Contains(BundleNames.Incantations, game.Requests);
        Assert.Contains(BundleNames.BodyParts, game.Requests);
        // Exactly two warnings are expected, in this order, each naming the asset type whose local
        // copy was refused.
        Assert.Collection(game.Log.Warnings,
            line => Assert.Contains(nameof(BodyPartTemplate), line),
            line => Assert.Contains(nameof(ClientScriptableIncantation), line));
    }

    [GameFact]
    public void A_map_is_found_by_its_whole_name_and_its_textures_go_when_the_next_one_is_in()
    {
        using var game = new Startup(content =>
        {
            // This bundle holds Map120 ahead of Map12, so a search by the start of the name would
            // pick the wrong scene.
            content.Add(BundleNames.Map(12), Startup.Scene("Map120"));
            content.Add(BundleNames.Map(12), MapShowing("Map12", new Texture(1, 1)));
            content.Add(BundleNames.Map(2), MapShowing("Map2", new Texture(1, 1)));
            content.Add(BundleNames.Map(3), Startup.Scene("Map30"));
        });
        game.LaunchToInterface();

        var first = Enter(12);
        var second = Enter(2);
        // The sprite of map 12 is gone once map 2 is in, while that of map 2 is still in use.
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
        Assert.False(Enter(2).IsDestroyed);

        // The bundle of map 3 holds only Map30, which begins like Map3 but must not be taken for
        // it.
        game.Log.Expect("Error login scene scenes/map3\nCount scene availables : 1");
        // Assert.Fail is passed as the callback, so being called at all fails the test.
        game.Finish(_ => SceneLoader.LoadAssetScenePath(BundleNames.Map(3), Assert.Fail));
        Assert.Single(game.Log.Errors);

        Sprite Enter(int map)
        {
            game.Finish(host => ((SceneLoader)host).LoadAssetScene(BundleNames.Map(map)));
            game.Step();
            Assert.Equal($"Map{map}", Stage.ActiveScene.Name);
            return Stage.Find<SpriteRenderer>()!.Sprite!;
        }
    }

    private static SceneTemplate MapShowing(string name, Texture texture) =>
        Startup.Scene(name, new SceneObject("Ground").Add(new SpriteRenderer { Sprite = new Sprite(texture) }).Object);

    /// <summary>
    /// Reads the published manifest, lets the caller change it, and writes it back under the same
    /// name. The other bundles keep their bytes, so only the listing differs.
    /// </summary>
    private static void Republish(Startup game, Action<ContentManifest> change)
    {
        var manifest = ContentManifest.From(BundleReader.Read("", game.Files[Startup.Manifest], LoaderScriptable.m_Types));
        change(manifest);
        game.Files[Startup.Manifest] = BundleWriter.Write([manifest], LoaderScriptable.m_Types).Bytes;
    }

    private static Task NotFound(HttpContext http) => Task.FromResult(http.Response.StatusCode = 404);

    /// <summary>
    /// Ends only when the client gives up the request, which cancels the delay.
    /// </summary>
    private static Task Hang(HttpContext http) => Task.Delay(Timeout.Infinite, http.RequestAborted);

    /// <summary>The items arrive as another bundle the first time that they are asked for. Gives how often they were.</summary>
    private static Func<int> DamageItemsOnce(Startup p_Game)
    {
        int asked = 0;
        // Handlers run on server threads, hence the interlocked count. The first request gets the
        // portraits, a well-formed bundle that is not the one listed, and later ones get the real
        // items.
        p_Game.Spoiled[BundleNames.Items] = http => http.Response.Body
            .WriteAsync(p_Game.Files[Interlocked.Increment(ref asked) == 1 ? BundleNames.Portraits : BundleNames.Items]).AsTask();
        return () => asked;
    }
}
