/*
 * Offers one touch button whose meaning depends on what is near. Search, on a timer, stores the
 * nearest entity together with its action; LateUpdate drops that pair once the entity is gone,
 * hidden or out of reach, and shows the matching icon. ButtonAction sends the command for the
 * stored pair. m_Action and m_TargetSelection are written together, so None goes with null.
 */
namespace Tarvo.Client;

/// <summary>What the context button offers.</summary>
public enum eContextAction : sbyte
{
    None,
    Use,
    Loot,
    Talk,
}

/// <summary>The picture of one context action.</summary>
public record struct ActionIcon(eContextAction m_Type, Image m_Icon);

/// <summary>One tap for the nearest thing that the player can use, loot or talk to.</summary>
public sealed class UIAction : UIView
{
    private const float SearchPeriod = 0.5f;

    public Button m_Button = null!;
    public ActionIcon[] m_ActionIcons = [];

    private Entity? m_TargetSelection;
    private eContextAction m_Action;

    public void ButtonAction()
    {
        // The entity may have vanished since the last search, so it is checked again before its
        // NetId is used.
        if (Utils.ClientLocalPlayer() is not { } player || m_TargetSelection.OrNull() is not { } selection)
        {
            return;
        }
        switch (m_Action)
        {
            case eContextAction.Use:
                player.CallCmdUseInteractableObject(selection.NetId);
                break;
            case eContextAction.Loot:
                player.CallCmdMonsterDeadTarget(selection.NetId);
                break;
            case eContextAction.Talk:
                // Talking also selects the entity, which using and looting do not.
                player.CallCmdSetTarget(selection.NetId);
                player.CallCmdSpeakToNPC(selection.NetId);
                break;
        }
    }

    public void DisableAllIcon() => ShowIcon(eContextAction.None);

    protected override Widget Build()
    {
        m_ActionIcons =
        [
            new(eContextAction.Use, Icon(HudIcons.Hand, 48)),
            new(eContextAction.Loot, Icon("mark/loot", 48)),
            new(eContextAction.Talk, Icon("menu/chat", 40)),
        ];
        return m_Button = Clickable([Image(HudIcons.RoundButton), .. m_ActionIcons.Select(action => action.m_Icon)])
            .Size(72).Named("Context action").OnClick(ButtonAction).Hidden();
    }

    protected override void OnFirstFrame()
    {
        Visible = !Utils.IsServer() && Machine.Platform != HostPlatform.Windows;
        // The search timer starts only where the button can be seen.
        if (Visible)
        {
            Every(0, SearchPeriod, Search);
        }
    }

    protected override void LateUpdate()
    {
        if (m_TargetSelection.OrNull() is not { } selection || selection.IsHidden()
            || Utils.ClientLocalPlayer()?.IsWithinReach(selection) != true)
        {
            (m_Action, m_TargetSelection) = (eContextAction.None, null);
        }
        m_Button.Visible = m_Action != eContextAction.None;
        ShowIcon(m_Action);
    }

    /// <summary>
    /// Players are skipped, the local one included, who would otherwise be the nearest to their own
    /// collider. Entities without a collider are skipped too. On equal distances the first in the
    /// list wins, and the result is null if nothing qualifies.
    /// </summary>
    private static Entity? NearestTo(Collider p_Body)
    {
        (Entity? Entity, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var entity in Entity.m_OnlineEntities)
        {
            if (entity is not Player && entity.collider != null
                && Utils.ClosestDistance(p_Body, entity.collider) is var distance && distance < nearest.Distance)
            {
                nearest = (entity, distance);
            }
        }
        return nearest.Entity;
    }

    /// <summary>
    /// The order of the cases matters: a dead monster with loot for this player gives Loot even if
    /// it is an ally. Without such loot it falls through to Talk for an ally, or to None.
    /// </summary>
    private static eContextAction ActionOn(Entity p_Entity, Player p_Player) => p_Entity switch
    {
        InteractableObject => eContextAction.Use,
        Monster { m_State: EntityState.Dead, m_EntityLoot: { } loot } when loot.IsLocalPlayerLooter() && !p_Entity.IsHidden() =>
            eContextAction.Loot,
        Monster when p_Entity.IsAlly(p_Player) => eContextAction.Talk,
        _ => eContextAction.None,
    };

    /// <summary>
    /// Only the single nearest entity is judged; one with no action is not passed over for the
    /// next. A search without a result leaves the earlier pair in place, and LateUpdate decides
    /// when that ends.
    /// </summary>
    private void Search()
    {
        if (Utils.ClientLocalPlayer() is { collider: { } body } player && NearestTo(body) is { } nearest
            && player.IsWithinReach(nearest) && ActionOn(nearest, player) is not eContextAction.None and var action)
        {
            (m_Action, m_TargetSelection) = (action, nearest);
        }
    }

    /// <summary>
    /// None matches no entry, so it hides all the icons.
    /// </summary>
    private void ShowIcon(eContextAction p_Action)
    {
        foreach (var (action, icon) in m_ActionIcons)
        {
            icon.Visible = action == p_Action;
            if (action == eContextAction.Talk)
            {
                // The talk icon takes the portrait of the selected entity, and null once the
                // selection is cleared.
                icon.OwnSprite = m_TargetSelection?.m_Portrait;
            }
        }
    }
}
