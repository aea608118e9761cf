namespace Tarvo.Engine;

/// <summary>A bundle on its way, from the cache or from a server.</summary>
public sealed class BundleRequest : IAwaited
{
    private readonly Task<byte[]> _work;
    private volatile float _progress;

    internal BundleRequest(Func<Action<float>, Task<byte[]>> start) => _work = start(progress => _progress = progress);

    public bool IsDone => _work.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => _progress;

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error => _work.IsCanceled ? "The request was cancelled" : _work.Exception?.InnerException?.Message;

    /// <summary>The bundle, once the request has succeeded.</summary>
    public byte[] Bytes => _work.Outcome();
}
