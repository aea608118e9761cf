/*
 * Checks what TarvoConsole and the bag scaler write to the host's log. Both depend on the static
 * switch m_LogToVandor: nothing appears until a test turns it on. The exact text of a record is
 * compared after its time has been masked.
 */
using System.Text.RegularExpressions;

namespace Tarvo.Client.Tests;

public class TarvoLogTests
{
    [GameFact]
    public void A_record_has_its_fixed_form_and_shows_only_when_forwarding_is_on()
    {
        using var host = new TestHost();
        // Logged while the switch is off, so even a fatal record must leave no line.
        TarvoConsole.Log(eTarvoLogSection.CHAT, eTarvoLogLevel.FATAL, "Unseen");
        TarvoConsole.m_LogToVandor = true;

        TarvoConsole.Log(eTarvoLogSection.SCREEN, eTarvoLogLevel.WARNING, "Resized", ("X", 3), ("Y", null));

        Assert.Equal(host.Log.Lines, host.Log.Warnings);
        // The lower rule is one character longer than the upper, and a null value prints as
        // nothing after its colon.
        Assert.Equal(
            $"        \n{new string('=', 146)}\n[SCREEN] (WARNING) Log occured at TIME\n\n"
                + $"Resized\nVars Context :\n\n* X : 3\n* Y : \n\n\n\n{new string('=', 147)}",
            Regex.Replace(Assert.Single(host.Log.Lines), @"0:\d\d/\d\d/\d\d \d\d?:\d\d:\d\d [+-]\d\d:\d\d", "TIME"));
    }

    [GameFact]
    public void The_bag_scaler_writes_its_record_to_the_console_only_while_forwarding_is_on()
    {
        using var host = new TestHost();
        var (doll, grid) = (View.Stack().Size(100, 200), View.Grid(4));
        ScreenCanvas.Show(View.Row(View.Stack(doll).Size(400, 400), grid));
        var scaler = Stage.Add("Bag").Add(new UIBagCanvasScaler { m_RectTransformEquipment = doll, m_ItemListLayout = grid });

        // The scaler takes in both sizes, but only the second pass, with forwarding on, adds a
        // line.
        foreach (var (forwarding, size, lines) in new[] { (false, new Vector2(1600, 900), 0), (true, new Vector2(1920, 1080), 1) })
        {
            TarvoConsole.m_LogToVandor = forwarding;
            host.ScreenSize = size;
            host.Step();
            Assert.Equal(size, scaler.m_LastScreenSize);
            Assert.Equal(lines, host.Log.Count("Updating screen resolution with : "));
        }
    }
}
