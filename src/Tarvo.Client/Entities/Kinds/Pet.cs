/*
 * Links a pet to its owner, decides whom it may attack and presents it on a client. The owner is
 * synchronised as a NetObject and looked up again at every read, so callers must allow for null.
 * UpdateClient refreshes the name label, then LateUpdate passes state and facing to the animator.
 * OnCreate, OnServerStart and OnFirstFrame call their base before their hooks, whereas OnDestroy
 * runs its hooks first.
 */
namespace Tarvo.Client;

/// <summary>A player's companion. The server moves it and fights with it; a client shows it under its owner's name.</summary>
public partial class Pet : Entity
{
    public Label? ownerNameOverlay;

    [Synced] public partial NetObject? _owner { get; set; }
    [Synced] public partial long _experience { get; set; }
    [Synced] public partial bool defendOwner { get; set; } = true;
    [Synced] public partial bool autoAttack { get; set; } = true;

    /// <summary>Null until the owner's own object has arrived.</summary>
    [Transient]
    public Player? owner
    {
        get => _owner.OrNull()?.Object.Get<Player>();
        set => _owner = value?.Identity;
    }

    /// <summary>
    /// Gives 0 when no skill is being cast or its template is unknown.
    /// </summary>
    public float CurrentCastRange() =>
        TryGetCurrentSkill(out var skill) && Spell.GetSpellTemplate(skill.m_Id) is { } spell ? spell.MinCastRange() : 0;

    /// <summary>
    /// Skips the base test for observers, so a pet is updated even when nobody sees it.
    /// </summary>
    public override bool IsWorthUpdating() => true;

    /// <summary>
    /// Both sides need at least 1 health. The exact type test admits plain Monster objects but no
    /// class derived from it, and two pets with the same owner, or both with none, cannot attack
    /// each other.
    /// </summary>
    public override bool CanAttack(Entity p_Entity) =>
        m_Health >= 1 && p_Entity.m_Health >= 1 && p_Entity != this && p_Entity switch
        {
            Player player => player != owner,
            Pet pet => pet.owner != owner,
            _ => p_Entity.GetType() == typeof(Monster),
        };

    public override bool CanBeTarget() => true;

    public override bool CanBeSelected() => true;

    public override bool IsAlly(Entity p_Target) => false;

    public override void InterruptSpell() { }

    public override void EnterInCombat() { }

    public override void OutOfCombat() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        RunHooks("Awake_");
    }

    protected override void OnServerStart()
    {
        base.OnServerStart();
        RunHooks("OnStartServer_");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RunHooks("Start_");
    }

    protected override void UpdateClient()
    {
        if (Net.RequireClient("System.Void Pet::UpdateClient()"))
        {
            ShowOwnerName();
            RunHooks("UpdateClient_");
        }
    }

    protected override void LateUpdate()
    {
        if (IsClient && animator is not null && m_Agent is not null)
        {
            // Needs both the state and real motion, so a pet whose agent has stopped does not walk
            // on the spot.
            animator.SetBool("MOVING", state == EntityState.Moving && m_Agent.IsMoving);
            animator.SetBool("CASTING", state == EntityState.Casting);
            animator.SetBool("DEAD", state == EntityState.Dead);
            animator.SetLook(m_Agent.m_Direction);
        }

        RunHooks("LateUpdate_");
    }

    protected override void OnDestroy()
    {
        if (Net.ServerActive)
        {
            // Runs before the hooks and the base teardown, while the pet's values and owner link
            // are still in place.
            SyncToOwnerPetItem();
        }

        RunHooks("OnDestroy_");
        base.OnDestroy();
    }

    private void RunHooks(string p_Prefix) => Utils.InvokeMany(typeof(Pet), this, p_Prefix);

    private void ShowOwnerName()
    {
        if (ownerNameOverlay is null)
        {
            return;
        }

        var player = owner;
        ownerNameOverlay.Text = player?.name ?? "?";
        // The colour depends on both players, so it stays as it was until the owner and the local
        // player are known.
        if (player is not null && Utils.ClientLocalPlayer() is { } local)
        {
            ownerNameOverlay.Color = local.IsInPartyWith(player) ? player.nameOverlayPartyColor : player.nameOverlayDefaultColor;
        }
    }
}
