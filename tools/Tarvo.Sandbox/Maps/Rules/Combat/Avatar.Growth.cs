/*
 * Turns experience into levels, and levels and gear into the figures that combat reads.
 * GainExperience works on one track of the sheet. When the character's own track rises, it stores
 * the new level on Player before it calls RefreshCharacteristics, which reads the level from
 * there. Cast later takes its modifiers and critical chance from the result.
 */
namespace Tarvo.Sandbox;

/// <summary>Notice: the character, or one of its professions, has gained a level.</summary>
public sealed record LevelReached(Avatar Avatar, eExperienceType Track, int Level);

// Experience, levels and characteristics.
public sealed partial class Avatar
{
    public const int HighestLevel = 30;

    private const uint ExtraExperiencePerLevel = 40;

    /// <summary>Adds to a track, and gains every level that this fills. A character's level gives a talent point.</summary>
    public void GainExperience(int amount, eExperienceType track = eExperienceType.Normal)
    {
        int index = Sheet.m_Experiences.FindIndex(each => each.m_Type == track);
        // A track that the sheet lacks gives index -1 and is ignored. A negative amount must stop
        // here, as the cast to uint below would make a huge gain of it.
        if (index < 0 || amount <= 0)
        {
            return;
        }

        Experience now = Sheet.m_Experiences[index];
        bool isOwn = track == eExperienceType.Normal;
        int before = now.m_Level = isOwn ? Player.m_Level : now.m_Level;
        now.m_Experience += (uint)amount;
        // One gain can fill several levels, each costing 40 more than the last. With 90 of 100 and
        // a gain of 200, 290 leaves 190 of 140, then 50 of 180: two levels.
        for (; now.m_Experience >= now.m_ExperienceMax && now.m_Level < HighestLevel; now.m_Level++)
        {
            now.m_Experience -= now.m_ExperienceMax;
            now.m_ExperienceMax += ExtraExperiencePerLevel;
        }

        // Only at the highest level can more than a full bar be left over, and that surplus is
        // dropped.
        Sheet.m_Experiences[index] = now with { m_Experience = Math.Min(now.m_Experience, now.m_ExperienceMax) };
        if (isOwn && HasArrived)
        {
            Player.Fighter.Show(Player.Fighter, eDamageType.Experience, amount);
        }

        if (now.m_Level == before)
        {
            return;
        }

        if (isOwn)
        {
            Player.m_Level = (byte)now.m_Level;
            Player.m_TalentPoint += (byte)(now.m_Level - before);
            RefreshCharacteristics();
            if (Player.m_Health > 0)
            {
                Player.Fighter.Restore();
            }
        }

        Map.Raise(new LevelReached(this, track, now.m_Level));
    }

    /// <summary>Works the characteristics out again. Each point of the three offensive ones adds two percent.</summary>
    public void RefreshCharacteristics()
    {
        int own = 8 + 2 * Player.m_Level;
        GearStats all = GearBonus() + new GearStats(own, own, own, own);
        // Ten points are the neutral value, 0.8 + 10 * 0.02 = 1; fewer weaken the character.
        static float Modifier(int points) => 0.8f + points * 0.02f;

        var stats = new Caracteristics
        {
            m_Strength = (uint)all.Strength,
            m_Dexterity = (uint)all.Dexterity,
            m_Intellect = (uint)all.Intellect,
            m_Stamina = (uint)all.Stamina,
            m_Armor = (uint)all.Armor,
            m_MaxHealth = 40 + 6 * all.Stamina,
            m_MaxMana = (uint)(90 + 10 * Player.m_Level),
            m_ArmorReduction = all.Armor / (all.Armor + 80f),
        };
        stats.m_Crit = stats.m_CritWithBow = 5 + all.Dexterity / 4f;
        stats.m_StrengthModifier = stats.m_StrengthModifierWithSword = Modifier(all.Strength);
        stats.m_IntellectModifier = stats.m_IntellectModifierWithStaff = Modifier(all.Intellect);
        stats.m_CalculatedDexterity = stats.m_CalculatedDexterityWithBow = Modifier(all.Dexterity);

        (Player.m_Caracteristics, Player.m_MaxHealth, Player.m_MaxMana) = (stats, stats.m_MaxHealth, stats.m_MaxMana);
        // A loss of gear can lower the maximum, so health is cut down to it, but never raised
        // here.
        Player.m_Health = Math.Min(Player.m_Health, Player.m_MaxHealth);
        if (HasArrived)
        {
            stats.UpdateToPlayer(Player);
        }
    }
}
