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
        Stage.Load(scene);
        game.Step();

        Assert.Same(first, Assert.Single(Stage.FindAll<DontDestroyOnLoad>()));
    }
}
