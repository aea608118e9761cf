/*
 * Checks what hangs over a monster's head: bars, rank marks, sign and speech bubble. Values are
 * changed on the server through Find and awaited on the client's copy, whose widgets are then
 * read. The last test works on pictures instead: it measures the brightness of a remark's edges
 * and compares two pictures pixel by pixel to see where a window hides it. Its rectangles are all
 * in screen pixels with rows counted from the bottom, so they can be used directly as picture
 * positions.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class OverheadTests
{
    [GameFact]
    public void A_monster_s_bars_rank_sign_and_speech_follow_the_server()
    {
        using var game = Playthrough.InWorld();
        var dummy = game.GoTo(MonsterId.Dummy);
        var (id, bars, sign) = (dummy.NetId, dummy.m_BarCanvas!, dummy.m_OverHeadIcon!);
        // Lists the part names of the images shown in the bar canvas, in the order in which they
        // stand.
        string[] Signs() => [.. WidgetFinder.Shown(bars.Root).OfType<Image>().Select(image => image.Part!)];

        game.OnServer(_ => (Find(id).m_MaxHealth, Find(id).m_Health, Find(id).m_MaxMana, Find(id)._mana) = (100, 100, 10, 10));
        game.Until(() => dummy.m_MaxMana == 10);
        // Only the maxima grow: 100 of 400 is 0.25 and 10 of 20 is 0.5. Maximum mana is set last
        // and serves as the sign that the change has reached the client.
        game.OnServer(_ => (Find(id).m_MaxHealth, Find(id).m_MaxMana) = (400, 20));
        game.Until(() => dummy.m_MaxMana == 20);
        Assert.Equal((0.25f, 0.5f), (bars.m_HealthBar!.Value, bars.m_ManaBar!.Value));

        game.OnServer(me =>
        {
            (Find(id).m_EliteLevel, Find(id).m_Quality) = (eEliteLevel.Elite_2, eQuality.Rare);
            me.Player.CallTargetSendUpdateEntityOverHeadIcon(null, id, OverHeadIconPreset.QuestGiver);
            // A preset cast from 99 follows the quest sign and must neither replace it nor add an
            // image.
            me.Player.CallTargetSendUpdateEntityOverHeadIcon(null, id, (OverHeadIconPreset)99);
        });
        game.ClickOn(dummy).Until(() => Signs().Length == 4);
        // One quest sign, two marks for Elite_2 and one for the rare quality make the four awaited
        // above.
        Assert.Equal(["mark/quest", "mark/elite", "mark/elite", "mark/rare"], Signs());
        game.Hold(Key.LeftArrow);
        game.Advance(0.3f);
        game.Picture("overhead");
        var arrow = game.Player.GetInChildren<UIIndicatorPlayer>()!;
        Assert.Same(arrow.m_SpriteLeft, arrow.m_CurrentSprite.Sprite);
        game.Release(Key.LeftArrow);

        dummy.SetDialogue("Hit me.", 5);
        // The second remark replaces the first along with its time: it shows at 1.8 seconds and is
        // gone at 2.2, where the first would have lasted five. The sign gives way while the bubble
        // is up.
        dummy.SetDialogue("Harder!", 2);
        game.Advance(1.8f);
        Assert.Equal((true, false), (dummy.m_UIBubbleDialogue!.m_Panel.Visible, sign.Visible));
        game.Advance(0.4f);
        Assert.Equal((false, true), (dummy.m_UIBubbleDialogue.m_Panel.Visible, sign.Visible));
        Assert.False(arrow.m_CurrentSprite.Enabled);

        var slime = game.GoTo(MonsterId.Slime);
        uint victim = slime.NetId;
        game.OnServer(_ => Find(victim).m_Quality = eQuality.Epic).Until(() => slime.m_UIEliteIndicator!.Visible);
        game.OnServer(me => Find(victim).Hurt(me.Player, 9999)).Until(() => slime.state == EntityState.Dead);
        // One more frame, so that the widgets can follow the death.
        game.Step();
        Assert.Equal((false, false), (slime.m_BarCanvas!.m_HealthBar!.Visible, slime.m_UIEliteIndicator!.Visible));
    }

    [GameFact]
    public void Bars_given_an_entity_follow_its_health_at_each_fixed_step()
    {
        using var game = Playthrough.InWorld();
        var bars = game.GoTo(MonsterId.Dummy).m_BarCanvas!;
        // The dummy's bars are pointed at the player, so the value checked below must come from
        // the player's health and not the dummy's.
        bars.SetTarget(game.Player);
        game.OnServer(me => me.Player.m_Health = 1).Until(() => game.Player.m_Health == 1);
        game.Advance(0.1f);
        Assert.Equal(game.Player.HealthPercent(), bars.m_HealthBar!.Value);
    }

    [GameFact]
    public void A_remark_is_read_whole_over_the_target_frame_and_goes_under_a_window()
    {
        // By the top of the screen, where the target frame stands over the Smith's head.
        using var game = Playthrough.InWorld();
        var smith = game.WarpTo(Places.Vale.CampOf(MonsterId.Smith).Positions.First() + new Vector2(-2, -9.5f))
            .Nearest(MonsterId.Smith);
        uint id = smith.NetId;
        // The server sets the target, which brings up the target frame without a click.
        game.OnServer(me => me.Player.CallTargetSetTarget(me.Player.Owner!, id)).Until(() => game.Sees("Smith"));
        var (bubble, said) = (smith.m_UIBubbleDialogue!, smith.m_UIBubbleDialogue!.Object.Get<WorldCanvas>()!);
        // Sixty seconds keep the remark up through all the pictures below.
        smith.SetDialogue("Mind the sparks, friend!", 60);
        var shown = game.Picture("remark-and-target-frame");
        Rect remark = said.Drawn, frame = Stage.Find<UITarget>()!.m_TopBars.ScreenRect, shared = remark.Intersect(frame);
        Assert.True(remark.X >= 0 && remark.Y >= 0 && remark.MaxX <= game.ScreenSize.X && remark.MaxY <= game.ScreenSize.Y,
            $"The remark stands at {remark}, off a screen of {game.ScreenSize}.");
        // Without a real overlap, the brightness check over the frame would prove nothing.
        Assert.True(shared.Width > 20 && shared.Height > 10, $"The remark at {remark} is not over the target frame at {frame}.");

        // The pale bubble shows along each of its edges, also where it lies over the dark frame: nothing cuts it.
        // Its body is what stands above the tail's margin; pictures count rows from the bottom of the screen.
        float tail = bubble.m_Panel.Margin.Bottom * said.DrawnScale;
        Rect body = new(remark.X, remark.Y + tail, remark.Width, remark.Height - tail);
        Rect lit = body.Intersect(frame);
        // The edge strips are three pixels thick, lie two pixels inside the body and stop six
        // short of its corners, so neither the outline nor the corners count. The last strip is
        // the part over the target frame.
        foreach (var (name, strip) in new (string, Rect)[]
        {
            ("top", new(body.X + 6, body.MaxY - 5, body.Width - 12, 3)),
            ("bottom", new(body.X + 6, body.Y + 2, body.Width - 12, 3)),
            ("left", new(body.X + 2, body.Y + 6, 3, body.Height - 12)),
            ("right", new(body.MaxX - 5, body.Y + 6, 3, body.Height - 12)),
            ("over the frame", new(lit.X + 2, lit.Y + 2, lit.Width - 4, lit.Height - 4)),
        })
        {
            float light = Light(shown, strip);
            // A dark strip means that something else is drawn where the pale bubble should be.
            Assert.True(light > 150, $"The remark at {remark} is cut {name}: the mean light of {strip} is {light}.");
        }

        // A window that opens over it hides it, pixel for pixel, as if nothing had been said; where the window leaves the
        // screen's edge free, the remark still shows. The outermost pixels of the window's frame are its soft edge.
        game.OpenBag();
        var window = UIUtils.m_UIFullMenu!.m_Pages.Container!.ScreenRect;
        // Four pixels are taken off each side of the window to leave out its soft edge.
        var covered = remark.Intersect(new Rect(window.X + 4, window.Y + 4, window.Width - 8, window.Height - 8));
        Assert.True(covered.Width > 20 && covered.Height > 10, $"The window at {window} does not cover the remark at {remark}.");
        var over = game.Picture("remark-under-a-window");
        // The second picture differs only by the missing remark, so every differing pixel is taken
        // as one the remark shows through.
        bubble.Hide();
        var without = game.Picture();
        int shownAbove = 0;
        for (int y = (int)remark.Y; y < remark.MaxY; y++)
        {
            for (int x = (int)remark.X; x < remark.MaxX; x++)
            {
                bool differs = over[x, y] != without[x, y];
                Assert.False(differs && covered.Contains(new Vector2(x, y)),
                    $"The remark shows through the window at ({x}, {y}).");
                // Rows count upwards, so y at or past the window's MaxY lies above it. Those
                // pixels are counted to prove that the remark was still drawn and not merely
                // switched off.
                shownAbove += differs && y >= window.MaxY ? 1 : 0;
            }
        }

        Assert.True(shownAbove > 100, $"Above the window at {window}, only {shownAbove} pixels of the remark at {remark} show.");
    }

    /// <summary>
    /// Sums the mean of red, green and blue over the area's pixels and divides by its whole-number
    /// width times height, so the area must be at least one pixel each way.
    /// </summary>
    private static float Light(Picture p_Picture, Rect p_Area)
    {
        float light = 0;
        for (int y = (int)p_Area.Y; y < p_Area.MaxY; y++)
        {
            for (int x = (int)p_Area.X; x < p_Area.MaxX; x++)
            {
                var pixel = p_Picture[x, y];
                light += (pixel.R + pixel.G + pixel.B) / 3f;
            }
        }

        return light / ((int)p_Area.Width * (int)p_Area.Height);
    }

    /// <summary>
    /// Called only inside OnServer actions, so the change is made on the server's monster and the
    /// client's copy has to catch up. The number must belong to an existing monster, as the result
    /// is used without a null check.
    /// </summary>
    private static Monster Find(uint p_NetId) => Utils.GetMonsterWithNetID(p_NetId)!;
}
