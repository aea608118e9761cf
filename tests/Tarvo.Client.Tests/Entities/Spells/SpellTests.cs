/*
 * Checks the text a spell shows, the table that finds spells by id, and the shared memory of an
 * effect's data. The table test adds two visuals under one id, so their order decides which one
 * counts. The last test sends an effect through a bundle and reads it back through other views.
 */
namespace Tarvo.Client.Tests;

public class SpellTests
{
    [GameFact]
    public void A_tooltip_is_filled_in_and_falls_back_to_english()
    {
        using var host = new TestHost();
        var spell = new Spell(new SpellVisual
        {
            m_CastTime = 2500,
            m_Cooldown = 90_000,
            m_ManaCost = 12,
            m_Effects = [new() { m_TargetRangeMin = 8 }, new() { m_TargetRangeMin = 3 }],
            m_ToolTip =
            [
                new() { m_Rank = 1, m_ToolTip = [new(Local.FR, "Non"),
                    new(Local.EN, "{NAME}|{CASTTIME}|{COOLDOWN}|{CASTRANGE}|{MANACOSTS}")] },
                new() { m_Rank = 2, m_ToolTip = [new(Local.FR, "Seul")] },
            ],
        });
        Utils.m_LanguageClient = Local.ES;

        // Rank 0 has no entry and rank 2 only a French text, so each gets a fixed answer. Rank 1
        // has no Spanish and takes the English: 2500 ms shows as 2s, 90,000 ms as 1m 30s, and the
        // range is 3, not the first effect's 8.
        Assert.Equal(["No description available", "| 2s| 1m 30s|3|12", "TEXT ERROR"], new[] { 0, 1, 2 }.Select(spell.ToolTip));
        Assert.Equal("No name", spell.GetName());
    }

    [GameFact]
    public void A_later_spell_replaces_the_earlier_and_joins_its_frames_without_touching_the_table()
    {
        Sprite[] frames = [new(), new()];
        ClientScriptableIncantation.m_LaunchIncantationSlashSpriteCache[1] = [frames[0]];
        ClientScriptableIncantation.m_LaunchIncantationSlashSpriteCache[2] = [frames[1]];
        SpellVisual.AddSpellVisualToSpell(
            new() { m_Id = 7, m_Effects = [new() { m_Id = 70, m_TargetType = eTargetType.Enemy }] });
        SpellVisual.AddSpellVisualToSpell(new()
        {
            m_Id = 7,
            m_IncantationSpellAssetId = 1,
            m_LaunchSpellAssetId = 2,
            m_Effects = [new() { m_Id = 70, m_TargetType = eTargetType.Dest | eTargetType.Enemy }],
        });

        var spell = Spell.GetSpellTemplate(7)!;
        Assert.True(spell.IsDestTargetSpell());
        Assert.Equal(frames, spell.GetLaunchIncantationSlashSprites());
        // Joining must build a new list: appending to the cached one would leave two frames under
        // id 1.
        Assert.Single(ClientScriptableIncantation.GetSpritesOfIncantationId(1));
    }

    [Fact]
    public void The_views_of_an_effect_share_one_block_that_a_bundle_keeps()
    {
        var effect = new SpellEffectVisual();
        effect.m_EffectInfo.m_AddAura =
            new() { m_AuraType = 19, m_Duration = 1500, m_AuraInfo = new() { m_OverTime = new() { m_Amount = 9 } } };
        var bytes = BundleWriter.Write([new SpellVisual { m_Effects = [effect] }], LoaderScriptable.m_Types).Bytes;

        var info = ((SpellVisual)BundleReader.Read("", bytes, LoaderScriptable.m_Types).Assets[0]).m_Effects[0].m_EffectInfo;

        Assert.Equal(44, System.Runtime.CompilerServices.Unsafe.SizeOf<EffectInfo>());
        // The amount 9, written through the aura's view, comes back as m_Data3 of the raw one.
        Assert.Equal((true, 1.5f, 9), (info.IsPeriodic, info.m_AddAura.Duration, info.m_RawData.m_Data3));
        Assert.False(new EffectInfo { m_DirectDamage = new() { m_PhysicalDamage = 256 } }.IsPeriodic);
    }
}
