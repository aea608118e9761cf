/*
 * Receives the server's calls and turns them into changes on this entity or in the HUD. Calls
 * prefixed Rpc take no connection, while those prefixed Target take one as their first parameter,
 * which the bodies leave unread. Most bodies hand over to helpers in the other parts of Entity,
 * such as AddFloatingText, SetDialogue and ShowDamagePopup.
 */
namespace Tarvo.Client;

// What a map server can ask of any entity on a client, in the order of registration.
public abstract partial class Entity
{
    private const int FloatingTextSeconds = 2;

    [RemoteCall]
    private void RpcChangeDirection(Vector2 p_Direction) => m_Agent?.m_Direction = p_Direction;

    /// <summary>Plays a spell effect's hit on this entity.</summary>
    [RemoteCall]
    private void RpcPlayAnimations(Vector2 p_Direction, uint p_SpellID, uint p_SpellEffectID)
    {
        // The visual becomes a child of the entity, at the hit anchor if there is one and
        // otherwise at the top of the body. An effect without a template or animation shows
        // nothing.
        var visual = SpellVisual.GetSpellEffectTemplate(p_SpellEffectID)?.m_AnimationTargetVisualEffect
            ?.Spawn(m_AnchorSpellHitVisual?.Position ?? TopOfBody, Object);
        if (visual?.GetInChildren<OneTimeTargetSkillEffectAnimation>() is { } hit)
        {
            // Scaled to length one, so (3, 4) becomes (0.6, 0.8). A near-zero vector becomes zero,
            // which lets a directed animation take its target's facing instead.
            hit.m_Direction = DirectionOf(p_Direction);
            // An animation that follows its target destroys itself on Update if this is unset.
            hit.m_Target = this;
        }
    }

    [RemoteCall]
    private void RpcShowPopup(string p_Message) =>
        LobbyNetworkManager.OnManageUI(new ManageUI { m_UIID = 0, m_OpenUI = true, m_Text = p_Message });

    [RemoteCall]
    private void RpcTriggerAnimationOnAnimator(string p_AnimationName) => animator?.SetTrigger(p_AnimationName);

    [RemoteCall]
    private void TargetSendTimedFloatingText(
        NetConnection p_Conn, string p_Message, float p_R, float p_G, float p_B, int p_DisplaySeconds) =>
        AddFloatingText(p_Message, p_R, p_G, p_B, p_DisplaySeconds);

    [RemoteCall]
    private void TargetSendFloatingText(NetConnection p_Conn, string p_Message, float p_R, float p_G, float p_B) =>
        AddFloatingText(p_Message, p_R, p_G, p_B, FloatingTextSeconds);

    [RemoteCall]
    private void TargetSendGenericTextIndicator(NetConnection p_Conn, bool p_Show, string p_Message)
    {
        if (p_Show)
        {
            UpdateGenericTextIndicator(p_Message);
        }
        else
        {
            UIUtils.m_UITopIndicatorGeneric?.Hide();
        }
    }

    [RemoteCall]
    private void TargetSetTarget(NetConnection p_Conn, uint p_NetID)
    {
        // Assigned first, because the pattern below reads the target back to choose between moving
        // the indicator and removing it.
        target = Utils.GetEntityWithNetID(p_NetID);

        // The server may pick a target that was never clicked.
        if (this is Player { IsLocalPlayer: true, target: { } chosen } player)
        {
            player.SetIndicatorViaParent(chosen);
        }
        else if (IsLocalPlayer)
        {
            Player.DestroyIndicator();
        }
    }

    /// <summary>
    /// The timer comes in milliseconds and the bubble takes seconds: 2500 gives 2.5, and a ushort
    /// allows at most 65.535.
    /// </summary>
    [RemoteCall]
    private void TargetSetDialogue(NetConnection p_Conn, string p_Message, ushort p_Timer) =>
        SetDialogue(p_Message, p_Timer / 1000f);

    [RemoteCall]
    private void TargetSetLoot(NetConnection p_Conn, ItemsLoot[]? p_ItemsLoots)
    {
        // A null array counts as no loot, so the window is hidden.
        p_ItemsLoots ??= [];
        if (p_ItemsLoots.Length > 0)
        {
            UILoot.m_Cache?.Show(this);
        }
        else
        {
            UILoot.m_Cache?.Hide();
        }

        // Runs after hiding too, so the window's list is also updated when there is no loot.
        UILoot.m_Cache?.UpdateLoot(p_ItemsLoots);
    }

    [RemoteCall]
    private void TargetShowDamagePopup(NetConnection p_Conn, eDamageType p_DamageType, int p_Amount) =>
        ShowDamagePopup(p_DamageType, p_Amount);
}
