/*
 * Covers two components that act when a scene's objects come to life. DontDestroyOnLoad keeps the
 * first object of a name across loads, and VandorVersionCheck compares its recommended version
 * with the running engine and logs a warning if they differ.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class SceneKeepingTests
{
    [GameFact]
    public void Of_the_kept_objects_with_one_name_only_the_first_outlives_its_scene()
    {
        using var game = new TestHost();
        var root = new SceneObject("Manager");
        root.Add<DontDestroyOnLoad>();
        var scene = Startup.Scene("Start", root);

        Stage.Load(scene);
        game.Step();
        var first = Stage.Find<DontDestroyOnLoad>();
        // Loading the same template again brings a second "Manager", which must give way to the
        // one already kept.
        Stage.Load(scene);
        game.Step();

        Assert.Same(first, Assert.Single(Stage.FindAll<DontDestroyOnLoad>()));
    }

    [GameFact]
    public void The_interface_warns_in_the_log_only_when_it_was_made_for_another_engine()
    {
        using var game = new TestHost();
        // The shipped interface supplies the version that must cause no warning.
        var interfaceRoot = ContentSet.OfEverySource().Bundles[BundleNames.Interface].OfType<SceneTemplate>().Single().Roots[0];
        (string Recommended, string? Link)[] cases =
        [
            (interfaceRoot.Get<VandorVersionCheck>()!.recommended, null),
            ("2025.4.2p3", "patches/2025.4.2p3"), ("2025.4.2", "archive"),
        ];
        foreach (var (recommended, link) in cases)
        {
            // The log grows over the cases, so each one is judged by what it adds.
            int before = game.Log.Count("works best with");
            Stage.Add("Interface").Add(new VandorVersionCheck { recommended = recommended });
            Assert.Equal(link is null ? 0 : 1, game.Log.Count("works best with") - before);
            Assert.True(link is null || game.Log.Count(link) == 1, recommended);
        }
    }
}
