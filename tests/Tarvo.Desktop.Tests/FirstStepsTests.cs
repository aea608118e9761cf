/*
 * Plays a newcomer's first minutes in a real window against a local sandbox, in one long test:
 * login, character creation, running, then the lesson with sword, bow and orb. Input goes through
 * the window's mouse and keys, and game state is read through window.Read or inside the conditions
 * of Until. The helpers build on each other and must run in this order, since each lesson needs
 * what the one before left behind: the slain slime is looted for the weapons used last. A
 * component on the player collects the animation clips shown, for the checks of the fights.
 */
using System.Collections.Concurrent;
using Tarvo.Client;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Desktop.Tests;

public sealed class FirstStepsTests
{
    /// <summary>
    /// Like the three below, it looks the window up at each use, because none of them exists before
    /// the client has started.
    /// </summary>
    private static UICharacterCreation Screen => UIUtils.m_UICharacterCreation!;

    private static TutoUIManager Highlights => UIUtils.m_TutoUIManager!;

    private static UIFaq Mascot => UIUtils.m_UIFaq!;

    private static UIBag Bag => UIUtils.m_BagPanel!;

    [GameFact]
    public void A_newcomer_goes_from_the_login_through_creation_into_the_world_runs_each_way_and_fights_with_each_weapon()
    {
        using var folder = new TempFolder();
        // Declared after the folder and so disposed before it: the sandbox stops before the folder
        // it works in is removed.
        using var sandbox = new SandboxHost(new SandboxOptions(folder.Path));
        // The client runs in this process and takes its settings from the environment, so they
        // must be set before RealWindow.Run starts it.
        foreach (var (variable, value) in sandbox.ClientEnvironment)
        {
            Environment.SetEnvironmentVariable(variable, value);
        }

        Utils.m_CDNPath = sandbox.Web.Url;
        RealWindow.Run(ClientApp.Start, window =>
        {
            Click(window, "Play as a guest", "login");
            Click(window, "Create a character", "empty-account");
            Click(window, "Denelite");
            Click(window, "Next", "race");
            // Takes the second option on each of the three tabs, so that the look differs from one
            // made of first options. The check in the world relies on these choices.
            ChooseOption(window, "Face", 1);
            ChooseOption(window, "Hair", 1);
            ChooseOption(window, "Hair colour", 1);
            Click(window, "Next", "look");
            window.Type("Maelle");
            Click(window, "Create", "name");
            window.Until(() => Screen.m_SelectionPanel.Visible);
            Click(window, "Maelle");
            Click(window, "Enter the world", "selection");

            // The player exists before the world is ready to be used, so this also waits for the
            // portrait and for the loading screen to go.
            window.Until(
                () => Utils.ClientLocalPlayer() is { m_Portrait: not null } && !WidgetFinder.Shown().Exists(IsLoadingScreen));
            var look = new PhysicalCharacteristic((byte)eRace.Human, 0, 0x201, 62, 71, 0);
            // Shows that the choices made on the creation screen have reached the player in the
            // world.
            Assert.Equal(look, window.Read(() => Utils.ClientLocalPlayer()!.m_Characteristic));
            window.Until(() => TutoNewPlayer.m_InProgress);
            Click(window, "OK", "tutorial");
            foreach (string way in new[] { "Left", "Up", "Right", "Down" })
            {
                window.Do("keydown", way);
                // Either gait will do, but the frame must face the way of the key.
                window.Until(() => ShownFrame().StartsWith("Run" + way) || ShownFrame().StartsWith("Walk" + way));
                window.Do("keyup", way);
                // Waits for the stopping frame, so that the next direction starts from a
                // standstill and not from a turn.
                window.Until(() => ShownFrame().StartsWith("Stop" + way));
            }

            window.Picture("window-first-steps-world");
            TakeTheSword(window);
            Monster corpse = StrikeTheSlime(window);
            TakeTheBowAndTheOrb(window, corpse);
            ShootAndCast(window);
        });
    }

    /// <summary>Follows the frame and the hand of the first lesson: the bag, the sword, the first weapon slot.</summary>
    private static void TakeTheSword(RealWindow window)
    {
        ReadPopup(window, "drag the sword");
        Open(window, eMenuType.Bag);
        FollowHand(window, () => CellOf(ItemId.Sword), () => WeaponSlot(0));
        // The sword has to show on the player before the bag is closed, as the lesson goes on from
        // there.
        window.Until(() => Utils.ClientLocalPlayer()!.m_VisualEquipmentItem.Count > 0);
        PressFramed(window, () => UIUtils.m_UIFullMenu!.m_TopMenuBar.m_CloseButton);
    }

    /// <summary>Strikes a slime of the lesson it until it dies, holding the sword ready between blows.</summary>
    private static Monster StrikeTheSlime(RealWindow window)
    {
        ReadPopup(window, "little slime");
        Monster slime = LivingSlime(window);
        WalkUpTo(window, slime);
        // Added before the first blow, so that no clip is missed. It stays on the player, and
        // ShootAndCast uses it again.
        ClipWatch watch = window.Read(() => Utils.ClientLocalPlayer()!.Object.Add<ClipWatch>());
        ClickOn(window, slime);
        // Each round presses the attack key once and then reads the slime's health again. The
        // limit turns a slime that can't be killed into a failure instead of an endless loop.
        for (int blow = 0; window.Read(() => slime.m_Health > 0); blow++)
        {
            Assert.True(blow < 100, "The slime never dies.");
            window.Do("key", "KP_0");
            if (blow == 2)
            {
                window.Picture("window-first-steps-fight");
            }
        }

        // Both clips are needed: one shows the blow, the other the sword held ready in between.
        Assert.Contains(watch.m_Seen.Keys, clip => clip.StartsWith("AttackSword"));
        Assert.Contains(watch.m_Seen.Keys, clip => clip.StartsWith("WaitSword"));
        return slime;
    }

    /// <summary>Loots the slime, and puts its bow, its orb and their first skills where the lesson shows.</summary>
    private static void TakeTheBowAndTheOrb(RealWindow window, Monster corpse)
    {
        ReadPopup(window, "loot");
        // A click may come to nothing, so it is repeated until the loot window shows, at most 20
        // times.
        for (int tries = 0; !window.Read(() => UILoot.m_Cache!.m_Panel.Visible); tries++)
        {
            Assert.True(tries < 20, "The slime leaves nothing to loot.");
            ClickOn(window, corpse);
        }

        // The slime leaves two items. The first row is taken each time, since the other moves up,
        // and waiting for the exact count keeps the second click from hitting a row that is about
        // to go.
        for (int rows = 2; rows > 0; rows--)
        {
            window.Until(() => UILoot.m_Cache!.m_ContentOptions.ChildCount == rows);
            window.Click(window.Read(() => UILoot.m_Cache!.m_ContentOptions.Child<UILootSlot>(0).m_Button.ScreenPosition));
        }

        ReadPopup(window, "A bow and an orb");
        Open(window, eMenuType.Bag);
        // These two are dragged straight to the second and third weapon slot, without waiting for
        // the hand to show the way.
        window.Drag(window.Read(() => CellOf(ItemId.Bow).ScreenPosition), window.Read(() => WeaponSlot(1).ScreenPosition));
        window.Drag(window.Read(() => CellOf(ItemId.Orb).ScreenPosition), window.Read(() => WeaponSlot(2).ScreenPosition));
        PressFramed(window, () => UIUtils.m_UIFullMenu!.m_TopMenuBar.m_CloseButton);

        ReadPopup(window, "Arcane bolt");
        Open(window, eMenuType.Skills);
        UIMenuSkills tree = window.Read(() => UIUtils.m_SkillsPanel!);
        // The skills go to places 1 and 2 of the bar, which ShootAndCast later fires with KP_1 and
        // KP_2.
        FollowHand(window, () => tree.CellOf(eSpecType.Bow, 0)!.m_Button, () => UIUtils.m_UISkillBar!.m_SkillBar[1]);
        FollowHand(window, () => tree.CellOf(eSpecType.Orb, 0)!.m_Button, () => UIUtils.m_UISkillBar!.m_SkillBar[2]);
        PressFramed(window, () => UIUtils.m_UIFullMenu!.m_TopMenuBar.m_CloseButton);
        ReadPopup(window, "the arch");
    }

    /// <summary>Shoots a slime with the bow and casts the orb's bolt at it, each with a pose of its own.</summary>
    private static void ShootAndCast(RealWindow window)
    {
        Monster slime = LivingSlime(window);
        WalkUpTo(window, slime);
        ClipWatch watch = window.Read(() => Utils.ClientLocalPlayer()!.Object.Get<ClipWatch>()!);
        // Forgets the clips of the sword fight, so that only what is shown from here on counts.
        watch.m_Seen.Clear();
        ClickOn(window, slime);
        foreach ((string key, string clip) in new[] { ("KP_1", "AttackBow"), ("KP_2", "AttackWand") })
        {
            // Presses the key until the clip has been seen, because a single press may have no
            // effect. After 40 tries the failure names the clips that were seen instead.
            for (int tries = 0; !watch.m_Seen.Keys.Any(seen => seen.StartsWith(clip)); tries++)
            {
                Assert.True(tries < 40, $"{clip} is never shown: {string.Join(", ", watch.m_Seen.Keys)}");
                window.Do("key", key);
                window.Settle();
            }
        }

        window.Picture("window-first-steps-cast");
    }

    /// <summary>
    /// Picks the nearest one alive. With none left the result is null in spite of its type, so call
    /// it only while the lesson has a slime standing.
    /// </summary>
    private static Monster LivingSlime(RealWindow window) => window.Read(() => Entity.m_OnlineEntities.OfType<Monster>()
        .Where(monster => monster.m_Id == (uint)MonsterId.TutorialSlime && monster.m_Health > 0)
        .MinBy(monster => monster.GetDistance(Utils.ClientLocalPlayer()!))!);

    private static void WalkUpTo(RealWindow window, Monster monster)
    {
        // Walks in short strides and takes the direction anew after each, which corrects for a
        // slime that moves, until it is within 1.5 units.
        for (int stride = 0; window.Read(() => monster.GetDistance(Utils.ClientLocalPlayer()!)) > 1.5f; stride++)
        {
            Assert.True(stride < 100, $"{monster.name} is out of reach.");
            Vector2 way = window.Read(() => monster.Object.Position - Utils.ClientLocalPlayer()!.Object.Position);
            // One key for each axis at most, so both together make a diagonal. Being off by (3,
            // 0.05) presses only "d".
            string[] keys = [.. KeyFor(way.X, "a", "d"), .. KeyFor(way.Y, "s", "w")];
            window.Do(["keydown", .. keys]);
            window.Do(["keyup", .. keys]);
        }
    }

    /// <summary>
    /// Aims at the middle of what can be clicked, or at the entity's position if it has no
    /// collider.
    /// </summary>
    private static void ClickOn(RealWindow window, Entity entity) => window.Click(
        window.Read(() => Camera.Main!.WorldToScreen(entity.m_ClickCollider?.Bounds.Center ?? entity.Object.Position)));

    /// <summary>
    /// Waits for the popup with these words, so that an earlier one still open isn't taken for it,
    /// and then closes it to let the lesson go on.
    /// </summary>
    private static void ReadPopup(RealWindow window, string words)
    {
        window.Until(() => Mascot.m_Popup.Visible && Mascot.m_ArticleContent.PlainText.Contains(words), words);
        window.Click(window.Read(() => Mascot.m_CloseButton.ScreenPosition));
    }

    /// <summary>
    /// Each press waits for the lesson's frame, so this works only while the lesson points at this
    /// menu.
    /// </summary>
    private static void Open(RealWindow window, eMenuType menu)
    {
        PressFramed(window, () => UIUtils.m_Menu!.m_OpenButton);
        PressFramed(window, () => UIUtils.m_Menu!.m_SideMenu.ButtonOf(menu)!);
    }

    /// <summary>Picks up what the hand shows, and drops it where the hand goes then.</summary>
    private static void FollowHand(RealWindow window, Func<Widget> source, Func<Widget> target)
    {
        // The hand must lie on the expected source, which checks the lesson as well as the drag.
        window.Until(() => Highlights.m_Hand.Visible && IsOn(Highlights.m_Hand, source()));
        Vector2 from = window.Read(() => Highlights.m_Hand.ScreenPosition);
        window.MoveMouse(from);
        window.Do("mousedown", 1);
        // Moving away with the button down starts the drag, and only then does the hand go on to
        // the target.
        window.MoveMouse(from + new Vector2(40, -40));
        window.Until(() => IsOn(Highlights.m_Hand, target()));
        window.MoveMouse(window.Read(() => target().ScreenPosition));
        window.Do("mouseup", 1);
    }

    private static UIBagSlot CellOf(ItemId item) =>
        Bag.m_BagPlugin.m_Content.Object.GetAllInChildren<UIBagSlot>().First(cell => cell.item.m_Id == (ushort)item);

    /// <summary>
    /// Counts among the weapon slots alone, from 0, in the order of the equipment list.
    /// </summary>
    private static UIBagSlot WeaponSlot(int number) =>
        Bag.m_EquipmentPlugin.m_EquipmentSlots.Where(slot => slot.m_IndexCategory == eEquipmentIndex.Weapon)
            .ElementAt(number).m_EquipmentSlot!;

    /// <summary>
    /// Waits until the frame lies on the control, lets the screen settle, and reads the position
    /// again for the click, as it may have moved.
    /// </summary>
    private static void PressFramed(RealWindow window, Func<Widget> control)
    {
        window.Until(
            () => Highlights.m_Panel.Visible && Highlights.m_Highlight.Visible && IsOn(Highlights.m_Highlight, control()));
        window.Settle();
        window.Click(window.Read(() => control().ScreenPosition));
    }

    /// <summary>
    /// Less than one pixel apart counts as the same place, which allows for rounding.
    /// </summary>
    private static bool IsOn(Widget marker, Widget control) =>
        Vector2.Distance(marker.ScreenPosition, control.ScreenPosition) < 1;

    /// <summary>
    /// Offsets up to 0.12 either way press nothing, so the player doesn't sway around the line: 0.5
    /// gives the second key, -0.5 the first, 0.05 none.
    /// </summary>
    private static string[] KeyFor(float way, string less, string more) =>
        way > 0.12f ? [more] : way < -0.12f ? [less] : [];

    /// <summary>Every clip that the upper half of its player shows.</summary>
    private sealed class ClipWatch : Component
    {
        /// <summary>
        /// Used as a set, with values that mean nothing. It is concurrent because the client adds
        /// to it while the test reads it.
        /// </summary>
        public readonly ConcurrentDictionary<string, bool> m_Seen = [];

        /// <summary>
        /// Keeps the sprite's name up to the first underscore, so the frames of one clip make one
        /// entry. No sprite counts as an empty name.
        /// </summary>
        protected override void LateUpdate() =>
            m_Seen.TryAdd(Get<Player>()!.m_SubAnimationTopBody.renderer.Sprite?.Name.Split('_')[0] ?? "", true);
    }

    /// <summary>
    /// Looks at the lower half of the body, which shows the gait. It needs a player in the world.
    /// </summary>
    private static string ShownFrame() => Utils.ClientLocalPlayer()!.m_SubAnimationBottomBody.renderer.Sprite?.Name ?? "";

    private static bool IsLoadingScreen(Widget widget) => widget.Container is LoadingScreen;

    private static void ChooseOption(RealWindow window, string tab, int index)
    {
        Click(window, tab);
        // Looks in the tab that is active, so the tab must have been clicked first, and counts its
        // options from 0.
        window.Click(window.Read(
            () => Screen.m_Tabs[(int)Screen.m_ActiveCustomTab].m_Content.Child<UICustomElement>(index).ScreenPosition));
    }

    /// <summary>Clicks a button by its text once it is there, after taking a picture of the screen if one is named.</summary>
    private static void Click(RealWindow window, string text, string? picture = null)
    {
        // Looks the label up afresh at each call and skips those whose button is disabled. If
        // several bear the text, the last one shown is taken.
        Label? Caption() => WidgetFinder.Shown().OfType<Label>()
            .LastOrDefault(label => label.Text == text && label.GetInParents<Button>() is { Interactable: true });

        // A player that is still being redrawn would spoil the picture, so that has to end as
        // well.
        window.Until(() => Caption() is not null && !Stage.FindAll<Player>().Exists(player => player.IsRedrawing), text);
        window.Settle();
        if (picture is not null)
        {
            window.Picture("window-first-steps-" + picture);
        }

        // Finds the label once more, because it may have moved or been rebuilt while the screen
        // settled.
        window.Click(window.Read(() => Caption()!.ScreenPosition));
    }
}
