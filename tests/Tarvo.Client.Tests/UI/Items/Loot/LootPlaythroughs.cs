/*
 * Plays looting from the world to the bag, with a chest, a herb and a corpse as sources. Each test
 * stands the player next to a source, clicks it, waits for the loot window and then takes items
 * row by row, mostly through TakeAll. What the server decides is read from the player's items and
 * from the state of the source afterwards.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class LootPlaythroughs
{
    private static UILoot Loot => UILoot.m_Cache!;

    [GameFact]
    public void A_chest_gives_its_items_one_by_one_and_one_of_its_pack()
    {
        using var game = Playthrough.InWorld(p_At: Beside(FindId.Chest));
        var chest = game.Nearest(FindId.Chest);
        game.Advance(1);
        game.ClickOn(chest).Until(() => Loot.m_Panel.Visible);
        // The coins come with the opening of the chest; no row is clicked for them.
        Assert.True(game.Player.GetCurrency(eCurrency.CrystalCoin) > 100);

        var pack = Loot.m_ContentOptionsPack.Child<UIPackSlot>(0);
        // The first press on Take comes before any choice and must leave the pack as it is; the
        // second item is then chosen and taken for real.
        game.Click("Take").Click(pack.m_Content.Child<UIPackSlotItem>(1)).Step(2);
        game.CheckLayout(Loot).Picture("loot");
        game.Click("Take").Until(() => game.Player.HasItem((ushort)ItemId.FineBow));
        game.CheckLayoutEverywhere(Loot);
        Assert.Equal(0, Loot.m_ContentOptionsPack.ChildCount);

        // What is left stays in the chest.
        game.Walk(Key.DownArrow, 2.5f).Until(() => !Loot.m_Panel.Visible);
        game.WarpTo(Beside(FindId.Chest)).ClickOn(chest);
        TakeAll(game);
        Assert.True(game.Player.HasItem((ushort)ItemId.HealthPotion));
        // The pack yields one item, so the sword that was passed over is lost with it.
        Assert.False(game.Player.HasItem((ushort)ItemId.FineSword));
        Assert.False(chest.m_Glitter!.Active);
        game.ClickOn(chest).Until(() => game.Sees("nothing left"));
    }

    [GameFact]
    public void A_herb_is_harvested_and_grows_again()
    {
        using var game = Playthrough.InWorld(p_At: Beside(FindId.Herb));
        var herb = game.Nearest(FindId.Herb);
        game.Advance(1);
        TakeAll(game.ClickOn(herb));
        Assert.True(game.Player.HasItem((ushort)ItemId.Flower));
        Assert.Equal(FindKind.SpentState, herb.m_ActualState);
        // Longer frames cover the wait in fewer steps: 31 seconds take 124 frames of 0.25.
        game.FrameLength = 0.25f;
        game.Advance(31);
        Assert.NotEqual(FindKind.SpentState, herb.m_ActualState);
    }

    [GameFact]
    public void A_corpse_glitters_for_its_slayer_alone_and_keeps_what_a_full_bag_cannot_take()
    {
        // A bag of size 0 is full from the start, so the first attempt to take the jelly must
        // fail.
        using var game = Playthrough.InWorld(p_Prepare: me => me.Sheet.m_InventorySize = 0);
        var slime = game.GoTo(MonsterId.Slime);
        uint id = slime.NetId;
        game.OnServer(me => me.Seen<Monster>(id)!.Hurt(me.Player, 9999)).WarpTo(slime.Object.Position + Vector2.UnitX);
        Assert.True(slime.m_Glitter!.Active);

        var bob = game.AddPlayer("Bob", slime.Object.Position);
        game.Advance(1.5f);
        // Bob calls the commands directly, without a window, so it is the server that has to
        // refuse him both the corpse and its first item.
        bob.Does(me => me.Player.CallCmdMonsterDeadTarget(id));
        bob.Does(me => me.Player.CallCmdTakeLootItem(Net.Find(id), -1, 0));
        Assert.Equal(0, bob.Ask(me => me.Count(ItemId.Jelly)));

        game.ClickOn(slime).Until(() => Loot.m_Panel.Visible);
        game.Click("Jelly").Until(() => game.Sees("bag is full"));
        game.Picture("loot-corpse");
        // The window is still open after the refusal, and the jelly is still in it; room in the
        // bag is all that was lacking.
        TakeAll(game.OnServer(me => me.Sheet.m_InventorySize = 10));
        Assert.True(game.Player.HasItem((ushort)ItemId.Jelly));
        game.Until(() => slime.IsDestroyed);
    }

    /// <summary>
    /// Gives a point one unit below the last spot of this kind in the Vale; throws if the map has
    /// none.
    /// </summary>
    private static Vector2 Beside(FindId p_Find) =>
        Places.Of((int)MapId.Vale)!.Finds.Last(spot => spot.Find == p_Find).Position - Vector2.UnitY;

    /// <summary>
    /// Empties an open loot window of its single items and waits until it closes by itself. It does
    /// not touch packs, so a pack has to be settled beforehand.
    /// </summary>
    private static void TakeAll(Playthrough p_Game)
    {
        p_Game.Until(() => Loot.m_Panel.Visible);
        // Clicks the first row each time, because the list moves up. With 3 rows it waits for 2,
        // then 1, then 0; without that wait the next click could hit a row already taken.
        for (int rows = Loot.m_ContentOptions.ChildCount; rows > 0; rows--)
        {
            p_Game.Click(Loot.m_ContentOptions.Child<UILootSlot>(0).m_Button)
                .Until(() => Loot.m_ContentOptions.ChildCount == rows - 1);
        }
        p_Game.Until(() => !Loot.m_Panel.Visible);
        p_Game.Step(3);
    }
}
