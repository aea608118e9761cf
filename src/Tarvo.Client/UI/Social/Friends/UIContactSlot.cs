/*
 * Holds the widgets and actions that a contact row needs, whatever list it stands in. A derived
 * row calls Identity from its Build to create the common widgets, then passes a character's data
 * to Describe, which stores the id and writes the labels and icons. The whisper, delete and invite
 * actions later read the id, the name label and the online icon back, so these widgets are state
 * as well as display.
 */
namespace Tarvo.Client;

/// <summary>What the rows of the friends window and of the guild window have in common: one character, online or not.</summary>
public abstract class UIContactSlot : UIView
{
    public const string m_IsOnline = SocialIcons.Online;
    public const string m_IsOffline = SocialIcons.Offline;

    public Image m_RaceIcon = null!;
    public Image m_OnlineIcon = null!;
    public Label m_FriendSlotName = null!;
    public Label m_LevelText = null!;
    /// <summary>
    /// Identity does not create this label; the derived row's Build does, as in UIFriendSlot.
    /// </summary>
    public Label m_ZoneName = null!;

    /// <summary>The character id.</summary>
    public uint m_PlayerId;

    /// <summary>The captions over a list of these rows.</summary>
    public static Row Captions(eClientStrings p_Third) =>
        Row(
            Label(eClientStrings.Name, Theme.Note).OneLine().Width(240),
            Label(eClientStrings.LevelCaption, Theme.Note).OneLine().Centered().Width(60),
            Label(p_Third, Theme.Note).OneLine().Margin(24, 0)).Margin(new Edges(82, 0, 0, 0));

    public void SetRaceIcon(short p_Race) => m_RaceIcon.ShowIcon(SocialIcons.OfRace(p_Race));

    public void SetOnline(bool p_IsOnline)
    {
        // InviteToGroup compares this part with m_IsOnline, so a changed icon here also changes
        // who can be invited.
        m_OnlineIcon.Part = p_IsOnline ? m_IsOnline : m_IsOffline;
        m_FriendSlotName.Color = m_LevelText.Color = p_IsOnline ? Theme.Text : Theme.Muted;
    }

    public void StartWhispFriend()
    {
        // The menu covers the chat.
        UIUtils.m_UIFullMenu?.m_TopMenuBar.Close();
        UIUtils.m_UIChat?.BeginWhisper(m_FriendSlotName.Text);
    }

    public void DeleteFriendRequest() => Utils.ClientLocalPlayer()?.CallCmdDeleteFriend(m_PlayerId);

    protected void Describe(uint p_Id, string? p_Name, short p_Race, short p_Level, bool p_IsOnline)
    {
        m_PlayerId = p_Id;
        m_FriendSlotName.Text = p_Name ?? "";
        // Only -1 is blank; a level of 0 reads "0".
        m_LevelText.Text = p_Level == -1 ? "" : $"{p_Level}";
        SetRaceIcon(p_Race);
        SetOnline(p_IsOnline);
    }

    protected void InviteToGroup()
    {
        // Escaped so that markup characters in a name show as text in the popup.
        string name = RichText.Escape(m_FriendSlotName.Text);
        if (m_OnlineIcon.Part == m_IsOnline)
        {
            LobbyConnector.singleton?.Send(new PlayerInviteMsg { m_CharacterID = m_PlayerId, m_LeavingGroup = false });
            UIUtils.m_UIPopup?.ShowPanelWithButton(name + eClientStrings.HasBeenInvited.Text(), InterfaceSfxType.GenericAccept);
        }
        else
        {
            UIUtils.m_UIPopup?.ShowPanelWithButton(name + eClientStrings.IsDisconnected.Text(), InterfaceSfxType.Error);
        }
    }

    protected Row Identity() =>
        Row(
            m_OnlineIcon = Icon(m_IsOffline, 16),
            m_RaceIcon = Icon("mark/race_fox", 32),
            m_FriendSlotName = Label(Theme.Strong).OneLine().Width(240),
            m_LevelText = Label(Theme.Strong).OneLine().Centered().Width(60)).Margin(new Edges(0, 0, 24, 0));
}
