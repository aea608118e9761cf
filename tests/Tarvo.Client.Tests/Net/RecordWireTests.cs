/*
 * Pins the wire form of records to hex vectors. Nearly every test hands a record and its expected
 * bytes to Is, which writes the record, reads the bytes back, writes the result again and checks
 * that nothing is left over. Records are compared by their bytes, so they need no equality of
 * their own. Spaces in the vectors only group fields and are stripped before parsing.
 */
namespace Tarvo.Client.Tests;

public class RecordWireTests
{
    /// <summary>
    /// What a text list left at its default writes: one byte, where s_A takes five.
    /// </summary>
    const string EmptyText = "01";

    /// <summary>
    /// The two lists differ in both language and letter, so a swap of name and description changes
    /// the bytes.
    /// </summary>
    static readonly GossipTextStructList s_A = new([new(Local.EN, "a")]);
    static readonly GossipTextStructList s_B = new([new(Local.ES, "b")]);

    /// <summary>
    /// The groups add up as 2 + 2 + 30 + 2 + 3 + 2 + 2 + 2 = 45.
    /// </summary>
    [Fact]
    public void The_empty_item_takes_45_bytes() =>
        Is(default(Item), $"0000 00 00 {Zeros(30)} 0000 00 00 00 0000 {EmptyText} {EmptyText} 0000", size: 45);

    [Fact]
    public void An_item_travels_field_by_field_and_repeats_its_words_for_each_view()
    {
        var item = new Item
        {
            m_Id = 0x0102,
            m_Amount = 3,
            m_ItemVisualId = -1,
            m_Slot = 30,
            m_Type = eItemTypeFlags.Equipment | eItemTypeFlags.EquipmentWeapon,
            m_Flags = eItemFlags.Destroyable,
            m_Quality = eQuality.Legendary,
            m_LevelMin = 6,
            m_Name = s_A,
            m_Description = s_B,
            m_Data0 = 7,
        };
        item.m_Datas.m_EquipmentData = new() { m_ILevel = 1, m_Durability = 2, m_MaxDurability = 3, m_CurrentVisualID = 4 };

        // Setting the equipment data alone fills both views, as they share storage. Each copy is 3
        // + 7 + 4 = 14 bytes; with the two bytes between them that makes the 30 zeros of the empty
        // item.
        string words = $"02 00 04 {Zeros(7)} 06 00 00 08";
        Is(item, $"0201 03 01 {words} 02 02 {words} 1E00 F812 08 05 0600 02 02 020061 02 04 020062 0700");
    }

    [Fact]
    public void Only_the_last_view_of_a_union_decides_what_is_read()
    {
        // Only the modifier is set, yet its 5 turns up as 0A at the head of all four views.
        Is(new SpellAuraInfo { m_Modifier = new() { BaseAmount = 5 } }, "0A00 0A 0A0000 0A0000000000");

        // The 7E bytes of the first three views are read and then overwritten by the last six
        // bytes, where 02 gives 1, 04 gives 2 and 0C gives 6.
        SpellAuraInfo info = SpellAuraInfo.Read(new WireReader(Bytes("7E7E 7E 7E7E7E 020406080A0C")));
        Assert.Equal((1, 1, 2), (info.m_Modifier.BaseAmount, info.m_OverTime.m_TickInterval, info.m_OverTime.m_Amount));
        Assert.Equal(6, info.m_TriggerSpellFromDamage.TriggerOnSelf);
    }

    /// <summary>
    /// The finisher's 1 and 2 travel as floats, 0000803F 00000040, while the time to complete is a
    /// double, so the same 2 takes eight bytes there. The closing 241 needs two bytes, F101.
    /// </summary>
    [Fact]
    public void A_quest_travels_with_its_objectives_rewards_and_places() => Is(
        new Quest
        {
            m_Id = 1,
            m_Title = s_A,
            m_Resume = s_B,
            m_Flag = eQuestFlags.Achievement,
            m_Level = 3,
            m_CharQuestFlag = eCharQuestFlags.Rewarded,
            m_DateCompleted = -1,
            m_DateTaken = 1L << 32,
            m_PortraitMainMonsterId = -2,
            m_NameMainMonster = "c",
            m_ObjectifsProgress = [new(9, default, eQuestObjectiveType.Escort, 5, 7) { m_ObjectiveProgress = 2 }],
            m_ItemsLoot = [new() { m_GroupID = -1, m_Items = [] }],
            m_CurrenciesLoot = [new(eCurrency.Honor, 8)],
            m_ExperiencesLoot = [new(eExperienceType.Leather, 9)],
            m_QuestObjectivePositions = [new() { m_Id = 1, m_ObjectiveId = 2, m_X = 3, m_Y = 4, m_Radius = 5 }],
            m_QuestFinisherLocations = [new(1, 2)],
            m_TimeToComplete = 2,
            m_Data0 = 241,
        },
        "0100 0202020061 0204020062 08 06 02 01 FC0000000002 FEFF 020063 02 0900 06 04 0A 01 0E 02 FF 00 02 01 0800 02 02 0900"
        + " 02 01 0200 0300 0400 0500 02 0000803F 00000040 0000000000000040 F101");

    [Fact]
    public void Social_records_match_their_vectors()
    {
        Is(new Party { m_Notice = "", m_Capacity = 8 }, "0100 01 00 00 00 0800 00");
        // The two constructor arguments come out last, as 0500 01. One member makes the list start
        // with 02, where the party above, with none set, has 01.
        Is(
            new Party(5, true) { m_Members = [new() { m_ID = 1, m_Name = "a", m_ServerID = 2, m_Race = 3 }] },
            "0100 02 01 020061 04 0300 00 01 00 0500 01");
        Is(
            new GuildMember { m_CharacterId = 300, m_Race = 1, m_Level = -1, m_IsOnline = true, m_Rank = eGuildRanks.Member },
            "F13C 0000 0100 FFFF 01 04");
    }

    [Fact]
    public void Combat_records_match_their_vectors()
    {
        // A skill's times are doubles and an aura's are floats: an end of 1 is 000000000000F03F
        // here and 0000803F below.
        Is(
            new Skill { m_Id = 1, m_Rank = 2, m_ApplyTime = 3, m_CastTimeEnd = 1, m_CooldownEnd = 2, m_ApplyDone = true },
            $"01 02 03 000000000000F03F 0000000000000040 {Zeros(8)} 00 00 01");
        Is(
            new Aura { m_SpellId = 1, m_EffectIndex = 2, m_AuraType = 17, m_DurationEnd = 1, m_CasterNetID = 9 },
            $"0100 02 11 {Zeros(12)} 00000000 0000803F 00000000 09 00");
        Is(new SkillbarEntry(SkillBarTypeReference.ItemInventory, 7, -1), "02 0700 01");
    }

    [Fact]
    public void World_dialogue_and_help_records_match_their_vectors()
    {
        Is(new BattleGroundPoints { m_Type = BattleGroundType.CaptureFlag, m_Points = [1, 2] }, "03 04 0100 0200");
        Is(new ShortCut { m_Id = 2288 }, "F90000");
        // Each packed argument is split into its high part and its low byte: (298 << 8) | 3
        // travels as F13A 03.
        Is(new PhysicalCharacteristic(4, (298 << 8) | 3, (2 << 8) | 1, 5, 6, 7), "04 F13A 03 02 01 05 06 07");
        Is(new GossipButtonOption { m_Type = NPCMenuButtons.Shop, m_LinkingGossipIndex = -1 }, $"{EmptyText} 0A 01 FF");

        // Hints begin with English, articles with French.
        Is(new ServerScriptableTutoFaq { m_TutoFaqId = 1, m_TutoFaqHintEn = "a" }, $"02 00 020061 {Zeros(6)}");
        Is(new ServerScriptableFaqArticle { m_ArticleId = 1, m_TitleFr = "a" }, $"02 00 020061 {Zeros(14)}");
    }

    /// <summary>
    /// Assert.Throws wants exactly WireException, so a failed allocation or an index error would
    /// not pass for a refusal.
    /// </summary>
    [Theory]
    [InlineData("FF FB FEFFFF7F")] // a billion items announced, none sent
    [InlineData("FF 02 0000 00")] // an item cut short
    public void Loot_that_its_bytes_cannot_hold_is_refused(string hex) =>
        Assert.Throws<WireException>(() => ItemsLoot.Read(new WireReader(Bytes(hex))));

    /// <summary>The record writes as these bytes, and what they read as writes the same again.</summary>
    static void Is<T>(T record, string hex, int? size = null)
        where T : IWireRecord<T>
    {
        byte[] bytes = Bytes(hex);
        var reader = new WireReader(bytes);

        Assert.Equal(Convert.ToHexString(bytes), Written(record));
        Assert.Equal(Convert.ToHexString(bytes), Written(T.Read(reader)));
        Assert.Equal(0, reader.Remaining);
        // Without a size this compares the length with itself; with one it guards the vector
        // against a miscount.
        Assert.Equal(size ?? bytes.Length, bytes.Length);
    }

    static string Written<T>(T record)
        where T : IWireRecord<T>
    {
        var writer = new WireWriter();
        T.Write(writer, record);
        return Convert.ToHexString(writer.Written);
    }

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// Two hex digits make one byte, so the count is in bytes.
    /// </summary>
    static string Zeros(int count) => new('0', 2 * count);
}
