/*
 * Checks that WebDownload returns a body byte for byte and refuses one above its limit. Both tests
 * take their address from Serve, which starts a one-shot HTTP server on a background task and
 * answers either with a Content-Length or in chunks. The client reads while that task is still
 * writing, so neither side waits for the other to finish.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvo.Engine.Tests;

public class WebDownloadTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(300_000, true)]
    [InlineData(5_000_000, true)]
    [InlineData(0, false)]
    [InlineData(65_536, false)]
    [InlineData(300_000, false)]
    public async Task A_body_arrives_whole_whether_or_not_its_length_is_announced(int length, bool announced)
    {
        var body = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();

        var received = await new WebDownload().Get(await Serve(body, announced));

        Assert.Equal(body, received);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_over_the_limit_is_refused(bool announced)
    {
        var download = new WebDownload { MaxBytes = 100_000 };

        // One byte over the limit. In chunks it goes out as 40,000, 40,000 and 20,001 bytes, so no
        // single chunk is too large and the running total has to give it away.
        var address = await Serve(new byte[100_001], announced);

        var error = await Assert.ThrowsAsync<ContentException>(() => download.Get(address));

        Assert.Equal("The download is too large", error.Message);
    }

    /// <summary>Answers one request on loopback, in one piece with its length, or in chunks without.</summary>
    private static async Task<string> Serve(byte[] body, bool announced)
    {
        // Port 0 lets the system pick a free port, so tests that run side by side do not collide.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            listener.Stop();
            using var stream = client.GetStream();
            var request = new byte[4096];
            // A request may arrive in several reads, so they are gathered until the blank line
            // that ends its headers.
            for (var read = 0; !Encoding.ASCII.GetString(request, 0, read).Contains("\r\n\r\n");)
            {
                read += await stream.ReadAsync(request.AsMemory(read));
            }

            var header = announced ? $"Content-Length: {body.Length}" : "Transfer-Encoding: chunked";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{header}\r\nConnection: close\r\n\r\n"));
            if (announced)
            {
                await stream.WriteAsync(body);
                return;
            }

            // Each chunk is its size in hex, a line break, the data and another line break:
            // 300,000 bytes make seven chunks headed 9c40 and one headed 4e20. An empty body skips
            // the loop and sends just the closing zero chunk.
            foreach (var chunk in body.Chunk(40_000))
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{chunk.Length:x}\r\n"));
                await stream.WriteAsync(chunk);
                await stream.WriteAsync("\r\n"u8.ToArray());
            }

            await stream.WriteAsync("0\r\n\r\n"u8.ToArray());
        });
        return $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/bundle";
    }
}
