namespace Tarvo.Client;

// Turns a click or a tap into a target, an interaction or a request for loot.
public partial class Player
{
    /// <summary>The layer of the colliders that a click can hit.</summary>
    public const string ClickLayer = "ClickCollider";

    /// <summary>The ring under the target; there is one for the whole client.</summary>
    public static SceneObject? m_Indicator;

    static readonly Collider[] m_CacheRaycastHits = new Collider[100];
    static readonly LayerMask m_LayerEntities = LayerMask.Of(ClickLayer);

    public ObjectTemplate? indicatorPrefab;

    /// <summary>The widest gap between two colliders across which the character loots and talks.</summary>
    public float interactionRange = 1;

    /// <summary>Clicks pass through the local player to whatever stands behind it.</summary>
    public bool localPlayerClickThrough = true;

    public void NextTargetNearest()
    {
        if (Net.RequireClient("System.Void Player::NextTargetNearest()") && GetNextTargetNearest(target) is { } next)
            AskForTarget(next);
    }

    public void UseNextTargetIfAny()
    {
        if (nextTarget is not { } next)
            return;

        target = next;
        nextTarget = null;
    }

    /// <summary>Whether the character is close enough to loot or talk to the entity.</summary>
    public bool IsWithinReach(Entity p_Entity) =>
        collider != null && p_Entity.collider != null && Utils.ClosestDistance(collider, p_Entity.collider) <= interactionRange;

    /// <summary>Puts the ring under the entity, to follow it.</summary>
    public void SetIndicatorViaParent(Entity p_Entity) => PlaceIndicator(p_Entity.Object.Position, p_Entity);

    /// <summary>Puts the ring on a point of the ground.</summary>
    public void SetIndicatorViaPosition(Vector2 p_Position) => PlaceIndicator(p_Position, null);

    public static void DestroyIndicator()
    {
        m_Indicator?.Destroy();
        m_Indicator = null;
    }

    void PlaceIndicator(Vector2 p_Position, Entity? p_Target)
    {
        // The ring hangs under its target, and so goes when the target does.
        if (m_Indicator is not { IsDestroyed: false, IsDoomed: false })
            m_Indicator = indicatorPrefab?.Spawn(p_Position);
        if (m_Indicator == null)
            return;

        m_Indicator.SetParent(p_Target?.Object);
        m_Indicator.Position = p_Position;
        m_Indicator.Get<UIIndicator>()?.m_Target = p_Target;
    }

    void SelectionHandling()
    {
        if (!Mouse.WasPressed() || Touchscreen.Touches.Length > 1 || Utils.IsCursorOverUserInterface())
            return;
        if (Camera.Main is not { } camera)
            return;

        Vector2 point = camera.ScreenToWorld(Mouse.Position);
        if (UIUtils.m_UISkillBar is { } skillBar && skillBar.IsWaitingForAWorldPoint())
        {
            skillBar.SelectPointOnScene(point.X, point.Y);
            return;
        }

        List<Entity?> hits = EntitiesAt(point);
        if (hits.Count == 0)
        {
            CallCmdUnselectTarget();
            DestroyIndicator();
        }
        else if (ChooseAmong(hits) is { } chosen)
        {
            Click(chosen);
        }
    }

    /// <summary>The entity of every collider at the point; null for a collider that belongs to none.</summary>
    List<Entity?> EntitiesAt(Vector2 p_Point) =>
    [
        .. m_CacheRaycastHits.Take(Physics.OverlapPoint(p_Point, m_CacheRaycastHits, m_LayerEntities))
            .Where(hit => !(localPlayerClickThrough && hit.Object.IsWithin(Object)))
            .Select(hit => hit.GetInParents<Entity>()),
    ];

    /// <summary>Living monsters first and the current target last, so that clicking again goes through a crowd.</summary>
    Entity? ChooseAmong(List<Entity?> p_Hits) =>
        p_Hits.Find(hit => hit is Monster { m_Health: > 0 } && hit != target)
        ?? p_Hits.FirstOrDefault(hit => hit != target, target);

    void Click(Entity p_Entity)
    {
        if (p_Entity is InteractableObject interactable)
        {
            TutoFaq.OnPlayerTargetInterractableObject(this, interactable);
            CallCmdUseInteractableObject(interactable.NetId);
        }
        else if (p_Entity is Monster corpse && CanLoot(corpse))
        {
            if (UILoot.m_Cache?.m_TargetLoot == corpse)
                return;

            TutoFaq.OnPlayerTargetLoot(this, corpse);
            CallCmdMonsterDeadTarget(corpse.NetId);
        }
        else if (p_Entity.CanBeSelected())
        {
            AskForTarget(p_Entity);
            OfferHintOn(p_Entity);
            if (p_Entity.IsAlly(this))
                CallCmdSpeakToNPC(p_Entity.NetId);
        }
    }

    bool CanLoot(Monster p_Monster) =>
        p_Monster is { m_State: EntityState.Dead, m_EntityLoot: { } loot } && loot.IsLocalPlayerLooter() && !p_Monster.IsHidden()
        && IsWithinReach(p_Monster);

    void AskForTarget(Entity p_Entity)
    {
        SetIndicatorViaParent(p_Entity);
        CallCmdSetTarget(p_Entity.NetId);
    }
}
