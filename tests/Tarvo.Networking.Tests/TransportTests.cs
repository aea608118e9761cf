/*
 * Tests a FrameLink whose other end is a plain socket, so that a test can choose the exact bytes,
 * stop reading or hang up. The constructor joins the two over the loopback address and waits until
 * the link is open. Events stay queued in the link until Poll takes them, which is why the lists
 * from EventsToTheEnd still begin with "Opened".
 */
using System.Net;
using System.Net.Sockets;
using static Tarvo.Testing.LinkedGames;

namespace Tarvo.Networking.Tests;

/// <summary>A link against a bare socket, which can misbehave.</summary>
public sealed class TransportTests : IDisposable
{
    private readonly FrameLink _link;
    private readonly Socket _peer;

    public TransportTests()
    {
        // Port 0 lets the system pick a free port. The listener can go after the accept, since the
        // accepted socket lives on without it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _link = FrameLink.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        _peer = listener.AcceptSocket();
        // Without this the system may join small sends into one packet, and the test that sends
        // byte by byte would cut nothing.
        _peer.NoDelay = true;
        Assert.True(_link.WaitUntil(link => link.IsOpen, Patience));
    }

    public void Dispose()
    {
        // One test disposes of the link itself, so Dispose has to bear a second call.
        _link.Dispose();
        _peer.Dispose();
    }

    [Fact]
    public void Frames_arrive_whole_however_the_bytes_are_cut_and_before_the_end()
    {
        // Three frames: two bytes, none, and one byte. The empty one must still arrive as a frame
        // of its own.
        foreach (byte each in Convert.FromHexString("00000002AABB" + "00000000" + "00000001CC"))
        {
            _peer.Send([each]);
        }

        _peer.Close();
        Assert.Equal(["Opened ", "Frame AABB", "Frame ", "Frame CC", "Closed "], EventsToTheEnd(_link));
        Assert.Null(_link.Failure);
    }

    [Fact]
    public void What_was_sent_before_hanging_up_goes_out_behind_big_endian_lengths()
    {
        Assert.False(_link.Send(new byte[FrameLink.MaxFrameSize + 1]));
        Assert.True(_link.Send(new byte[FrameLink.MaxFrameSize]));
        Assert.True(_link.Send([7]));
        _link.Dispose();

        var received = new MemoryStream();
        // CopyTo returns only when the link has closed its end, so this also proves that the
        // hang-up follows the queued frames.
        new NetworkStream(_peer).CopyTo(received);
        Assert.Equal([0, 0, 0x40, 0, .. new byte[FrameLink.MaxFrameSize], 0, 0, 0, 1, 7], received.ToArray());
    }

    [Theory]
    [InlineData("00004001")]
    [InlineData("FFFFFFFF")]
    public void An_oversized_frame_ends_the_link(string header)
    {
        _peer.Send(Convert.FromHexString(header));
        Assert.Equal(["Opened ", "Closed "], EventsToTheEnd(_link));
        Assert.Contains("over the limit", _link.Failure);
    }

    [Fact]
    public void A_peer_that_stops_reading_is_dropped_before_the_queue_grows_far()
    {
        byte[] frame = new byte[FrameLink.MaxFrameSize];
        long accepted = 0;
        // The bound of 100 MiB only stops the loop if Send never refuses; the range below then
        // fails. Its upper end leaves room for what the system's own socket buffers take in.
        while (accepted < 100 << 20 && _link.Send(frame))
        {
            accepted += frame.Length;
        }

        Assert.InRange(accepted, FrameLink.MaxBacklog / 2, 50 << 20);
        Assert.Equal("Closed ", EventsToTheEnd(_link)[^1]);
    }

    [Fact]
    public void A_flood_is_held_back_and_loses_nothing()
    {
        const int size = 1024, count = 3 * FrameLink.MaxBacklog / size, limit = FrameLink.MaxBacklog / size + 1;
        byte[] frame = [0, 0, 4, 0, .. new byte[size]];
        // Send blocks once the link stops reading and the buffers are full, so it needs a thread
        // of its own.
        new Thread(() =>
        {
            for (int i = 0; i < count; i++)
            {
                _peer.Send(frame);
            }
        }).Start();

        Assert.True(_link.WaitUntil(link => link.ReceivedCount > limit - 30, Patience));
        // Nothing has been polled yet, so the count must stay at the limit although the peer has
        // more to send.
        Assert.False(_link.WaitUntil(link => link.ReceivedCount > limit, TimeSpan.FromMilliseconds(200)));
        int taken = 0;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            int batch = 0;
            while (_link.Poll(out _) is var polled and not LinkEvent.None)
            {
                batch += polled == LinkEvent.Frame ? 1 : 0;
            }

            Assert.InRange(batch, 0, limit);
            return (taken += batch) == count;
        }, Patience));
    }

    [Theory]
    [InlineData("127.0.0.1", 1)]
    [InlineData("127.0.0.1", 70000)]
    public void A_connection_that_cannot_be_made_reports_only_its_end(string host, int port)
    {
        using var link = FrameLink.Connect(host, port);
        Assert.Equal(["Closed "], EventsToTheEnd(link));
        Assert.NotNull(link.Failure);
    }

    private static List<string> EventsToTheEnd(FrameLink link)
    {
        // Waiting for the end first makes the list complete, as Poll gives None whenever the queue
        // is empty for the moment.
        Assert.True(link.WaitUntil(each => each.State == LinkState.Closed, Patience));
        List<string> events = [];
        while (link.Poll(out var frame) is var polled and not LinkEvent.None)
        {
            events.Add($"{polled} {Convert.ToHexString(frame)}");
        }

        return events;
    }
}
