using System.Diagnostics;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class EndurancePlaythroughs
{
    [GameFact]
    public void Fifty_map_switches_leave_memory_textures_threads_and_sockets_as_they_were()
    {
        using var game = Playthrough.InWorld();
        Resources? settled = null;
        for (int switches = 1; switches <= 50; switches++)
        {
            int next = NetworkManagerMMO.m_MapID == (int)MapId.Vale ? (int)MapId.Coast : (int)MapId.Vale;
            game.OnServer(me => me.Map.Teleport(me, next));
            game.UntilOnMap((MapId)next);
            game.Until(() => !LoadingScreen.m_LoadingScene && !NetworkMap.m_SwitchingServer);
            game.Advance(1);

            // The first round trips fill caches that last for the process: the bundles, the glyphs, the compiled code.
            if (switches == 6)
            {
                settled = Resources.Now();
            }
        }

        var end = Resources.Now();
        Assert.True(end.Textures <= settled!.Textures + 4, $"textures: {settled.Textures} then {end.Textures}");
        Assert.True(end.Threads <= settled.Threads + 3, $"threads: {settled.Threads} then {end.Threads}");
        Assert.True(end.Sockets <= settled.Sockets + 2, $"sockets: {settled.Sockets} then {end.Sockets}");
        Assert.True(
            end.Bytes <= settled.Bytes + (8 << 20), $"managed memory: {settled.Bytes >> 20} MB then {end.Bytes >> 20} MB");
        Assert.Single(Player.m_OnlinePlayers);
    }

    /// <summary>What the client holds of the machine.</summary>
    private sealed record Resources(long Bytes, int Textures, int Threads, int Sockets)
    {
        public static Resources Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            int sockets = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
                .Count(fd => fd.LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true);
            return new(GC.GetTotalMemory(forceFullCollection: true), Texture.LiveCount, process.Threads.Count, sockets);
        }
    }
}
