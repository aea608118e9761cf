/*
 * Acts out a newcomer for the playthrough tests: it waits for a popup or a highlight, checks that
 * it is the expected one, then clicks, drags, walks or fights through Playthrough. Most methods
 * return the pupil so that a lesson reads as one chain, while Kill returns the monster for Loot to
 * use. A step that never comes fails inside the wait, and a wrong one fails an assertion. The
 * static properties look their control up in UIUtils at each use, so they need a loaded interface.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>A new player, who reads the popups and follows the frame and the hand, by mouse and keys alone.</summary>
/// <param name="p_Album">The start of its pictures' names; without one it takes none.</param>
public sealed class Pupil(Playthrough p_Game, string? p_Album = null)
{
    /// <summary>
    /// Numbers the pictures in the order taken; it goes up only when there is an album, giving
    /// names such as tutorial-01-welcome.
    /// </summary>
    private int m_Pictures;

    public static TutoUIManager Highlights => UIUtils.m_TutoUIManager!;

    public static UIFaq Mascot => UIUtils.m_UIFaq!;

    public static UIBag Bag => UIUtils.m_BagPanel!;

    public static Button Cross => UIUtils.m_UIFullMenu!.m_TopMenuBar.m_CloseButton;

    public static Button Entry(eMenuType p_Menu) => UIUtils.m_Menu!.m_SideMenu.ButtonOf(p_Menu)!;

    /// <summary>
    /// Counts from zero among the weapon slots alone, in the order of the equipment list; a number
    /// past the last one throws.
    /// </summary>
    public static UIBagSlot WeaponSlot(int p_Number) =>
        Bag.m_EquipmentPlugin.m_EquipmentSlots.Where(slot => slot.m_IndexCategory == eEquipmentIndex.Weapon)
            .ElementAt(p_Number).m_EquipmentSlot!;

    /// <summary>
    /// Finds the cell by the item it holds, so a test does not depend on the order in the bag.
    /// First throws when no cell holds the item.
    /// </summary>
    public static UIBagSlot CellOf(ItemId p_Item) =>
        Bag.m_BagPlugin.m_Content.Object.GetAllInChildren<UIBagSlot>().First(cell => cell.item.m_Id == (ushort)p_Item);

    public Pupil Look(string p_Name)
    {
        if (p_Album != null)
        {
            p_Game.Picture($"{p_Album}-{++m_Pictures:00}-{p_Name}");
        }
        return this;
    }

    /// <summary>
    /// Waits for a popup to be visible, then checks its words once. If an earlier popup is still
    /// open, the check fails instead of waiting for the next.
    /// </summary>
    public Pupil Await(string p_Words)
    {
        p_Game.Until(() => Mascot.m_Popup.Visible, $"the mascot says \"{p_Words}\"");
        Assert.Contains(p_Words, Mascot.m_ArticleContent.PlainText);
        return this;
    }

    public Pupil Read(string p_Words)
    {
        Await(p_Words);
        p_Game.Click(Mascot.m_CloseButton);
        return this;
    }

    /// <summary>Presses the middle of the frame, which must lie around that control.</summary>
    public Pupil Press(Widget p_Control, string? p_Picture = null)
    {
        p_Game.Until(() => Highlights.m_CurrentButton != null && Highlights.m_Panel.Visible, "something is highlighted");
        p_Game.Step();
        AssertFramed(p_Control);
        if (p_Picture != null)
        {
            Look(p_Picture);
        }
        // Clicks where the frame is, not where the control is, so a frame in the wrong place
        // cannot go unnoticed.
        p_Game.Click(Highlights.m_Highlight.ScreenPosition);
        return this;
    }

    public Pupil Open(eMenuType p_Menu) => Press(UIUtils.m_Menu!.m_OpenButton).Press(Entry(p_Menu));

    /// <summary>Picks up what the hand shows, and drops it where the hand goes then.</summary>
    public Pupil FollowHand(Widget p_From, Widget p_To, string p_Picture)
    {
        p_Game.Until(() => Highlights.m_Hand.Visible && IsOn(Highlights.m_Hand, p_From), "the hand is on the source");
        AssertFramed(p_From);
        Look(p_Picture);
        // Taken before the mouse moves, because the hand leaves for the target once the drag has
        // begun.
        Vector2 from = Highlights.m_Hand.ScreenPosition;
        p_Game.MoveMouse(from);
        p_Game.Hold(Key.Mouse0);
        p_Game.MoveMouse(from + new Vector2(40, -40));
        p_Game.Step(4);
        AssertFramed(p_To);
        Look(p_Picture + "-dragging");
        // Reads the hand's position anew: by now it should point at the target, and the drop goes
        // wherever it points.
        p_Game.MoveMouse(Highlights.m_Hand.ScreenPosition);
        p_Game.Release(Key.Mouse0);
        return this;
    }

    public Pupil WalkTo(Vector2 p_Place, float p_Within = 0.4f)
    {
        var player = p_Game.Player;
        // Holds the position before the latest stride, so Arrived compares the two ends of a
        // single stride. Before the first stride both are equal and no leap is seen.
        Vector2 last = player.Object.Position;

        // A leap or a new map means that an arch has taken the player.
        bool Arrived() => !player.IsAlive() || Vector2.Distance(last, player.Object.Position) > 5
            || Vector2.Distance(p_Place, player.Object.Position) < p_Within;

        for (int stride = 0; !Arrived(); stride++)
        {
            // Ends a walk against an obstacle after 300 strides with the place where it got stuck,
            // instead of looping forever.
            Assert.True(stride < 300, $"Stuck at {last} on the way to {p_Place}.");
            last = player.Object.Position;
            Vector2 way = p_Place - last;
            Key[] keys = [.. KeyFor(way.X, Key.A, Key.D), .. KeyFor(way.Y, Key.S, Key.W)];
            Array.ForEach(keys, p_Game.Hold);

            // Short strides near the end, or the character steps to and fro across the place.
            p_Game.Step(way.Length() < 1 ? 1 : 2);
            Array.ForEach(keys, p_Game.Release);
        }
        return this;
    }

    /// <summary>
    /// Stops two units below the arch for the picture, then walks straight up into it. The tighter
    /// 0.2 makes the character really reach the middle unless the arch takes it first.
    /// </summary>
    public Pupil EnterArch(int p_Number)
    {
        Assert.All(Stage.FindAll<TutorialTP>(), arch => Assert.True(HasArrow(arch.Object)));
        Vector2 arch = Places.Tutorial.Portals[p_Number].Position;
        return WalkTo(arch - new Vector2(0, 2)).Look("arch").WalkTo(arch, 0.2f);
    }

    public Monster Kill(MonsterId p_Kind, Key p_Skill)
    {
        var foe = Entity.m_OnlineEntities.OfType<Monster>()
            .Where(monster => monster.m_Id == (uint)p_Kind && monster.m_Health > 0)
            .MinBy(monster => Vector2.Distance(monster.Object.Position, p_Game.Player.Object.Position))!;
        Approach(foe);
        p_Game.ClickOn(foe);
        // The click may have hit another monster standing in the way, so the fight and the
        // returned corpse follow the player's actual target.
        foe = (Monster)p_Game.Player.target!;
        p_Game.Fight(foe, p_Skill);
        return foe;
    }

    public Pupil Loot(Monster p_Corpse)
    {
        Approach(p_Corpse);
        // Clicks again every half second, for up to ten seconds, until the loot window shows.
        for (int tries = 0; tries < 20 && !UILoot.m_Cache!.m_Panel.Visible; tries++)
        {
            p_Game.ClickOn(p_Corpse).Advance(0.5f);
        }
        Look("loot");
        // Expects a corpse with exactly two items: it waits for two rows, takes the first, waits
        // for one row, and takes that. Any other count makes the wait fail.
        for (int rows = 2; rows > 0; rows--)
        {
            p_Game.Until(() => UILoot.m_Cache!.m_ContentOptions.ChildCount == rows);
            p_Game.Click(UILoot.m_Cache!.m_ContentOptions.Child<UILootSlot>(0).m_Button);
        }
        return this;
    }

    public Pupil Talk(MonsterId p_Villager, QuestKind p_Quest, string p_Answer)
    {
        var villager = p_Game.Nearest(p_Villager);
        // Beside the villager rather than in front, where the character would hide it.
        WalkTo(villager.Object.Position - new Vector2(1.5f, 0.2f));
        p_Game.Advance(0.5f);
        p_Game.ClickOn(villager).Until(() => UIUtils.m_UIGossip!.m_Panel.Visible);
        p_Game.Click(p_Quest.Title.Text()).Until(() => p_Game.Sees(p_Answer));
        Look("dialogue");
        p_Game.Click(p_Answer);
        return this;
    }

    public static bool HasArrow(SceneObject p_Object) =>
        p_Object.Children.Any(child => child is { Name: "ArrowAnim", Active: true });

    /// <summary>
    /// Chooses the key for one axis, or none within 0.12 of the goal. A way of (3, 0.05) holds D
    /// alone. With both axes inside that band the player can still be 0.17 away, so WalkTo needs a
    /// p_Within above that or it may stand still until it counts as stuck.
    /// </summary>
    private static Key[] KeyFor(float p_Way, Key p_Less, Key p_More) =>
        p_Way > 0.12f ? [p_More] : p_Way < -0.12f ? [p_Less] : [];

    private static bool IsOn(Widget p_Marker, Widget p_Control) =>
        Vector2.Distance(p_Marker.ScreenPosition, p_Control.ScreenPosition) < 1;

    private static void AssertFramed(Widget p_Control)
    {
        var frame = Highlights.m_Highlight;
        Assert.True(frame.Visible && p_Control.Object.ActiveInScene && IsOn(frame, p_Control),
            $"The frame is not on {WidgetFinder.PathOf(p_Control)}.");
        // The frame may be wider than its control by at most 15 canvas units, scaled to the
        // screen, and never narrower.
        Assert.InRange(frame.ScreenRect.Width - p_Control.ScreenRect.Width, 0, 15 * ScreenCanvas.FittingScale);
    }

    private void Approach(Monster p_Monster)
    {
        // The monster may move during the walk, so its position is read again for each of up to
        // ten walks.
        for (int tries = 0; tries < 10 && p_Monster.GetDistance(p_Game.Player) > 1.5f; tries++)
        {
            WalkTo(p_Monster.Object.Position, 1.2f);
        }
        p_Game.Advance(0.3f);
    }
}
