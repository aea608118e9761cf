using System.Text.RegularExpressions;

namespace Tarvo.Client.Tests;

public class TarvoLogTests
{
    [GameFact]
    public void A_record_has_its_fixed_form_and_shows_only_when_forwarding_is_on()
    {
        using var host = new TestHost();
        TarvoConsole.Log(eTarvoLogSection.CHAT, eTarvoLogLevel.FATAL, "Unseen");
        TarvoConsole.m_LogToVandor = true;

        TarvoConsole.Log(eTarvoLogSection.SCREEN, eTarvoLogLevel.WARNING, "Resized", ("X", 3), ("Y", null));

        Assert.Equal(host.Log.Lines, host.Log.Warnings);
        Assert.Equal(
            $"        \n{new string('=', 146)}\n[SCREEN] (WARNING) Log occured at TIME\n\n"
                + $"Resized\nVars Context :\n\n* X : 3\n* Y : \n\n\n\n{new string('=', 147)}",
            Regex.Replace(Assert.Single(host.Log.Lines), @"0:\d\d/\d\d/\d\d \d\d?:\d\d:\d\d [+-]\d\d:\d\d", "TIME"));
    }
}
