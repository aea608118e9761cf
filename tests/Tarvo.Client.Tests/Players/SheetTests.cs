/*
 * Checks what a Player works out from its own lists: bag, worn items, currencies, quests,
 * experience and skill bar. Each test builds a player with Bodies.Holding, adds what the case
 * needs and calls the method directly, without a server. Slots from 30 on are the bag and lower
 * ones lie outside it, a boundary that several cases depend on.
 */
using static Tarvo.Client.Tests.Bodies;

namespace Tarvo.Client.Tests;

public class SheetTests
{
    /// <summary>
    /// Cells count from 0 and slots from 30. With 33, 31 and 30 taken, slot 32 is free, which is
    /// cell 2. Slots 5, 29, 99 and -1 are outside the bag and take no cell, and four stacks from 30
    /// to 33 fill it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2, 33, 31, 30)]
    [InlineData(0, 5, 29, 99, -1)]
    [InlineData(-1, 30, 31, 32, 33)]
    public void The_first_free_cell_is_found_whatever_the_list_order(int cell, params int[] slots)
    {
        Player player = Holding([.. slots.Select(slot => Stack(1, (short)slot))]);

        Assert.Equal(cell, player.InventoryBagFirstSlotFree());
        Assert.Equal(cell < 0 ? -1 : cell + 30, player.GetFirstInventoryBagSlotEnable(player.m_Inventory));
    }

    /// <summary>
    /// The recipe takes five of item 7. A first stack of 3 or 5 is used up and frees its slot,
    /// while one of 6 keeps one item. The single item in slot 31 and the missing item 8 do not
    /// alter the answer.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Crafting_makes_room_when_it_uses_up_a_stack(byte held, bool makesRoom) => Assert.Equal(
        makesRoom,
        Holding(Stack(7, 30, held), Stack(7, 31, 1)).AvailableSlotIfCraft([Needs(8, 1), Needs(7, 5)]));

    [Theory]
    [InlineData(28, 10, true, false)]
    [InlineData(28, 0, false, true)]
    [InlineData(30, 0, false, false)]
    public void A_weapon_is_usable_when_worn_and_whole(short slot, int durability, bool usable, bool broken)
    {
        Item bow = Stack(9, slot) with { m_Type = eItemTypeFlags.Equipment | eItemTypeFlags.EquipmentWeaponBow };
        bow.m_Datas.m_EquipmentData.m_Durability = durability;
        Player player = Holding(Stack(1, 6), bow);

        // IsCastWeaponBrocken is true for a bow that can be used, and HasWeaponBroken for one worn
        // at durability 0. In bag slot 30 the bow is not worn, so both are false.
        Assert.Equal((usable, broken), (player.IsCastWeaponBrocken(eWeaponType.Bow), player.HasWeaponBroken(eWeaponType.Bow)));
        Assert.Equal(usable ? 9 : 0, player.GetCastWeapon(eWeaponType.Bow).m_Id);
    }

    [Theory]
    [InlineData(2, 50, true)]
    [InlineData(3, 50, false)]
    [InlineData(2, 51, false)]
    public void Only_the_bag_and_the_balance_pay_a_price(ushort items, ushort coins, bool covered)
    {
        // Three of item 12 are held, but the one in slot 6 is outside the bag, so a price of 3 is
        // refused. Both prices have to be covered: 51 coins fail against a balance of 50.
        Player player = Holding(Stack(12, 30), Stack(12, 31), Stack(12, 6));
        player.m_Currencies.Add(50);
        ItemPrice[] prices = [new(new(eCurrencyType.Item, 12), items), new(new(eCurrency.CrystalCoin), coins)];

        Assert.Equal(covered, player.HasEnoughtCurrencies(new() { m_Prices = prices }));
        // A currency that has no entry in the list reads as 0 and does not throw.
        Assert.Equal(0u, player.GetCurrency(eCurrency.TarvoCoin));
    }

    [Theory]
    [InlineData(2, eQuestFlags.Normal, false, false)]
    [InlineData(4, eQuestFlags.Normal, false, true)]
    [InlineData(4, eQuestFlags.Normal, true, false)]
    [InlineData(4, eQuestFlags.Daily, true, true)]
    public void A_gathering_quest_counts_the_bag_and_only_a_daily_one_repeats(byte held, eQuestFlags flag, bool done, bool ready)
    {
        Player player = Holding(Stack(12, 30), Stack(12, 31, held));
        // The recorded progress already says 5, yet the bag decides: 1 + 2 items are too few, 1 +
        // 4 are enough. An objective of type None must not hold the quest back.
        QuestObjectiveProgress gather = new(1, default, eQuestObjectiveType.GatherItems, 5, 12) { m_ObjectiveProgress = 5 };
        QuestObjectiveProgress ignored = new(2, default, eQuestObjectiveType.None, 1, 0);
        player.m_QuestsInProgress.Add(new Quest { m_Id = 3, m_Flag = flag, m_ObjectifsProgress = [gather, ignored] });
        // A completed quest 4 leaves quest 3 untouched; a completed 3 blocks it unless it is a
        // daily one.
        player.m_QuestsCompleted.Add((done ? (ushort)3 : (ushort)4, default));

        Assert.Equal(ready, player.CanCompleteQuestClientSide(3));
        Assert.False(player.CanCompleteQuestClientSide(0));
    }

    [Fact]
    public void A_recipe_lists_only_what_is_lacking()
    {
        var recipe = new Recipe { m_Ingredients = [Needs(1, 4), Needs(2, 4)] };

        // Of item 1 six are held and four needed, so it is left out. Of item 2 one is held, so the
        // entry carries the shortfall of 3 and not the full 4.
        Ingredient lacking = Assert.Single(recipe.GetMissingIngredients(Holding(Stack(1, 30, 6), Stack(2, 31, 1))));
        Assert.Equal((2, 3), (lacking.m_Item.m_Id, lacking.m_Amount));
    }

    [Theory]
    [InlineData(4999, 10000, "49%")]
    [InlineData(53, 100, "53%")]
    [InlineData(5, 0, "0%")]
    public void Experience_reads_in_whole_percents(uint earned, uint needed, string text)
    {
        Player player = Holding();
        // The Lumber entry stands first and would read 50%, so the Normal one must be found by
        // type. Percents round down, 49.99 to 49, and a need of 0 gives 0% instead of a division
        // by zero.
        player.m_Experience.AddRange([new(eExperienceType.Lumber, 1, 1, 2), new(eExperienceType.Normal, 1, earned, needed)]);

        Assert.Equal(text, player.ExperiencePercentText());
    }

    /// <summary>
    /// A victim fifteen levels higher doubles the 100, and one fifteen levels lower gives 0, not a
    /// negative share.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 49)]
    [InlineData(1, 25, 200)]
    [InlineData(1, -5, 0)]
    public void A_kill_is_shared_by_party_size_and_level_gap(int members, int victimLevel, long share) =>
        Assert.Equal(share, Player.CalculatePartyExperienceShare(100, members, Party.BonusExperiencePerMember, 10, victimLevel));

    [Fact]
    public void Only_the_first_five_positions_are_the_skill_bar()
    {
        Player player = Holding();
        player.m_SkillBar.AddRange([OnBar(0), OnBar(7)]);
        // An entry with spell 0 still takes up its position, so the first free one is 2.
        Assert.Equal(2, player.FirstSkillBarSlotEnable());

        player.m_SkillBar.AddRange([OnBar(1), OnBar(2), OnBar(3), OnBar(8)]);
        Assert.Equal(-1, player.FirstSkillBarSlotEnable());
        // Spell 8 sits in the sixth position, beyond the bar, and spell 0 does not count as a
        // spell although it has an entry.
        Assert.Equal([false, true, false], new uint[] { 0, 7, 8 }.Select(player.HasSpellInSkillBar));

        static SkillbarEntry OnBar(ushort spell) => new(SkillBarTypeReference.Skill, spell, 0);
    }

    private static Ingredient Needs(ushort id, short amount) => new() { m_Item = Stack(id, -1), m_Amount = amount };
}
