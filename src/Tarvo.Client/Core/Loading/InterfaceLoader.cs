namespace Tarvo.Client;

/// <summary>Replaces the loader scene by the interface scene.</summary>
public sealed class InterfaceLoader : Component
{
    /// <summary>The interface's bundle, on every platform.</summary>
    public string m_MobileInterface = BundleNames.Interface;
    public SceneLoader m_SceneLoader = null!;

    public IEnumerable<Wait> StartLoadAssets(Action<string>? p_Error = null) =>
        m_SceneLoader.LoadAssetScene(m_MobileInterface, p_Error);

    public void LoadInterface(Action<string>? p_Error = null) => Run(StartLoadAssets(p_Error));
}
