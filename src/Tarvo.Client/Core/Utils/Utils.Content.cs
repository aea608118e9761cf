namespace Tarvo.Client;

// Where the content server keeps this build's bundles.
public static partial class Utils
{
    /// <summary>The sandbox's content server, on its usual port.</summary>
    public const string BuiltInCDNPath = "http://127.0.0.1:7770/";

    /// <summary>The base of every bundle's address. The folders are appended to it as it stands.</summary>
    public static string m_CDNPath = Environment.GetEnvironmentVariable("TARVO_CONTENT_URL") is { Length: > 0 } address
        ? address.TrimEnd('/') + "/"
        : BuiltInCDNPath;

    public static string GetCDNPathOfVersion() =>
        TrackedBundleVersion.Current.version.Split('.') is { Length: >= 4 } parts ? string.Join('.', parts[..4]) + "/" : "";

    public static string GetCDNPathForPlatform() => Machine.Platform switch
    {
        HostPlatform.MacOS => "StandaloneOSX",
        HostPlatform.Windows or HostPlatform.Linux => "StandaloneWindows",
        HostPlatform.IPhone => "iOS",
        HostPlatform.Android => "Android",
        _ => "",
    };

    public static string GetAllCDNPathForPlatform() => GetCDNPathOfVersion() + GetCDNPathForPlatform();

    public static string GetBundleAddress(string p_Bundle) => $"{m_CDNPath}{GetAllCDNPathForPlatform()}/{p_Bundle}";

    /// <summary>The manifest is the bundle that is named like the platform's folder.</summary>
    public static string GetManifestAddress() => GetBundleAddress(GetCDNPathForPlatform());
}
