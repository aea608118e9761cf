using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>What the login screen needs of the interface scene: its pictures, and the managers of the two connections.</summary>
public sealed class LoginScreen : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        content.Offer(new SkinIcon("login/backdrop", Backdrop.Draw()));
        content.Offer(new SkinIcon("login/logo", Logo.Draw()));

        var connections = new SceneObject("Connections");
        connections.Add(new NetworkMap { m_NetworkManager = connections.Add<NetworkManagerMMO>() });
        connections.Add<LobbyNetworkManager>();
        content.Offer(new InterfaceObject(connections));
    }
}
