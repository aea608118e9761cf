namespace Tarvo.Networking;

/// <summary>A client's estimate of the server's time, and of the round trip to it.</summary>
public sealed class NetClock
{
    private const double PingPeriod = 2;

    private double _offset;
    private double _nextPing;
    private bool _hasSample;

    /// <summary>How many answers the estimates are smoothed over; 1 follows the latest.</summary>
    public int PingWindow { get; set; } = 10;

    /// <summary>The server's time in seconds; this process's own until the server has answered.</summary>
    public double Time => Clock.Now + _offset;

    /// <summary>Seconds from a ping to its answer.</summary>
    public double RoundTrip { get; private set; }

    /// <summary>Forgets the estimates and asks the server at the next chance.</summary>
    public void Reset() => (_offset, RoundTrip, _nextPing, _hasSample) = (0, 0, 0, false);

    internal void PingIfDue(NetConnection server)
    {
        if (Clock.Now < _nextPing)
        {
            return;
        }

        _nextPing = Clock.Now + PingPeriod;
        var ping = Message.Start(MessageKind.Ping);
        ping.WriteDouble(Clock.Now);
        server.Send(ping);
    }

    internal void OnPong(WireReader reader)
    {
        double roundTrip = Clock.Now - reader.ReadDouble();
        double offset = reader.ReadDouble() + roundTrip / 2 - Clock.Now;
        if (!double.IsFinite(offset) || roundTrip < 0)
        {
            throw new WireException("its times are impossible");
        }

        double weight = _hasSample ? 2.0 / (Math.Max(PingWindow, 1) + 1) : 1;
        _hasSample = true;
        _offset += (offset - _offset) * weight;
        RoundTrip += (roundTrip - RoundTrip) * weight;
    }
}
