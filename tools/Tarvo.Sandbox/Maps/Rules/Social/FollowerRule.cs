/*
 * Keeps the scripted members of a party present as bodies on the map. Muster compares the party
 * with leader.Followers, dismisses those that no longer belong and spawns those that are missing,
 * dressed by Dress and driven by a Follower component. It can be called after any change of party,
 * since bodies that still fit are kept. Leave removes them all with their leader.
 */
namespace Tarvo.Sandbox;

/// <summary>Gives a party's scripted members their bodies, which follow its first played member and join its fights.</summary>
public sealed class FollowerRule : MapRule
{
    public override void Leave(Avatar avatar) => Dismiss(avatar, _ => true);

    /// <summary>Makes the bodies around a character match its party.</summary>
    public void Muster(Avatar leader)
    {
        uint[] party = [.. leader.Player.m_Party.Members.Select(member => member.m_ID)];
        // The leader is the first id in the party that is no scripted member's. In a party of a
        // scripted member, then 12, then 15, only 12 gets a company; for 15 it is empty, so any
        // followers that it had are dismissed.
        bool leads = Array.Find(party, id => Regulars.Of(id) is null) == leader.Id;
        Regular[] company = leads ? [.. party.Select(Regulars.Of).OfType<Regular>()] : [];
        Dismiss(leader, follower => !company.Contains(follower.Regular));
        // The missing members are fixed in an array before the loop, because spawning adds to the
        // followers that the query reads.
        foreach (Regular regular in company.Except(leader.Followers.Select(follower => follower.Regular)).ToArray())
        {
            var follower = new Follower(regular, leader);
            Map.Spawn<Player>(TemplateKey.Player, follower.Post, player =>
            {
                Dress(player, regular);
                Map.Rule<CombatRule>().Enlist(player);
                leader.Followers.Add(player.Object.Add(follower));
            });
        }

        // What they kill is credited to their party.
        leader.Followers.ForEach(follower => follower.Player.m_Party = leader.Player.m_Party);
    }

    private static void Dismiss(Avatar leader, Predicate<Follower> goes)
    {
        // The bodies are despawned while the list still holds them. The predicate runs twice, so
        // it must give the same answer both times.
        leader.Followers.FindAll(goes).ForEach(follower => Server.Despawn(follower.Player.Identity));
        leader.Followers.RemoveAll(goes);
    }

    private static void Dress(Player player, Regular regular)
    {
        (player.m_Id, player.name, player.m_Level) = (regular.Id, regular.Name, regular.Level);
        (player.m_Characteristic, player.m_Race) = (regular.Look, regular.Look.m_Race);
        Utils.SetPlayerSkin(player, regular.Race);
        // At level 5 this gives 90 + 50 = 140 health.
        player.m_Health = player.m_MaxHealth = 90 + 10 * regular.Level;
        player.m_Mana = player.m_MaxMana = 100;
        player.m_SpeedState = eSpeedState.Sprinting;
        player.m_Skills.Add(new Skill { m_Id = (uint)regular.Attack, m_Rank = 1 });

        // Weaker than a played character, so that they help without winning every fight alone.
        ref Caracteristics stats = ref player.m_Caracteristics;
        stats.m_StrengthModifier = stats.m_CalculatedDexterity = stats.m_IntellectModifier = 0.4f;
        foreach (Item piece in regular.Outfit.Append(regular.Weapon).Select(id => id.Make(1)))
        {
            // Each piece goes to the first slot that it fits, without a check that the slot is
            // free, so an outfit should hold one piece for a slot.
            player.m_PlayerSyncToOwner.m_Inventory.Add(piece with { m_Slot = Avatar.SlotsFor(piece)[0] });
            player.m_VisualEquipmentItem.Add(Avatar.LookOf(piece));
        }
    }
}

public sealed partial class Avatar
{
    public List<Follower> Followers { get; } = [];
}
