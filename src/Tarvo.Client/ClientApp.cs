namespace Tarvo.Client;

/// <summary>The client's entry point, for whichever host runs it.</summary>
public static class ClientApp
{
    /// <summary>The folder that TARVO_DATA_DIR names, or else the user's own.</summary>
    public static string DataFolder => Environment.GetEnvironmentVariable("TARVO_DATA_DIR") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Tarvo");

    /// <summary>Opens a start scene, the only kind that is built in. Everything else comes from the content server.</summary>
    public static void Start() => Stage.Load(Machine.Arguments.Contains(SceneTesting.Switch) ? SceneTesting.Scene() : LoaderScene());

    private static SceneTemplate LoaderScene()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<ScreenCanvas>();
        var loader = canvas.AddChild("Loader");
        loader.Add(new LoaderAndUpdater
        {
            m_InterfaceLoader = loader.Add(new InterfaceLoader { m_SceneLoader = loader.Add<SceneLoader>() }),
        });
        return new SceneTemplate { Name = "Loader", Roots = [canvas] };
    }
}
