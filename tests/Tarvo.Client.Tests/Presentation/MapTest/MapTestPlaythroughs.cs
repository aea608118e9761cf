/*
 * Drives the map testing mode by typing commands into its chat, as a tester would, and reads the
 * character and the message history. Each test gets a host started with the testing switch and a
 * sandbox without a lobby that serves the content. The static content path has to be set before
 * ClientApp.Start.
 */
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class MapTestPlaythroughs : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, which needs the host's data folder
    /// for the sandbox.
    /// </summary>
    private readonly TestHost m_Game = new() { Arguments = [SceneTesting.Switch] };
    private readonly SandboxHost m_Sandbox;

    public MapTestPlaythroughs()
    {
        m_Sandbox = new SandboxHost(new SandboxOptions(m_Game.DataFolder) { WithLobby = false });
        Utils.m_CDNPath = m_Sandbox.Web.Url;
    }

    /// <summary>
    /// Looked up on each use, because a change of map can replace the character.
    /// </summary>
    private static PlayerTesting Character => Stage.Find<PlayerTesting>()!;

    private static List<MessageInfo> History => Stage.Find<UIChatTesting>()!.m_MessagesHolder;

    /// <summary>
    /// The sandbox goes first, as it works in the data folder of the host.
    /// </summary>
    public void Dispose()
    {
        m_Sandbox.Dispose();
        m_Game.Dispose();
    }

    [GameFact]
    public void A_tester_walks_warps_and_changes_map()
    {
        ClientApp.Start();
        UntilOn("Map10");
        var start = Character.Object.Position;

        Command("/speed 35");
        m_Game.Hold(Key.S);
        m_Game.Advance(1);
        m_Game.Release(Key.S);
        // A speed of 35 is 3.5 units a second, so the command takes tenths. The tolerance allows
        // for a few frames of starting and stopping.
        Assert.Equal(start.Y - 3.5f, Character.Object.Position.Y, 0.3f);

        Command("/warp 88 61");
        Command("/warp 80");
        Command("/addstuff 12");
        Command("/addstuff 99");
        Command("/removestuff 99");
        // The warp with a single coordinate must leave the character where the first one put it.
        Assert.Equal(new Vector2(88, 61), Character.Object.Position);
        // Item 12 fills slot 15, and nothing of 99 may remain after it was added and removed.
        Assert.Equal(15, Assert.Single(Character.m_Inventory).m_Slot);

        Command("/tp Atlantis 0 0");
        Assert.True(m_Game.Sees("Error: There is no map \"Atlantis\"."));
        m_Game.Advance(1);
        m_Game.CheckLayout().Picture("map-test");

        Command("/tp Map11 0 0");
        UntilOn("Map11");
        // Even a target of 0 0 has to leave the agent on the walkable mesh, or it could not move.
        Assert.True(Character.m_Agent.isOnNavMesh);
        Command("/tp Map11 29 49");
        Assert.Equal(new Vector2(29, 49), Character.Object.Position);

        for (var i = 0; i < 100; i++)
        {
            m_Game.Press(Key.Return);
        }

        // The history must hold these hundred lines and nothing else, so the messages of the
        // earlier commands are gone.
        Assert.Equal(Enumerable.Repeat("", 100), History.Select(line => line.m_Message));
    }

    [GameFact]
    public void Without_a_content_server_it_says_so()
    {
        m_Game.Log.Expect("");
        Utils.m_CDNPath += "nowhere/";
        ClientApp.Start();
        m_Game.Step();
        m_Game.Until(() => History.Count > 0);

        Assert.StartsWith("Error: ", History[0].m_Message);
        Assert.True(m_Game.Sees(History[0].m_Message));
    }

    /// <summary>
    /// The scene's name is checked first, as the character may not exist before. Its sprite shows
    /// that the content has arrived too.
    /// </summary>
    private void UntilOn(string p_Map) => m_Game.Until(() =>
        Stage.ActiveScene.Name == p_Map && Character.m_SubAnimationTopBody.renderer.Sprite is not null);

    private void Command(string p_Line)
    {
        m_Game.Fill("Command", p_Line);
        m_Game.Press(Key.Return);
    }
}
