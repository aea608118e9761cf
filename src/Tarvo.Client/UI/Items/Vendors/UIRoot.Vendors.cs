namespace Tarvo.Client;

public sealed partial class UIRoot
{
    // Over the side panels, and under the full menu, which the player may open in the middle of a visit.
    [Windows(10)]
    private void AddVendors()
    {
        Add<UIShop>(UILayer.SidePanels);
        Links.m_UITransmo = Add<UITransmo>(UILayer.SidePanels);
    }
}

public sealed partial class UIUtilsLinks
{
    public UITransmo m_UITransmo = null!;
}

public static partial class UIUtils
{
    public static UIShop? m_UIShop => Registered<UIShop>();

    public static UITransmo? m_UITransmo => m_UtilsLinks?.m_UITransmo;
}
