namespace Tarvo.Client;

/// <summary>A spell's tooltip at one rank.</summary>
public struct RankToolTip
{
    public int m_Rank;
    public GossipTextStruct[]? m_ToolTip;
}

/// <summary>
/// The asset that describes one spell. Loading it makes the <see cref="Spell"/> that the rest of the client asks.
/// </summary>
public sealed class SpellVisual : Asset
{
    /// <summary>A minimum cast range that is still to be worked out from the effects.</summary>
    public const float RangeFromEffects = -2;

    public static readonly Dictionary<uint, SpellVisual> m_DictCacheTemplate = [];
    public static readonly Dictionary<uint, SpellEffectVisual> m_DictCacheEffectTemplate = [];

    public Sprite? m_Icon;
    public Sprite? m_IconUnlearned;
    public bool m_ShowCastBar;
    public bool cancelCastIfTargetDied;
    public bool m_NeedActiveTargetToLaunch;
    public bool m_ByPassDamageProof;
    public PlayerAnimation m_PlayerAttackAnimation;
    public int m_IncantationSpellAssetId = -1;
    public int m_LaunchSpellAssetId = -1;
    public AudioClip? m_LaunchAudio;
    public AudioClip? m_TouchAudio;
    public TitleText[] m_SkillName = [];
    public RankToolTip[] m_ToolTip = [];
    public uint m_Id;

    /// <summary>The designer's name for the spell, never shown.</summary>
    public string m_NameSpell = "";
    public eWeaponType m_WeaponType;
    public byte m_Passive;
    public uint m_ManaCost;

    /// <summary>In milliseconds.</summary>
    public uint m_CastTime;

    /// <summary>In milliseconds.</summary>
    public uint m_Cooldown;
    public SpellEffectVisual[] m_Effects = [];
    public float m_CalcultationModifier = -2;
    public float m_MinCastRange = RangeFromEffects;

    public static IEnumerable<Wait> LoadScriptableSpell(
        Component p_GameObject, Action<float>? p_PercentageProgress, Action<string>? p_ErrorCallBack) =>
        LoaderScriptable.LoadEach<SpellVisual>(
            p_GameObject, BundleNames.Spells, AddSpellVisualToSpell, p_PercentageProgress, p_ErrorCallBack);

    /// <summary>Registers a spell and its effects, in place of any with the same ids.</summary>
    public static void AddSpellVisualToSpell(SpellVisual p_ScriptableSpell)
    {
        m_DictCacheTemplate[p_ScriptableSpell.m_Id] = p_ScriptableSpell;
        Spell.m_DictSpells[p_ScriptableSpell.m_Id] = new Spell(p_ScriptableSpell);
        foreach (var effect in p_ScriptableSpell.m_Effects)
        {
            m_DictCacheEffectTemplate[effect.m_Id] = effect;
        }
    }

    public static SpellVisual? GetSpellTemplate(uint p_ID) => m_DictCacheTemplate.GetValueOrDefault(p_ID);

    public static SpellEffectVisual? GetSpellEffectTemplate(uint p_ID) => m_DictCacheEffectTemplate.GetValueOrDefault(p_ID);

    public static bool TemplateExist(uint p_ID) => m_DictCacheTemplate.ContainsKey(p_ID);

    public static bool TemplateEffectExist(uint p_ID) => m_DictCacheEffectTemplate.ContainsKey(p_ID);

    public static Dictionary<uint, SpellVisual> GetAllTemplates() => m_DictCacheTemplate;
}
