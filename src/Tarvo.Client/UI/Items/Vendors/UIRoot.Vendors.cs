namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddVendors()
    {
        Add<UIShop>(UILayer.Dialogs);
        Links.m_UITransmo = Add<UITransmo>(UILayer.Dialogs);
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
