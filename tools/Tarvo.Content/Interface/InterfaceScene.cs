using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>An object that a source offers to the interface scene: a camera, a manager, a holder of a window's assets.</summary>
public sealed record InterfaceObject(SceneObject Object);

/// <summary>The scene of the login screens and all windows. The windows build themselves when it is loaded.</summary>
public sealed class InterfaceScene : ContentSource
{
    public override void Assemble(ContentSet built, ContentBuilder content)
    {
        var root = new SceneObject("Interface");
        root.Add<UIRoot>().m_Skin = SkinAtlas.Pack(built.Offered<SkinIcon>());

        // One interface for the whole run of the client, and a word in the log when it runs on another engine than this one.
        root.Add<DontDestroyOnLoad>();
        root.Add(new VandorVersionCheck { recommended = Runtime.Version });
        foreach (var offered in built.Offered<InterfaceObject>())
        {
            root.AddChild(offered.Object);
        }

        content.Add(BundleNames.Interface,
            new SceneTemplate { Name = "Interface", Path = "Scenes/Interface.scene", Roots = [root] });
    }
}
