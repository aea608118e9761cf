namespace Tarvo.Client;

/// <summary>
/// The 16-bit keys from which the asset ids of spawnable templates are made: a kind's base plus the template's id.
/// </summary>
public static class TemplateKey
{
    public const ushort Player = 1;

    public static ushort OfAreaTrigger(uint p_Id) => (ushort)(0x1000 + p_Id);

    public static ushort OfInteractable(uint p_Id) => (ushort)(0x2000 + p_Id);

    public static ushort OfMonster(uint p_Id) => (ushort)(0x3000 + p_Id);

    public static ushort OfProjectile(uint p_Id) => (ushort)(0x4000 + p_Id);

    public static ushort OfMount(uint p_Id) => (ushort)(0x5000 + p_Id);

    /// <summary>An effect that stays on its target, by the id of the spell that it shows.</summary>
    public static ushort OfTargetEffect(uint p_SpellId) => (ushort)(0x6000 + p_SpellId);

    /// <summary>The key of a template; of several kinds on one root, the first here decides. 0 for none.</summary>
    public static ushort Of(SceneObject p_Root) =>
        p_Root.Get<Projectile>() is { } projectile ? OfProjectile(projectile.m_Id)
        : p_Root.Get<InteractableObject>() is { } interactable ? OfInteractable(interactable.m_Id)
        : p_Root.Get<Monster>() is { } monster ? OfMonster(monster.m_Id)
        : p_Root.Get<AreaTrigger>() is { } trigger ? OfAreaTrigger(trigger.m_Id)
        : p_Root.Get<Mount>() is { } mount ? OfMount(mount.m_MountId)
        : p_Root.Get<OneTimeTargetSkillEffect>() is { } effect ? OfTargetEffect(effect.m_SkillId)
        : p_Root.Get<Player>() is not null ? Player
        : (ushort)0;
}
