using Tarvo.Client;
using Tarvo.Sandbox;

namespace Tarvo.Desktop.Tests;

public sealed class FirstStepsTests
{
    private static UICharacterCreation Screen => UIUtils.m_UICharacterCreation!;

    [GameFact]
    public void A_newcomer_goes_from_the_login_through_creation_into_the_world_and_runs_each_way()
    {
        using var folder = new TempFolder();
        using var sandbox = new SandboxHost(new SandboxOptions(folder.Path));
        foreach (var (variable, value) in sandbox.ClientEnvironment)
        {
            Environment.SetEnvironmentVariable(variable, value);
        }

        Utils.m_CDNPath = sandbox.Web.Url;
        RealWindow.Run(ClientApp.Start, window =>
        {
            Click(window, "Play as a guest", "login");
            Click(window, "Create a character", "empty-account");
            Click(window, "Denelite");
            Click(window, "Next", "race");
            ChooseOption(window, "Face", 1);
            ChooseOption(window, "Hair", 0);
            ChooseOption(window, "Hair colour", 0);
            Click(window, "Next", "look");
            window.Type("Maelle");
            Click(window, "Create", "name");
            window.Until(() => Screen.m_SelectionPanel.Visible);
            Click(window, "Maelle");
            Click(window, "Enter the world", "selection");

            window.Until(
                () => Utils.ClientLocalPlayer() is { m_Portrait: not null } && !WidgetFinder.Shown().Exists(IsLoadingScreen));
            var look = new PhysicalCharacteristic((byte)eRace.Human, 0, 0x201, 62, 71, 0);
            Assert.Equal(look, window.Read(() => Utils.ClientLocalPlayer()!.m_Characteristic));
            window.Until(() => TutoNewPlayer.m_InProgress);
            Click(window, "OK", "tutorial");
            foreach (string way in new[] { "Left", "Up", "Right", "Down" })
            {
                window.Do("keydown", way);
                window.Until(() => ShownFrame().StartsWith("Run" + way) || ShownFrame().StartsWith("Walk" + way));
                window.Do("keyup", way);
                window.Until(() => ShownFrame().StartsWith("Stop" + way));
            }

            window.Picture("window-first-steps-world");
        });
    }

    private static string ShownFrame() => Utils.ClientLocalPlayer()!.m_SubAnimationBottomBody.renderer.Sprite?.Name ?? "";

    private static bool IsLoadingScreen(Widget widget) => widget.Container is LoadingScreen;

    private static void ChooseOption(RealWindow window, string tab, int index)
    {
        Click(window, tab);
        window.Click(window.Read(
            () => Screen.m_Tabs[(int)Screen.m_ActiveCustomTab].m_Content.Child<UICustomElement>(index).ScreenPosition));
    }

    /// <summary>Clicks a button by its text once it is there, after taking a picture of the screen if one is named.</summary>
    private static void Click(RealWindow window, string text, string? picture = null)
    {
        Label? Caption() => WidgetFinder.Shown().OfType<Label>()
            .LastOrDefault(label => label.Text == text && label.GetInParents<Button>() is { Interactable: true });

        window.Until(() => Caption() is not null && !Stage.FindAll<Player>().Exists(player => player.IsRedrawing), text);
        window.Settle();
        if (picture is not null)
        {
            window.Picture("window-first-steps-" + picture);
        }

        window.Click(window.Read(() => Caption()!.ScreenPosition));
    }
}
