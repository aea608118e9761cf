using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>How one fight went: health is counted in points, time in seconds from the first blow.</summary>
public readonly record struct Bout(int MaxHealth, int Lost, bool Fell, float Seconds, float KillSeconds, int FoeLeft)
{
    public float LostShare => (float)Lost / MaxHealth;

    public override string ToString() =>
        $"lost {Lost} of {MaxHealth} ({LostShare:P0}){(Fell ? ", fell" : "")} in {Seconds:0.0} s; "
        + $"alone it kills in {KillSeconds:0} s; foe left {FoeLeft}";
}

/// <summary>
/// A fight of the test's character against one monster, or a few of one camp at once, where it stands, fought on the map
/// server by its own rules, with its clock stepped by hand until the character or all its foes fall. The character is dressed
/// as the quests below its level leave it, and casts the first of its starting spells that it can, as a player who presses
/// every key does.
/// </summary>
public static class Sparring
{
    private const float Step = 1 / 30f;
    private const float LongestBout = 120;
    private const float ThirstyShare = 0.35f;

    private static readonly SpellId[] Blows = [SpellId.Strike, SpellId.Shot, SpellId.Bolt];

    /// <summary>Runs in the map server's process.</summary>
    /// <param name="p_Potions">How many healing potions it drinks, each when its health falls below a third.</param>
    /// <param name="p_Pack">
    /// Where the monsters stand, from the character, when more than one comes at once: it strikes them one after another, the
    /// first first.
    /// </param>
    public static Bout Fight(
        Avatar p_Me, MonsterId p_Kind, byte p_Level, int p_Elite, int p_PlayerLevel, int p_Potions = 0, Vector2[]? p_Pack = null)
    {
        Player player = p_Me.Player;
        Ready(p_Me, p_PlayerLevel);
        Vector2 arena = p_Me.Position;
        List<Monster> foes = [];
        foreach (Vector2 place in (p_Pack ?? [new(1.5f, 0)]).Select(offset => arena + offset))
        {
            Monster foe = p_Me.Map.Rule<PopulationRule>()
                .Spawn(new Camp(p_Kind, place.X, place.Y, Level: p_Level, Elite: p_Elite), place);
            foe.Get<Brain>()!.Returns = false;
            foe.Get<Brain>()!.Notice(player);
            foes.Add(foe);
        }

        double began = double.NaN;
        int dealt = 0;
        for (float time = 0; time < LongestBout && foes.Exists(foe => foe.m_Health > 0) && player.m_Health > 0; time += Step)
        {
            int before = player.m_Health;
            if (player.target is not Monster { m_Health: > 0 })
            {
                p_Me.Choose(foes.Find(foe => foe.m_Health > 0));
            }

            if (p_Potions > 0 && player.m_Health < player.m_MaxHealth * ThirstyShare
                && player.Fighter.TryCast(Spellbook.Of(SpellId.HealthPotion)) == Refusal.None)
            {
                p_Potions--;
            }
            else
            {
                Array.Find(Blows, blow => player.Fighter.TryCast(Spellbook.Of(blow)) == Refusal.None);
            }

            p_Me.Map.Runtime.Step(Step);
            dealt += Math.Max(0, before - player.m_Health);
            if (double.IsNaN(began) && (foes.Exists(foe => foe.m_Health < foe.m_MaxHealth) || player.m_Health < player.m_MaxHealth))
            {
                began = Clock.Now;
            }
        }

        float seconds = (float)(Clock.Now - began);
        var bout = new Bout(player.m_MaxHealth, player.m_MaxHealth - player.m_Health, player.m_Health == 0, seconds,
            dealt == 0 ? float.PositiveInfinity : player.m_MaxHealth * seconds / dealt, foes.Sum(foe => foe.m_Health));
        foreach (Monster foe in foes.Where(foe => !foe.IsDestroyed))
        {
            Net.Server.Despawn(foe.Identity);
        }

        Ready(p_Me, p_PlayerLevel);
        return bout;
    }

    /// <summary>The rewards that a character has earned by the time it reaches that level, each the first of its pack.</summary>
    public static IEnumerable<ItemId> GearAt(int p_Level) =>
        QuestBook.All.Where(quest => Math.Max(1, (int)quest.Level) < p_Level).SelectMany(quest => quest.Packs)
            .Select(pack => pack[0]);

    private static void Ready(Avatar p_Me, int p_Level)
    {
        Player player = p_Me.Player;
        player.m_Level = (byte)p_Level;

        // A kill that brought a level would also bring back all the health that it cost.
        int track = p_Me.Sheet.m_Experiences.FindIndex(each => each.m_Type == eExperienceType.Normal);
        p_Me.Sheet.m_Experiences[track] = new Experience(eExperienceType.Normal, (ushort)p_Level, 0, uint.MaxValue / 2);
        foreach (ItemId item in GearAt(p_Level).Where(item => !player.InventoryEquipmentList().Any(worn => worn.m_Id == (ushort)item)))
        {
            p_Me.Wear(item);
        }

        p_Me.Repair();
        p_Me.RefreshCharacteristics();
        player.Fighter.Cleanse();
        player.m_AuraList.Clear();
        player.Fighter.Restore();
        for (int index = 0; index < player.m_Skills.Count; index++)
        {
            player.m_Skills[index] = player.m_Skills[index] with { m_CooldownEnd = 0 };
        }

        p_Me.Map.Runtime.Step(Step);
    }
}
