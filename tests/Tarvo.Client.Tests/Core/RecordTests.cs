/*
 * Pins down the arithmetic and boundary rules of the small game records: prices, items, parties,
 * skills, auras and characteristics. These tests build their values directly and start no host.
 * Where a rule has limits, the inline rows stand on both sides of them, so a changed comparison or
 * a lost cap shows at once.
 */
namespace Tarvo.Client.Tests;

public class RecordTests
{
    static readonly ScriptableCurrency s_Coins = new(eCurrency.CrystalCoin, "cc");
    static readonly ScriptableCurrency s_ItemOne = new(eCurrencyType.Item, 1);

    /// <summary>
    /// Totals stop at 65535, the largest ushort: 100 * 3 gives 300, but 30000 * 3 = 90000 is cut to
    /// 65535. The last row has a product beyond 32 bits, which must not wrap round to a small
    /// price.
    /// </summary>
    [Theory]
    [InlineData(100, 3u, 300)]
    [InlineData(30000, 3u, 65535)]
    [InlineData(65535, uint.MaxValue, 65535)]
    public void A_larger_order_never_costs_less(ushort price, uint amount, ushort total)
    {
        var prices = new ItemPrices { m_Prices = [new(s_Coins, price)] };

        Assert.Equal(total, prices.GetPricesForAmout(amount).GetPriceForCurrency(eCurrency.CrystalCoin));
        Assert.Equal(total, prices.GetPricesForAmout(amount, s_Coins).GetPriceForCurrency(eCurrency.CrystalCoin));
        Assert.Equal(total, prices.GetPricesForAmout(amount, eCurrency.CrystalCoin).GetPriceForCurrency(eCurrency.CrystalCoin));
    }

    [Fact]
    public void Prices_match_by_kind_and_value_but_not_by_symbol()
    {
        var prices = new ItemPrices { m_Prices = [new(s_ItemOne, 4), new(s_Coins, 10)] };

        Assert.False(prices.HasCurrency(eCurrency.Honor));
        Assert.Equal(10, prices.GetPriceForScriptableCurrency(new(eCurrency.CrystalCoin, "other")));
        Assert.Equal(4, new ItemShop(default, s_ItemOne) { m_Price = prices }.GetPriceOfCurrency());
        // Asking for one currency keeps the list's length and order: the item price becomes 4 * 2
        // = 8 and the coin price 0.
        Assert.Equal([8, 0], prices.GetPricesForAmout(2, s_ItemOne).m_Prices!.Select(price => (int)price.m_Price));
        // A default ItemPrices has no array, and the result is an empty one rather than null.
        Assert.Empty(default(ItemPrices).GetPricesForAmout(2).m_Prices!);
    }

    /// <summary>
    /// The text "X0" is a fixed prefix and not padding, so 12 gives X012 and not X12.
    /// </summary>
    [Theory]
    [InlineData(3, "X03")]
    [InlineData(12, "X012")]
    [InlineData(120, "X0120")]
    [InlineData(0, "X00")]
    public void An_ingredient_amount_follows_X0(short amount, string text) =>
        Assert.Equal(text, new Ingredient { m_Amount = amount }.AmountNeededText);

    /// <summary>
    /// Slots 6 to 26 are equipment either way; passing true extends the range to 29, and the bag
    /// starts at 30. Every test that holds adds its word, so overlaps and gaps both show in the
    /// joined text.
    /// </summary>
    [Theory]
    [InlineData(-1, "nowhere")]
    [InlineData(5, "clothes")]
    [InlineData(6, "equipment worn")]
    [InlineData(26, "equipment worn")]
    [InlineData(27, "worn")]
    [InlineData(29, "worn")]
    [InlineData(30, "bag")]
    public void Slot_numbers_fall_into_their_ranges(short slot, string ranges)
    {
        var item = new Item { m_Slot = slot };
        (bool Holds, string Name)[] tests =
        [
            (item.IsNotInASlot(), "nowhere"),
            (item.IsInEquipmentClothesSlot(), "clothes"),
            (item.IsInEquipmentSlot(false), "equipment"),
            (item.IsInEquipmentSlot(true), "worn"),
            (item.IsInBagSlot(), "bag"),
        ];

        Assert.Equal(ranges, string.Join(' ', tests.Where(test => test.Holds).Select(test => test.Name)));
    }

    /// <summary>
    /// With several flags one wins: Head over Ring, and Bow over Sword. The last row lacks
    /// EquipmentWeapon itself, so it has a weapon type but no place.
    /// </summary>
    [Theory]
    [InlineData(eItemTypeFlags.EquipmentRing | eItemTypeFlags.EquipmentHead, eEquipmentIndex.Head, eWeaponType.None)]
    [InlineData(eItemTypeFlags.EquipmentCloack, eEquipmentIndex.Cloack, eWeaponType.None)]
    [InlineData(eItemTypeFlags.EquipmentWeapon | eItemTypeFlags.EquipmentWeaponOrb, eEquipmentIndex.Weapon, eWeaponType.Orb)]
    [InlineData(eItemTypeFlags.EquipmentWeaponSword | eItemTypeFlags.EquipmentWeaponBow, eEquipmentIndex.None, eWeaponType.Bow)]
    public void Flags_give_the_place_and_the_weapon(eItemTypeFlags flags, eEquipmentIndex place, eWeaponType weapon)
    {
        var item = new Item { m_Type = flags };

        Assert.Equal((place, weapon), (item.EquipmentIndex(), item.WeaponType()));
    }

    [Fact]
    public void A_party_is_full_at_eight_and_keeps_its_order()
    {
        // The 5 given here adds no member, so the loop leaves seven and one place free.
        var party = new Party(5, false);
        for (uint id = 1; id <= 7; id++)
            party.AddMember(new() { m_ID = id });
        // With a place free member 1 can invite, but 99, who is not in the party, cannot.
        Assert.Equal((false, true, false), (party.IsFull(), party.CanInvite(1), party.CanInvite(99)));

        party.AddMember(new() { m_ID = 8 });
        Assert.Equal((true, false), (party.IsFull(), party.CanInvite(1)));

        party.RemoveMember(2);
        // Removing someone who is not a member changes nothing.
        party.RemoveMember(99);
        Assert.Equal([1u, 3, 4, 5, 6, 7, 8], party.Members.Select(member => member.m_ID));
        Assert.Equal(-1, default(Party).GetMemberIndex(1));
    }

    // With no game running the network clock stands at 0, so every deadline below is that far from now.
    [Fact]
    public void Skill_timers_count_down_to_now_and_never_below()
    {
        var ready = new Skill { m_CooldownEnd = 0 };
        // The apply time is in milliseconds, so 2000 reads as 2 seconds. With the launch 0.5
        // seconds away, 0.5 / 2 = 0.25 of it is left.
        var cooling = new Skill { m_CooldownEnd = 0.5, m_CastTimeEnd = -1, m_ApplyTime = 2000, m_ApplyTimeLaunch = 0.5 };

        Assert.Equal((true, 0.0), (ready.IsReady(), ready.CooldownRemaining()));
        Assert.Equal((false, 0.5, false), (cooling.IsReady(), cooling.CooldownRemaining(), cooling.IsCasting()));
        Assert.Equal((2f, 0.25f), (cooling.applyTime, cooling.ApplyTimePct()));
        Assert.Equal(0f, ready.ApplyTimePct()); // no apply phase: nothing to draw rather than a fraction of nothing
    }

    /// <summary>
    /// The share is the time left over the whole length: (10 - 0) / 10 = 1, 0 / 10 = 0, and (-10 -
    /// 0) / 10 = -1 for an aura that ended 10 seconds ago. The remaining times, unlike the share,
    /// stop at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(-10, 0, 0)]
    [InlineData(-20, -10, -1)]
    public void An_aura_shows_its_share_left_unclamped(float begin, float end, float share)
    {
        var aura = new Aura { m_DurationBegin = begin, m_DurationEnd = end, m_NextTick = end };

        Assert.Equal(share, aura.DurationRemainingPct());
        Assert.Equal(Math.Max(end, 0), aura.DurationRemaining());
        Assert.Equal(Math.Max(end, 0), aura.NextTickRemaining());
    }

    [Fact]
    public void Aura_views_share_their_words_and_characteristics_compare_the_base_five()
    {
        // One value is written through one view and read through three others of the same aura,
        // which shows that they share storage.
        var info = new SpellAuraInfo { m_TriggerSpellFromDamage = new() { TriggerSpellId = 25 } };
        Assert.Equal((25, 25, 25), (info.m_Modifier.BaseAmount, info.m_OverTime.m_TickInterval, info.m_TriggerSpellFromHP.TriggerSpellId));
        // The tick interval is stored in milliseconds and read in seconds.
        Assert.Equal(1.5f, new AuraOverTime { m_TickInterval = 1500 }.TickInterval);

        var strong = new Caracteristics { m_Strength = 5, m_MaxHealth = 100 };
        // Maximum health and critical chance do not count in the comparison, whereas armor does.
        Assert.True(strong == strong with { m_MaxHealth = 1, m_Crit = 0.5f });
        Assert.True(strong != strong with { m_Armor = 1 });
    }
}
