namespace Tarvo.Client.Tests;

public class LoadingScreenTests
{
    [GameFact]
    public void The_screen_stays_until_the_map_and_every_zone_asked_for_are_in()
    {
        using var host = new TestHost();
        var screen = Open();
        var zones = new SceneObject("Zones");
        zones.Add(
            new SceneManagerLoader { m_ZoneList = [new() { m_SceneManagerLoaderScene = zones.Add<SceneManagerLoaderScene>() }] });
        Stage.Offer(Startup.Scene("Meadow"));
        Stage.Offer(Startup.Scene("Marsh"));
        List<(string, bool)> shown = [];
        Stage.SceneLoaded += (scene, _) => shown.Add((scene.Name, screen.m_Panel.Visible && LoadingScreen.m_LoadingScene));
        Utils.m_MenuEnable[eMenuType.Map] = false;

        LoadingScreen.OnLoadingScene();
        Stage.Load(Startup.Scene("Map1", zones));
        host.Step();
        SceneManagerLoader.Instance!.LoadScene("Meadow");
        SceneManagerLoader.Instance.LoadScene("Meadow");
        SceneManagerLoader.Instance.LoadScene("Marsh");
        host.Step();
        LoadingScreen.OnLoadingScene();
        Stage.Load(Startup.Scene("Map2"));
        host.Step();

        Assert.Equal([("Map1", true), ("Meadow", true), ("Marsh", false), ("Map2", false)], shown);
        Assert.True(Utils.IsMenuEnable(eMenuType.Map));
    }

    [GameFact]
    public void A_second_countdown_replaces_the_first()
    {
        using var host = new TestHost();
        var screen = Open();

        screen.PrintLoadingScreen(2);
        host.Advance(1);
        screen.PrintLoadingScreen(5);
        host.Advance(4.9f);
        Assert.True(screen.m_Panel.Visible);
        host.Advance(0.2f);

        Assert.False(screen.m_Panel.Visible);
    }

    private static LoadingScreen Open()
    {
        var screen = View.New<LoadingScreen>();
        var canvas = ScreenCanvas.Show(screen);
        Stage.Keep(canvas.Object).Add<UIUtilsLinks>().m_UILoadingScreen = screen;
        UIUtils.Init();
        return UIUtils.m_LoadingScreen!;
    }
}
