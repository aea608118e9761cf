namespace Tarvo.Client;

/// <summary>The version of this build. Its first four parts name its folder on the content server.</summary>
public sealed record TrackedBundleVersion(string version)
{
    public static readonly TrackedBundleVersion Current = new("0.3.0.0.bfd22b07.123");
}
