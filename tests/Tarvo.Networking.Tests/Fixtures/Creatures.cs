/*
 * Supplies the records and networked components that the tests send, sync and call. Hero adds its
 * own variables and calls to those of Creature, so tests also cover inherited ones. Hooks, start
 * methods and remote calls write to Heard, which tests compare as a log of what reached a client.
 * Audience decides who observes an object.
 */
namespace Tarvo.Networking.Tests;

public enum Mood : byte { Calm, Cross }

[WireRecord]
public partial struct Gem
{
    public ushort Id;
    public string? Name;
    public int[]? Facets;
}

[WireRecord]
public partial struct Hello
{
    public string Name;
}

/// <summary>The base level of the test creature. What a client hears goes into <see cref="Heard"/>.</summary>
public partial class Creature : NetComponent
{
    public readonly RecordList<Gem> Gems = new();
    public readonly List<string> Heard = [];

    [Synced(Hook = nameof(OnHealth))] public partial int Health { get; set; } = 1;
    [Synced] public partial Mood Mood { get; set; }

    protected override void OnClientStart()
    {
        // Gems that come with the spawn are counted here; subscribing afterwards means that only
        // later changes are noted one by one.
        Heard.Add($"start with {Gems.Count} gems");
        Gems.Changed += (change, index, gem) => Heard.Add($"{change} {index} {gem.Id}");
    }

    private void OnHealth(int health)
    {
        Heard.Add($"health {Health} to {health}");
        if (health < 0)
        {
            // Thrown after the entry was added, this lets tests see how a failing hook is handled.
            throw new InvalidOperationException("a hook failed");
        }
    }

    /// <summary>
    /// Notes the health at the moment the call runs, which shows whether earlier changes were
    /// applied first.
    /// </summary>
    [RemoteCall] private void RpcShout(string text) => Heard.Add($"shout {text} at health {Health}");
}

public sealed partial class Hero : Creature
{
    public readonly NumberList Marks = new();

    [Synced(Hook = nameof(OnTitle))] public partial string Title { get; set; } = "";
    [Synced] public partial NetObject? Friend { get; set; }

    protected override void OnLocalPlayerStart() => Heard.Add("local");

    private void OnTitle(string title) => Heard.Add($"title {title}");

    /// <summary>
    /// Commands have no body here: the server's code subscribes through OnCmdMove and OnCmdGive.
    /// </summary>
    [Command] partial void CmdMove(int pace, Vector2 to);
    [Command] partial void CmdGive(NetObject? to, Gem[]? gems, byte[]? seal);
    /// <summary>
    /// The first parameter picks the receiver; TargetNudge has none and goes to the owner.
    /// </summary>
    [RemoteCall] private void TargetWhisper(NetConnection to, string text) => Heard.Add($"whisper {text}");
    [RemoteCall] private void TargetNudge() => Heard.Add("nudge");
}

public sealed partial class Purse : NetComponent
{
    [Synced] public partial ulong Gold { get; set; }
}

/// <summary>Lets the test say who observes an object.</summary>
public sealed class Audience : Component, IInterest
{
    public HashSet<NetConnection> Excluded { get; } = [];

    public bool MayObserve(NetConnection connection) => !Excluded.Contains(connection);

    /// <summary>
    /// Uses the same rule as MayObserve, so the two agree. It adds to the set and does not clear
    /// it.
    /// </summary>
    public void CollectObservers(HashSet<NetConnection> observers, bool initial) =>
        observers.UnionWith(Net.Server.Connections.Where(MayObserve));

    public void SetVisible(bool visible) { }
}
