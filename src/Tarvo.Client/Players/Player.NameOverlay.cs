namespace Tarvo.Client;

// The name over the head: its text, and a colour that tells how the local player stands to this one.
public partial class Player
{
    public Color nameOverlayDefaultColor = Color.White;
    public Color nameOverlayPartyColor = Color.FromFloats(0.341f, 0.965f, 0.702f);
    public Color nameOverlayEnemyColor = Color.FromFloats(0.341f, 0.965f, 0.702f);
    public Color nameOverlayGuildColor = Color.FromFloats(0, 0, 0.702f);

    /// <summary>The line under the name.</summary>
    public Label? m_GuildOverlay;

    /// <summary>The name with its title.</summary>
    [Transient] public string m_FullName = "";

    private string? m_NameInFullName;

    /// <summary>Recolours those of these characters who are present.</summary>
    public static void RecolourNames(IEnumerable<uint> p_CharacterIds)
    {
        foreach (uint id in p_CharacterIds)
        {
            m_OnlinePlayers.GetValueOrDefault(id)?.UpdateNameOverlayColorAndBarCanvas();
        }
    }

    public void UpdateFullName()
    {
        m_NameInFullName = name;
        m_FullName = m_CurrentTitle.m_Type switch
        {
            eTitleType.None => name,
            eTitleType.BeforeName => $"{m_CurrentTitle.m_TitleString} {name}",
            eTitleType.AfterName => $"{name} {m_CurrentTitle.m_TitleString}",
            _ => m_FullName,
        };
    }

    public void UpdateNameOverlayColorAndBarCanvas()
    {
        if (Utils.ClientLocalPlayer() is not { } local || local == this)
        {
            return;
        }

        if (m_NameOverlay is { Object.Active: true })
        {
            m_NameOverlay.Color = NameColorFor(local);
        }

        if (local.IsInPartyWith(this))
        {
            m_BarCanvas?.ShowAll();
        }
        else
        {
            m_BarCanvas?.HideAll();
        }
    }

    /// <summary>The colour in which that player sees this one's name.</summary>
    public Color NameColorFor(Player p_Viewer) =>
        p_Viewer.IsInPartyWith(this) ? nameOverlayPartyColor
        : !IsAlly(p_Viewer) ? nameOverlayEnemyColor
        : p_Viewer.IsFriendWith(this) ? nameOverlayPartyColor
        : m_GuildList.ContainsKey(m_Id) ? nameOverlayGuildColor
        : nameOverlayDefaultColor;

    private void UpdateNameOverlay()
    {
        // A new name arrives with no hook to announce it.
        if (m_NameInFullName != name)
        {
            UpdateFullName();
        }

        if (m_NameOverlay is { Object.Active: true } && m_NameOverlay.Text != m_FullName)
        {
            m_NameOverlay.Text = m_FullName;
        }
    }

    private void UpdateGuildOverlay()
    {
        m_GuildOverlay?.Text = m_GuildName;
        m_GuildOverlay?.Visible = m_GuildName != "";
    }
}
