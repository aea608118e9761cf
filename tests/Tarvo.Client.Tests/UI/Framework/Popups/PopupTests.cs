/*
 * Drives the popups of the loaded interface as a user would, by timers, clicks and typing, and
 * checks what is seen and what is reported. The tests that need no server run in a TestHost. The
 * others run in a Duet, where Serve acts on the server's side and CommandsOf returns the commands
 * that an action sends. Owner stands on the receiving end of the name popup and records the
 * answers it hears.
 */
namespace Tarvo.Client.Tests;

public class PopupTests
{
    [GameFact]
    public void A_later_timer_replaces_the_running_one_and_a_negative_time_leaves_it()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var popup = UIUtils.m_UIPopup!;
        popup.ShowPanelWithoutButton("First", 2);
        host.Advance(1);
        popup.ShowPanelWithoutButton("Second", 5);
        // Second began at second 1 with 5 seconds to run, so it ends at 6, and the clock now reads
        // 5. Third brings a negative time and inherits that end: still there at 5.8, gone at 6.2.
        host.Advance(4);
        popup.ShowPanelWithoutButton("Third", -1);
        host.Advance(0.8f);
        Assert.True(host.Sees("Third"));

        host.Advance(0.4f);
        Assert.False(host.Sees("Third"));
    }

    [GameFact]
    public void The_server_s_announcements_and_notices_stay_until_they_are_confirmed()
    {
        using var duet = new Duet();
        var popups = duet.LoadInterface().Layer(UILayer.Popups);
        duet.Serve(player => player.CallTargetShowPopUp(null, "The realm restarts in <b>five minutes</b>."));
        duet.CheckLayoutEverywhere(popups).Picture("popup");
        Assert.True(duet.Sees("The realm restarts in five minutes."));
        Assert.False(duet.Click("OK").Sees("The realm"));

        duet.Serve(player => player.CallTargetPrintGuestMode());
        Assert.True(duet.CheckLayoutEverywhere(popups).Sees("Guest mode"));
        Assert.False(duet.Click("OK").Sees("Guest mode"));
    }

    [GameFact]
    public void The_name_popup_keeps_its_text_when_put_away_and_clears_it_when_accepted()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var owner = new Owner();
        void Ask() => UIUtils.m_UIActionByNamePopup!.Show(owner, "New member's name", "Invite", "Cancel");
        Ask();
        host.Type("Mira");
        host.Picture("name-popup");
        host.Click("Cancel");
        Ask();
        host.Click("Invite");
        Ask();
        host.Press(Key.Return);
        // Cancel puts the popup away without a call to FunctionOnCancel, or "cancelled" would be
        // in this list. The kept "Mira" goes out with Invite, and the empty text that Return then
        // sends proves that accepting cleared the field.
        Assert.Equal(["Mira", ""], owner.Heard);
    }

    [GameFact]
    public void The_friend_popup_and_the_language_selector_tell_the_server()
    {
        using var duet = new Duet();
        var root = duet.LoadInterface();
        root.Add<UILanguage>(UILayer.Popups).At(Anchor.TopRight);
        Stage.Find<UIAddFriendPopup>()!.Show("Mira");
        Assert.Equal(["CmdSendLanguage(2)"], duet.CommandsOf(() =>
        {
            duet.Click("EN").Picture("language");
            duet.Click("ES");
        }));
        Assert.Equal((2, Local.ES), (Preferences.GetInt("Language"), Utils.m_LanguageClient));

        duet.CheckLayoutEverywhere(root.Layer(UILayer.Popups));
        // The popup was opened before the language changed, so finding its button under the
        // Spanish label shows that open popups are translated too.
        Assert.Equal(["CmdAddFriend(Mira)"], duet.CommandsOf(() => duet.Click("Añadir")));
    }

    private sealed class Owner : IUIActionByName
    {
        public List<string> Heard { get; } = [];

        public void FunctionOnAccept(string p_Input) => Heard.Add(p_Input);

        public void FunctionOnCancel() => Heard.Add("cancelled");
    }
}
