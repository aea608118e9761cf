namespace Tarvo.Client.Tests;

/// <summary>What one end of a link has sent so far, and whether it has hung up.</summary>
public sealed record LinkTally(int Local, int Remote, long Sent, bool Closed);

/// <summary>
/// The links of one party to a playthrough. Parties swap tallies, so that each can wait for all that was sent to it.
/// </summary>
public sealed class LinkLedger(Func<IEnumerable<FrameLink?>> p_Links)
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly HashSet<FrameLink> m_Known = [];

    /// <summary>The party's links as they stand. One that has closed is told once more, and then forgotten.</summary>
    public LinkTally[] Tally()
    {
        m_Known.UnionWith(p_Links().OfType<FrameLink>());
        var tallies = new List<LinkTally>();
        foreach (var link in m_Known.ToArray())
        {
            Await(link, each => each.State != LinkState.Connecting);
            tallies.Add(new(link.Ports.Local, link.Ports.Remote, link.SentCount, !link.IsOpen));
            if (tallies[^1].Closed)
                m_Known.Remove(link);
        }

        return [.. tallies];
    }

    /// <summary>Blocks until the party's links have received what the tallies of their other ends say.</summary>
    public void AwaitArrivalOf(IReadOnlyCollection<LinkTally> p_Tallies)
    {
        foreach (var link in p_Links().OfType<FrameLink>().ToArray())
        {
            if (p_Tallies.FirstOrDefault(tally => (tally.Remote, tally.Local) == link.Ports) is { } peer)
                Await(link, each => each.State == LinkState.Closed || (!peer.Closed && each.ReceivedCount >= peer.Sent));
        }
    }

    private static void Await(FrameLink p_Link, Func<FrameLink, bool> p_Condition)
    {
        if (!p_Link.WaitUntil(p_Condition, Patience))
            throw new TimeoutException($"The link between the ports {p_Link.Ports} is stuck.");
    }
}
