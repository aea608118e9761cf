using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>What playthroughs with a fight in them share.</summary>
public static class FightingSteps
{
    /// <summary>Presses the keys in turn until the foe is dead.</summary>
    public static void Fight(this Playthrough p_Game, Entity p_Foe, params Key[] p_Keys)
    {
        using var _ = p_Game.Trail.Act($"Fight {p_Foe.Object.Name} with {string.Join(", ", p_Keys)}");
        for (int blow = 0; p_Foe.m_Health > 0; blow++)
        {
            Assert.True(blow < 200 && p_Game.Player.m_Health > 0,
                $"The fight is not won: {p_Foe.name} has {p_Foe.m_Health} left.");
            p_Game.Press(p_Keys[blow % p_Keys.Length]);
            p_Game.Advance(0.25f);
        }
    }

    /// <summary>Teaches the spell and casts it with the fifth key; a ground spell then gets a click on the point.</summary>
    public static void Cast(this Playthrough p_Game, SpellId p_Spell, Vector2? p_Point = null)
    {
        using var _ = p_Game.Trail.Act($"Cast {p_Spell}{(p_Point is { } at ? $" at {at}" : "")}");
        p_Game.OnServer(me =>
        {
            me.Teach(p_Spell);
            me.Player.m_SkillBar[4] = new SkillbarEntry(SkillBarTypeReference.Skill, (ushort)p_Spell, 0);
        });
        p_Game.Until(() => UIUtils.m_UISkillBar!.m_SkillBar[4].SpellId == (int)p_Spell);
        p_Game.Press(Key.Keypad4);
        if (p_Point is { } point)
            p_Game.Click(Camera.Main!.WorldToScreen(point));
    }

    /// <summary>Puts the item on the item bar, and clicks it there.</summary>
    public static void Use(this Playthrough p_Game, ItemId p_Item)
    {
        using var _ = p_Game.Trail.Act($"Use {p_Item} from the item bar");
        p_Game.OnServer(me =>
        {
            if (me.Count(p_Item) == 0)
                me.Give(p_Item);
            me.Player.m_SkillBar[Player.SkillBarSize] = new SkillbarEntry(SkillBarTypeReference.ItemInventory, (ushort)p_Item, 0);
        });
        p_Game.Advance(0.2f);
        p_Game.Click(Stage.Find<UIItembar>()!.m_Itembar[0].m_Button);
    }

    public static Skill SkillOf(this Playthrough p_Game, SpellId p_Spell) =>
        p_Game.Player.m_Skills[p_Game.Player.GetSpellIndex((uint)p_Spell)];
}
