/*
 * Walks the Spellbook once and makes a SpellVisual for each spell, with one SpellEffectVisual for
 * every pair of rank and outcome. All spells share one atlas and one EffectTemplates, which is
 * what lets equal hits and auras be reused. Zones, challenges and missiles are handed over with
 * Offer, apart from the assets, which go into bundles with Add. The skill tree is grouped from the
 * same table at the end.
 */
namespace Tarvo.Content;

/// <summary>Turns the <see cref="Spellbook"/> into spell assets, the skill tree, and what a server spawns for a cast.</summary>
public sealed class SpellContent : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        var atlas = new Atlas("spells", 1024);
        var effects = new EffectTemplates(atlas);
        foreach (SpellKind spell in Spellbook.All)
        {
            content.Add(BundleNames.Spells, Asset(spell, atlas, effects));
            if (spell.Zone is { } zone)
            {
                content.Offer(effects.Zone(spell, zone));
            }

            if (spell.Challenges)
            {
                content.Offer(effects.Challenge(spell));
            }
        }

        // Missiles differ only by element, so Distinct keeps the several spells that shoot arrows
        // from offering the same one repeatedly.
        foreach (Element element in Spellbook.All.Where(spell => spell.Flies).Select(spell => spell.Element).Distinct())
        {
            content.Offer(effects.Missile(element));
        }

        // Spells without a line, such as those of items and creatures, stay out of the tree.
        // Grouping keeps the order of the Spellbook, both for the lines and for the skills within
        // each.
        content.Add(BundleNames.SkillTree, new ScriptableSkillsTree
        {
            Name = "Skill tree",
            m_SkillTree =
            [
                .. from spell in Spellbook.All
                   where spell.Line != eSpecType.None
                   group new SkillTreeSlot { m_SkillId = (ushort)spell.Id, m_Rank = spell.Grade } by spell.Line into line
                   select new SkillTree { m_Category = line.Key, m_Skills = [.. line] },
            ],
        });
    }

    private static SpellVisual Asset(SpellKind spell, Atlas atlas, EffectTemplates effects)
    {
        Sprite icon = atlas.Add($"spell{spell.Id}", Icons.Get(spell.Icon));
        IEnumerable<int> ranks = Enumerable.Range(1, spell.Ranks);
        PlayerAnimation animation = AnimationOf(spell);
        // The launch effect is found by adding Incantations.Launch to this number, so the launch
        // ids must follow the same order as the glows.
        int glow = GlowOf(spell.Element);
        // The effects are listed rank by rank, and by outcome within a rank, which is the order
        // EffectIndex counts in. The second outcome of Fireball at rank 2 has index (2 - 1) * 2 +
        // 1 = 3 and id 6003. An asset id of -1 means no effect; the test against ATTACK_BOW relies
        // on the order of PlayerAnimation. Times are rounded to whole milliseconds, as a bare cast
        // could lose one to float error.
        return new SpellVisual
        {
            Name = $"{spell.Id}",
            m_NameSpell = $"{spell.Id}",
            m_Id = (uint)spell.Id,
            m_Icon = icon,
            m_IconUnlearned = atlas.Add($"spell{spell.Id}_unlearnt", Icons.Get(spell.Icon).Copy().Recolour(Grey)),

            // Where the client shows one name for all languages, it takes the first.
            m_SkillName = [new() { m_GossipTexts = [.. spell.Name.m_Texts!.OrderBy(name => name.m_Language != Local.EN)] }],
            m_ToolTip = [.. ranks.Select(n => new RankToolTip { m_Rank = n, m_ToolTip = SpellDescriptions.Of(spell, n) })],
            m_ShowCastBar = spell.IsSlow,
            m_NeedActiveTargetToLaunch = spell.Aim == Aim.Target,
            cancelCastIfTargetDied = spell.Aim is Aim.Target or Aim.Foe,
            m_PlayerAttackAnimation = animation,
            m_IncantationSpellAssetId = animation switch
            {
                PlayerAnimation.ATTACK_BOW => -1,
                PlayerAnimation.ATTACK_SWORD => spell.Id == SpellId.Strike ? -1 : Incantations.Slash,
                _ => glow,
            },
            m_LaunchSpellAssetId = animation > PlayerAnimation.ATTACK_BOW ? glow + Incantations.Launch : -1,
            m_LaunchAudio = (animation switch
            {
                PlayerAnimation.ATTACK_SWORD => WorldSounds.Swing,
                PlayerAnimation.ATTACK_BOW => WorldSounds.Arrow,
                _ => WorldSounds.Magic,
            }).m_AudioClips[0],
            m_WeaponType = spell.Weapon,
            m_Passive = (byte)(spell.IsPassive ? 1 : 0),
            m_ManaCost = spell.Mana,
            m_CastTime = (uint)MathF.Round(spell.Cast * 1000),
            m_Cooldown = (uint)MathF.Round(spell.Cooldown * 1000),
            m_Effects = [.. ranks.SelectMany(rank => spell.Outcomes.Select((_, i) => Effect(spell, rank, i, icon, effects)))],
        };
    }

    /// <summary>
    /// Takes a rank counted from 1 and an outcome's index counted from 0. Only the first outcome
    /// carries the hit, so a spell with several outcomes shows it once.
    /// </summary>
    private static SpellEffectVisual Effect(SpellKind spell, int rank, int index, Sprite icon, EffectTemplates effects)
    {
        Outcome outcome = spell.Outcomes[index];
        // A passive aura has 0 seconds and so gets neither an object on the body nor an icon.
        bool isShownAura = outcome is { Type: eEffectType.ApplyAura, Seconds: > 0 };
        Ramp rim = spell.IsHostile ? Palette.Red : Palette.Green;
        // Aim.Ground is tested before the zone, so Trap, which has both, selects Dest, and so does
        // Blink, which has no zone. Whirlwind selects Zone and Strike selects Closest. The target
        // type needs the same early case, since IsHostile is also true for Aim.Ground.
        return new SpellEffectVisual
        {
            m_Id = spell.EffectId(rank, index),
            m_SpellId = (uint)spell.Id,
            m_Rank = (byte)rank,
            m_EffectType = outcome.Type,
            m_EffectInfo = outcome.InfoAt(rank),
            m_AnimationTargetVisualEffect = index == 0 ? effects.Hit(spell.Element) : null,
            m_VisualGameObjects = isShownAura ? [effects.Aura(outcome, spell.Element)] : [],
            m_AuraUIVisual = isShownAura ? [new() { m_Color = rim.Light.ToColor(), m_Sprite = icon }] : [],
            m_TargetRangeMin = (uint)spell.Range,

            // A caster turns to its target, so a cone is open in every direction.
            m_TargetAngle = 360,
            m_TargetSelection = spell.Aim == Aim.Ground ? TargetSelection.Dest
                : spell.Zone is null ? TargetSelection.Closest : TargetSelection.Zone,
            m_TargetType = spell.Aim switch
            {
                Aim.Self => eTargetType.Self,
                Aim.Ground => eTargetType.Dest,
                _ => spell.IsHostile ? eTargetType.Enemy : eTargetType.Self | eTargetType.Ally,
            },
        };
    }

    /// <summary>
    /// The first match wins: a bow spell draws the bow even if it is friendly, and a friendly orb
    /// spell uses the gesture for help. Hostile spells without a line swing the sword.
    /// </summary>
    private static PlayerAnimation AnimationOf(SpellKind spell) => spell switch
    {
        { Line: eSpecType.Bow } => PlayerAnimation.ATTACK_BOW,
        { IsHostile: false } => PlayerAnimation.SPELL_POSITIF,
        { Line: eSpecType.Orb } => spell.IsSlow ? PlayerAnimation.SPELL_NEGATIF : PlayerAnimation.ATTACK_WAND,
        _ => PlayerAnimation.ATTACK_SWORD,
    };

    private static int GlowOf(Element element) => element switch
    {
        Element.Fire => Incantations.Fire,
        Element.Frost or Element.None => Incantations.Frost,
        Element.Arcane => Incantations.Shadow,
        _ => Incantations.Holy,
    };

    private static Ink Grey(int x, int y, Ink ink)
    {
        // Green counts double, and the weights add up to 4, so white stays at 255 and the cast
        // can't overflow. Red 200, green 100 and blue 40 give 440 / 4 = 110.
        byte light = (byte)((ink.R + 2 * ink.G + ink.B) / 4);
        return new Ink(light, light, light, ink.A);
    }
}
