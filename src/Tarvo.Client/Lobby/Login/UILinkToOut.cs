namespace Tarvo.Client;

/// <summary>Lets a button open a web page. The engine opens nothing but http and https links.</summary>
public sealed class UILinkToOut : Component
{
    public void LinkTo(string p_URL) => Machine.OpenLink(p_URL);
}
