namespace Tarvo.Engine;

/// <summary>A plain HTTP GET that ends, one way or the other: it gives up on a server that stalls or never stops.</summary>
public sealed class WebDownload
{
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long the server may send nothing. A slow download that keeps moving has no limit.</summary>
    public TimeSpan StallTimeout { get; set; } = TimeSpan.FromSeconds(15);

    public int MaxBytes { get; set; } = 256 << 20;

    /// <summary>Fails with a <see cref="ContentException"/>. The progress, from 0 to 1, is told on another thread.</summary>
    public async Task<byte[]> Get(string address, Action<float>? progress = null, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new ContentException($"Not a web address: {address}");
        }

        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            stall.CancelAfter(StallTimeout);
            using var response = await Http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, stall.Token)
                .ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? await ReadBody(response.Content, progress, stall).ConfigureAwait(false)
                : throw new ContentException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException error) when (!cancel.IsCancellationRequested)
        {
            throw new ContentException($"Request timed out: {uri.Authority} does not answer", error);
        }
        catch (Exception error) when (error is HttpRequestException or IOException)
        {
            throw new ContentException($"Cannot download from {uri.Authority}: {error.GetBaseException().Message}", error);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, Action<float>? progress, CancellationTokenSource stall)
    {
        var length = content.Headers.ContentLength;
        if (length > MaxBytes)
        {
            throw new ContentException("The download is too large");
        }

        using var stream = await content.ReadAsStreamAsync(stall.Token).ConfigureAwait(false);

        // Read in place, into one array of the announced length when it is modest, so that no growing copy is left behind.
        // A body of unknown length may take one byte past the limit, which shows that it is too large.
        var most = Math.Min(length ?? MaxBytes + 1L, Array.MaxLength);
        var (body, received) = (new byte[Math.Min(most, length is null ? 64 << 10 : 4 << 20)], 0);
        while (true)
        {
            if (received == body.Length)
            {
                if (received == most)
                {
                    break;
                }

                Array.Resize(ref body, (int)Math.Min(most, 2L * received));
            }

            var read = await stream.ReadAsync(body.AsMemory(received), stall.Token).ConfigureAwait(false);
            if (read == 0)
            {
                break;
            }

            received += read;
            if (received > MaxBytes)
            {
                throw new ContentException("The download is too large");
            }

            stall.CancelAfter(StallTimeout);
            progress?.Invoke(length is { } total ? (float)received / total : 0);
        }

        return received == body.Length ? body : body[..received];
    }
}
