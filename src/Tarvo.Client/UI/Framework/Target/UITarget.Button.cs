namespace Tarvo.Client;

// The one-tap way to talk to the target or loot it. A second tap closes what the first opened.
public sealed partial class UITarget
{
    private const string m_OpenedMenuButton = "menu/chat";
    private const string m_ClosedMenuButton = Symbols.Close;
    private const string LootIcon = "mark/loot";

    public Button m_ButtonOpenMenu = null!;
    public Image m_ButtonImage = null!;

    /// <summary>Dims the button while the target is out of reach.</summary>
    public Widget m_ButtonFilterImage = null!;

    private static UIGossip? m_GossipMenu => UIUtils.m_UIGossip;

    private static UILoot? m_LootMenu => UILoot.m_Cache;

    private static bool IsCorpse(Entity p_Target) => p_Target is Monster { m_State: EntityState.Dead } && !p_Target.IsHidden();

    private void UpdateButton(Entity p_Target, Player p_Player)
    {
        bool corpse = IsCorpse(p_Target);
        bool offersNothing = p_Target == p_Player ? !p_Player.InParty() : p_Target is Monster { m_GossipId: < 0 } && !corpse;
        bool inReach = p_Player.IsWithinReach(p_Target);
        m_ButtonOpenMenu.Visible = !offersNothing;
        m_ButtonOpenMenu.Interactable = inReach && p_Target is Player or Monster;
        m_ButtonFilterImage.Visible = !inReach;
        m_ButtonImage.Part = m_GossipMenu is { m_Panel.Visible: true } ? m_ClosedMenuButton
            : corpse ? LootIcon : m_OpenedMenuButton;
    }

    private void Interact()
    {
        if (Utils.ClientLocalPlayer() is not { } player || m_Target.OrNull() is not { } target)
        {
            return;
        }
        if (IsCorpse(target) && m_LootMenu is { m_Panel.Visible: true } loot)
        {
            loot.Hide();
        }
        else if (IsCorpse(target))
        {
            // The loot window opens when the server answers with the loot.
            player.CallCmdMonsterDeadTarget(target.NetId);
        }
        else if (m_GossipMenu is { m_Panel.Visible: true } dialogue)
        {
            dialogue.Hide();
        }
        else if (target is Player)
        {
            player.CallCmdSpeakToPlayer();
        }
        else
        {
            player.CallCmdSpeakToNPC(target.NetId);
        }
    }
}
