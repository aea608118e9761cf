/*
 * Sets up a server and clients for the tests, with one hero template shared by all of them. Join
 * connects a client, declares it ready and sends Hello; the server's handler then spawns the hero
 * with that name.
 */
using Tarvo.Testing;

namespace Tarvo.Networking.Tests;

/// <summary>Linked games in which every client that joins gets a hero.</summary>
public sealed class Loopback : LinkedGames
{
    public const float FrameLength = 0.1f;

    /// <summary>
    /// Goes through a second constructor so that registering and spawning use the same template
    /// instance.
    /// </summary>
    public Loopback() : this(HeroTemplate()) { }

    private Loopback(ObjectTemplate template) : base(FrameLength, () => Net.Templates.Register(new AssetId(1), template)) =>
        Server.HandleJoin<Hello>((from, hello) =>
            Server.SpawnPlayer(from, template, new Vector2(3, 4), made => made.Get<Hero>()!.Title = hello.Name));

    public static Hero HeroOf(NetRole role, uint id) => role.Find(id)!.Get<Hero>()!;

    /// <summary>A client with a player, and the server's copy of that player.</summary>
    public (NetClient Client, Hero OnServer) Join(string name)
    {
        var client = Connect();
        On(client, () =>
        {
            client.DeclareReady();
            client.Join(new Hello { Name = name });
        });
        // One step is enough for the join to reach the server and the player to reach the client.
        // Both sides know it by the same id.
        Step();
        return (client, HeroOf(Server, client.Connection!.Player!.Id));
    }

    private static ObjectTemplate HeroTemplate()
    {
        var hero = new SceneObject("Hero");
        hero.Add<NetObject>();
        hero.Add<Hero>();
        hero.Add<Purse>().OwnerOnly = true;
        hero.Add<Audience>();
        return new ObjectTemplate(hero);
    }
}
