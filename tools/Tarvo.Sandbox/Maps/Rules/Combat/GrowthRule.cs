/*
 * Turns kills into experience and keeps characteristics current. Each MonsterKilled notice goes
 * through Reward, and a LevelReached notice may lead to Celebrate. RefreshCharacteristics runs on
 * loading and after each change of equipment, while Equip fills health and mana to the maxima of
 * that moment and Arrive applies the characteristics to the player.
 */
namespace Tarvo.Sandbox;

/// <summary>Experience for kills, and the characteristics that follow from level and gear.</summary>
public sealed class GrowthRule : MapRule
{
    private static readonly GossipTextStructList TalentGained = new("Un point de talent à dépenser", "A talent point to spend",
        "Un punto de talento para gastar", "Um ponto de talento para gastar");

    /// <summary>A new level deserves a longer look than the usual floating text.</summary>
    public const int LevelTextSeconds = 4;

    /// <summary>After the rules that dress a new character.</summary>
    public override int Order => 50;

    public override void Start()
    {
        Map.On<EquipmentChanged>(change => change.Avatar.RefreshCharacteristics());
        Map.On<MonsterKilled>(Reward);
        Map.On<LevelReached>(notice =>
        {
            // Only the normal track counts, and a level reached before arrival goes by without a
            // show.
            if (notice is { Track: eExperienceType.Normal, Avatar.HasArrived: true, Level: var n })
            {
                Celebrate(notice.Avatar, new($"Niveau {n} !", $"Level {n}!", $"¡Nivel {n}!", $"Nível {n}!"));
            }
        });
    }

    public override void Load(Avatar avatar) => avatar.RefreshCharacteristics();

    public override void Equip(Avatar avatar) => avatar.Player.Fighter.Restore();

    public override void Arrive(Avatar avatar) => avatar.Player.m_Caracteristics.UpdateToPlayer(avatar.Player);

    private static void Reward(MonsterKilled kill)
    {
        // A camp of level 5 with Elite 1 gives (20 + 30) * 2 = 100, and half that with Elite 0.
        int worth = (20 + 6 * kill.Camp.Level) * (1 + kill.Camp.Elite);
        foreach (Avatar avatar in kill.Credited)
        {
            // All the credited count as the party, even a lone one, but each share is worked out
            // from that character's own level.
            avatar.GainExperience((int)Player.CalculatePartyExperienceShare(
                worth, kill.Credited.Length, Party.BonusExperiencePerMember, avatar.Player.m_Level, kill.Camp.Level));
        }
    }

    private static void Celebrate(Avatar avatar, GossipTextStructList text)
    {
        avatar.Float(text, Avatar.GoodNews, LevelTextSeconds);
        // TalentGained goes out with the text, so this method suits level gains only.
        avatar.Announce(eInfoBubbleType.Achievement, text, TalentGained);
        avatar.Player.CallRpcPlayAnimations(Vector2.Zero, (uint)SpellId.Blessing, Spellbook.Of(SpellId.Blessing).EffectId(1, 0));
    }
}
