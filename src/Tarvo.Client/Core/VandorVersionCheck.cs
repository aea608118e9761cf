namespace Tarvo.Client;

/// <summary>Warns when a scene runs on another version of the engine than the one it was made with.</summary>
public sealed class VandorVersionCheck : Component
{
    public string recommended = Runtime.Version;
    public string m_PatchReleasePage = "https://tarvo.example/engine/patches/";
    public string m_ArchivePage = "https://tarvo.example/engine/archive";

    protected override void OnCreate()
    {
        if (recommended != Runtime.Version)
        {
            var link = recommended.Contains('p') ? m_PatchReleasePage + recommended : m_ArchivePage;
            Log.Warning($"Orvane 2D works best with Vandor {recommended}! Download: {link}\n");
        }
    }
}
