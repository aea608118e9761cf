namespace Tarvo.Client;

/// <summary>A loaded spell. The map server decides what a cast does; the client only describes and shows it.</summary>
public sealed partial class Spell(SpellVisual p_Visual)
{
    public static readonly Dictionary<uint, Spell> m_DictSpells = [];

    /// <summary>Scratch space of the target tests; never hold on to it.</summary>
    public static readonly Entity?[] m_CacheEntityFound = new Entity?[200];

    public Sprite? m_Icon = p_Visual.m_Icon;
    public Sprite? m_IconUnlearned = p_Visual.m_IconUnlearned;
    public bool m_ShowCastBar = p_Visual.m_ShowCastBar;
    public bool cancelCastIfTargetDied = p_Visual.cancelCastIfTargetDied;
    public RankToolTip[] m_ToolTip = [.. p_Visual.m_ToolTip];
    public uint m_ManaCost = p_Visual.m_ManaCost;
    public uint m_CastTime = p_Visual.m_CastTime;
    public uint m_Cooldown = p_Visual.m_Cooldown;
    public byte m_Passive = p_Visual.m_Passive;
    public bool m_LaunchOnActiveTarget = p_Visual.m_NeedActiveTargetToLaunch;
    public eWeaponType m_WeaponType = p_Visual.m_WeaponType;
    public int m_IncantationSpellAssetId = p_Visual.m_IncantationSpellAssetId;
    public int m_LaunchSpellAssetId = p_Visual.m_LaunchSpellAssetId;
    public AudioClip? m_LaunchAudio = p_Visual.m_LaunchAudio;
    public AudioClip? m_TouchAudio = p_Visual.m_TouchAudio;
    public PlayerAnimation m_PlayerAttackAnimation = p_Visual.m_PlayerAttackAnimation;
    public SpellEffect[] m_SpellEffects = [.. p_Visual.m_Effects.Select(effect => new SpellEffect(effect))];
    public TitleText[] m_SkillName = [.. p_Visual.m_SkillName];
    public float m_MinCastRange = p_Visual.m_MinCastRange;

    // The asset has no source for these two.
    public string m_NameTest = "";
    public byte m_CastableWhileMoving;

    private List<Sprite> m_LaunchIncantationSlashSpriteCache = [];

    public uint m_Id { get; } = p_Visual.m_Id;

    public SpellVisual SpellVisualTemplate { get; } = p_Visual;

    public static Spell? GetSpellTemplate(uint p_ID) => m_DictSpells.GetValueOrDefault(p_ID);

    /// <summary>Whether the first effect finds something to apply to.</summary>
    public bool HasTarget(Entity p_Caster, Vector2 p_TargetCalculatingPoint) =>
        m_SpellEffects.Length > 0 && m_SpellEffects[0].HasTargetForEffectApplication(p_Caster);

    /// <summary>Whether the spell is cast on a point of the ground.</summary>
    public bool IsDestTargetSpell() => m_SpellEffects is [var first, ..] && first.IsDestEffect();

    public string GetPlayerAttackAnimationName() => m_PlayerAttackAnimation switch
    {
        PlayerAnimation.ATTACK_SWORD => "ATTACK_SWORD",
        PlayerAnimation.ATTACK_BOW => "ATTACK_BOW",
        PlayerAnimation.ATTACK_WAND => "ATTACK_WAND",
        PlayerAnimation.SPELL_POSITIF => "CAST_SPELL_POSITIF",
        PlayerAnimation.SPELL_NEGATIF => "CAST_SPELL_NEGATIF",
        _ => "",
    };

    /// <summary>The frames of the incantation, then those of the launch.</summary>
    public List<Sprite> GetLaunchIncantationSlashSprites()
    {
        if (m_LaunchIncantationSlashSpriteCache.Count == 0 && m_IncantationSpellAssetId >= 0)
        {
            m_LaunchIncantationSlashSpriteCache = [.. SpritesOf(m_IncantationSpellAssetId), .. SpritesOf(m_LaunchSpellAssetId)];
        }

        return m_LaunchIncantationSlashSpriteCache;

        static List<Sprite> SpritesOf(int p_Id) =>
            p_Id < 0 ? [] : ClientScriptableIncantation.GetSpritesOfIncantationId((ushort)p_Id);
    }

    public bool HasRank(int p_Rank) => Array.Exists(m_SpellEffects, effect => effect.m_Rank == p_Rank);

    /// <summary>The highest rank of an effect. A spell without effects has none, and asking is an error.</summary>
    public byte MaxRank() => m_SpellEffects.Max(effect => effect.m_Rank);

    /// <summary>Whether an effect selects by zone. It answers only until the cast range has been worked out.</summary>
    public bool HasZoneSelectionZone() => m_MinCastRange == SpellVisual.RangeFromEffects
        && Array.Exists(m_SpellEffects, effect => effect.m_TargetSelection == TargetSelection.Zone);

    /// <summary>The asset's own cast range, or else the shortest reach of its effects.</summary>
    public float MinCastRange()
    {
        if (m_MinCastRange == SpellVisual.RangeFromEffects && m_SpellEffects.Length > 0)
        {
            m_MinCastRange = m_SpellEffects.Min(effect => effect.m_TargetRangeMin);
        }

        return m_MinCastRange;
    }
}
