namespace Tarvo.Client;

// Turns a click or a tap into a target, an interaction or a request for loot.
public partial class Player
{
    /// <summary>The layer of the colliders that a click can hit.</summary>
    public const string ClickLayer = "ClickCollider";

    private static readonly Collider[] m_CacheRaycastHits = new Collider[100];
    private static readonly LayerMask m_LayerEntities = LayerMask.Of(ClickLayer);

    /// <summary>The widest gap between two colliders across which the character loots and talks.</summary>
    public float interactionRange = 1;

    /// <summary>Clicks pass through the local player to whatever stands behind it.</summary>
    public bool localPlayerClickThrough = true;

    public void NextTargetNearest()
    {
        if (Net.RequireClient("System.Void Player::NextTargetNearest()") && GetNextTargetNearest(target) is { } next)
        {
            AskForTarget(next);
        }
    }

    public void UseNextTargetIfAny()
    {
        if (nextTarget is not { } next)
        {
            return;
        }

        target = next;
        nextTarget = null;
    }

    /// <summary>Whether the character is close enough to loot or talk to the entity.</summary>
    public bool IsWithinReach(Entity p_Entity) =>
        collider != null && p_Entity.collider != null && Utils.ClosestDistance(collider, p_Entity.collider) <= interactionRange;

    private void SelectionHandling()
    {
        if (!Net.RequireClient("System.Void Player::SelectionHandling()") || !Mouse.WasPressed()
            || Touchscreen.Touches.Length > 1 || Utils.IsCursorOverUserInterface() || Camera.Main is not { } camera)
        {
            return;
        }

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
    private List<Entity?> EntitiesAt(Vector2 p_Point)
    {
        Dictionary<SceneObject, string> layers = [];
        if (localPlayerClickThrough)
        {
            SetIgnoreRaycast(Object, layers);
        }

        int count = Physics.OverlapPoint(p_Point, m_CacheRaycastHits, m_LayerEntities);
        RestoreLayers(layers);
        return [.. m_CacheRaycastHits.Take(count).Select(hit => hit.GetInParents<Entity>())];
    }

    /// <summary>Moves a tree out of the click's way, and notes the layers that it was on.</summary>
    private static void SetIgnoreRaycast(SceneObject p_Root, Dictionary<SceneObject, string> p_Backup)
    {
        p_Backup[p_Root] = p_Root.Layer;
        p_Root.Layer = "Ignore Raycast";
        foreach (SceneObject child in p_Root.Children)
        {
            SetIgnoreRaycast(child, p_Backup);
        }
    }

    private static void RestoreLayers(Dictionary<SceneObject, string> p_Backup)
    {
        foreach ((SceneObject part, string layer) in p_Backup)
        {
            part.Layer = layer;
        }
    }

    /// <summary>
    /// Living monsters first, then a corpse to loot, and the current target last, so that clicking again goes through a
    /// crowd. One's own pet only when nothing else is there: it stands close by, often on what the click was meant for.
    /// </summary>
    private Entity? ChooseAmong(List<Entity?> p_Hits)
    {
        if ((p_Hits.Find(hit => hit is Monster { m_Health: > 0 } && hit != target)
            ?? p_Hits.Find(hit => hit is Monster corpse && CanLoot(corpse))) is { } meant)
        {
            return meant;
        }

        Entity? pet = p_Hits.Find(IsOwnPet);
        List<Entity?> others = pet is null ? p_Hits : p_Hits.FindAll(hit => hit != pet);
        Entity? chosen = others.FirstOrDefault(hit => hit != target, target);
        return chosen == target && pet is not null && pet != target ? pet : chosen;
    }

    private bool IsOwnPet(Entity? p_Entity) => p_Entity is Pet pet && pet.owner == this;

    private void Click(Entity p_Entity)
    {
        if (p_Entity is InteractableObject interactable)
        {
            TutoFaq.OnPlayerTargetInterractableObject(this, interactable);
            CallCmdUseInteractableObject(interactable.NetId);
        }
        else if (p_Entity is Monster corpse && CanLoot(corpse))
        {
            if (UILoot.m_Cache?.m_TargetLoot == corpse)
            {
                return;
            }

            TutoFaq.OnPlayerTargetLoot(this, corpse);
            CallCmdMonsterDeadTarget(corpse.NetId);
        }
        else if (p_Entity.CanBeSelected())
        {
            AskForTarget(p_Entity);
            OfferHintOn(p_Entity);
            if (p_Entity.IsAlly(this))
            {
                CallCmdSpeakToNPC(p_Entity.NetId);
            }
        }
    }

    private bool CanLoot(Monster p_Monster) =>
        p_Monster is { m_State: EntityState.Dead, m_EntityLoot: { } loot } && loot.IsLocalPlayerLooter() && !p_Monster.IsHidden()
        && IsWithinReach(p_Monster);

    private void AskForTarget(Entity p_Entity)
    {
        SetIndicatorViaParent(p_Entity);
        CallCmdSetTarget(p_Entity.NetId);
    }
}
