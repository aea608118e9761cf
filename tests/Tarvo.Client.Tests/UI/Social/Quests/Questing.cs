using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>The steps that the playthroughs of dialogues and quests share.</summary>
public static class Questing
{
    /// <summary>Goes to a villager and clicks on it, until its dialogue shows.</summary>
    public static Playthrough Talk(this Playthrough p_Game, MonsterId p_Villager)
    {
        using var _ = p_Game.Trail.Act($"Talk to the {p_Villager}");
        var villager = p_Game.GoTo(p_Villager);
        p_Game.Advance(1);
        p_Game.ClickOn(villager).Until(() => UIUtils.m_UIGossip!.m_Panel.Visible);
        return p_Game;
    }

    /// <summary>The server strikes down so many monsters of a kind in the hero's name.</summary>
    public static Playthrough Slay(this Playthrough p_Game, MonsterId p_Kind, int p_Count)
    {
        using var _ = p_Game.Trail.Act($"Have {p_Count} {p_Kind} slain");
        uint id = (uint)p_Kind;
        p_Game.OnServer(me =>
            me.Map.All<Monster>().Where(monster => monster.m_Id == id && monster.m_Health > 0).Take(p_Count).ToList()
            .ForEach(monster => monster.Hurt(me.Player, 99999)));
        p_Game.Advance(0.5f);
        return p_Game;
    }

    public static Playthrough OpenMenu(this Playthrough p_Game, string p_Entry) =>
        p_Game.Click(UIUtils.m_Menu!.m_OpenButton).Click(p_Entry);
}
