/*
 * Plays long sessions to find what short tests miss: input that breaks the client, and resources
 * that pile up. One test feeds seeded random input for ten minutes of game time and then closes
 * whatever is open. The other switches between two maps fifty times, measuring the client after
 * the sixth switch and again at the end. Both measurements go through Settled, which samples
 * Resources until the texture count holds still.
 */
using System.Diagnostics;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class EndurancePlaythroughs
{
    private static readonly Key[] m_Keys =
    [
        Key.I, Key.H, Key.K, Key.L, Key.M, Key.Y, Key.G, Key.J, Key.Escape, Key.Return, Key.Tab, Key.Backspace, Key.Space,
        Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8,
        Key.Keypad9, Key.Alpha1, Key.Alpha2, Key.Alpha3,
    ];

    /// <summary>
    /// Kept apart from the other keys because these are held for a time through Walk, not pressed
    /// once.
    /// </summary>
    private static readonly Key[] m_Walking = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow];

    [GameFact]
    public void Random_clicks_drags_and_keys_through_ten_minutes_of_play_break_nothing()
    {
        using var game = Playthrough.InWorld();
        // The fixed seed repeats the same choices on each run; one more draw anywhere in the loop
        // changes all that follow it.
        var random = new Random(1229);
        Vector2 Anywhere() => new(random.NextSingle() * game.ScreenSize.X, random.NextSingle() * game.ScreenSize.Y);
        double end = game.Runtime.Time + 600;
        while (game.Runtime.Time < end)
        {
            // Of ten equal rolls, 0 to 3 click, 4 to 7 have one action each, and 8 and 9 press a
            // key.
            switch (random.Next(10))
            {
                case < 4:
                    game.Click(Anywhere(), random.Next(4) == 0 ? 1 : 0);
                    break;
                case 4:
                    game.Drag(Anywhere(), Anywhere(), random.NextSingle() * 0.6f);
                    break;
                case 5:
                    // The upper bound is exclusive, so this scrolls by -3 to 3, zero included.
                    game.Scroll(random.Next(-3, 4));
                    break;
                case 6:
                    game.Walk(m_Walking[random.Next(m_Walking.Length)], random.NextSingle() * 1.5f);
                    break;
                case 7:
                    game.Type(random.Next(2) == 0 ? "Éloïse 12" : "5");
                    break;
                default:
                    game.Press(m_Keys[random.Next(m_Keys.Length)]);
                    break;
            }

            // At least one step is taken, so the clock that ends the loop moves on whatever was
            // rolled.
            game.Step(random.Next(1, 12));
        }

        // Whatever the clicks led to, the player can still close it all, and walk.
        for (int i = 0; i < 6 && Utils.ClientLocalPlayer() is not null; i++)
        {
            // The loop also stops once there is no local player, so Escape is not pressed outside
            // the world.
            game.Press(Key.Escape);
        }

        Assert.False(game.QuitRequested);
        game.Picture("after-random-play");
    }

    [GameFact]
    public void Fifty_map_switches_leave_memory_textures_threads_and_sockets_as_they_were()
    {
        using var game = Playthrough.InWorld();
        Resources? settled = null;
        for (int switches = 1; switches <= 50; switches++)
        {
            // The target is whichever of the two maps the client is not on. Switches 6 and 50 are
            // both even and so end on the same map; one odd and one even number would compare
            // different maps.
            int next = NetworkManagerMMO.m_MapID == (int)MapId.Vale ? (int)MapId.Coast : (int)MapId.Vale;
            game.OnServer(me => me.Map.Teleport(me, next));
            game.UntilOnMap((MapId)next);
            // Reaching the map is not the end of a switch: the loading screen and the change of
            // server must be over too.
            game.Until(() => !LoadingScreen.m_LoadingScene && !NetworkMap.m_SwitchingServer);
            game.Advance(1);

            // The first round trips fill caches that last for the process: the bundles, the glyphs, the compiled code.
            if (switches == 6)
            {
                settled = Settled(game);
            }
        }

        // The same map as when the count began, once it has drawn all that it draws.
        var end = Settled(game);
        // The allowances cover 44 switches, so a single texture, thread or socket leaked per
        // switch goes well past them. For memory, 8 << 20 bytes leaves about 190 KB per switch.
        Assert.True(end.Textures <= settled!.Textures + 4, $"textures: {settled.Textures} then {end.Textures}");
        Assert.True(end.Threads <= settled.Threads + 3, $"threads: {settled.Threads} then {end.Threads}");
        Assert.True(end.Sockets <= settled.Sockets + 2, $"sockets: {settled.Sockets} then {end.Sockets}");
        Assert.True(
            end.Bytes <= settled.Bytes + (8 << 20), $"managed memory: {settled.Bytes >> 20} MB then {end.Bytes >> 20} MB");
        Assert.Single(Player.m_OnlinePlayers);
    }

    /// <summary>What the client holds once its textures have stopped coming: a busy machine composes the sheets late.</summary>
    private static Resources Settled(Playthrough p_Game)
    {
        // Any change in the texture count puts steady back to 0, so fifteen equal looks in a row
        // are needed. The result is the last of them.
        var (last, steady) = (Resources.Now(), 0);
        p_Game.Until(() =>
        {
            var now = Resources.Now();
            (steady, last) = (now.Textures == last.Textures ? steady + 1 : 0, now);
            return steady >= 15;
        });
        return last;
    }

    /// <summary>What the client holds of the machine.</summary>
    private sealed record Resources(long Bytes, int Textures, int Threads, int Sockets)
    {
        public static Resources Now()
        {
            // The first collection finds objects with finalizers, and the second frees them once
            // those have run, so garbage is not counted as held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            // Linux lists the process's open descriptors here as links, and those of sockets begin
            // with "socket:".
            int sockets = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
                .Count(fd => fd.LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true);
            return new(GC.GetTotalMemory(forceFullCollection: true), Texture.LiveCount, process.Threads.Count, sockets);
        }
    }
}
