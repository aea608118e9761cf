namespace Tarvo.Client;

/// <summary>
/// The registry of the single instance of each window. Every entry is null until <see cref="Init"/>, and where there is no
/// interface. Each feature declares its entries in a part of this class.
/// </summary>
public static partial class UIUtils
{
    private static readonly Dictionary<Type, Component> m_Registered = [];

    public static bool m_Init { get; private set; }

    public static UIUtilsLinks? m_UtilsLinks { get; private set; }

    public static UIGUICamera? m_UIGUICamera => Registered<UIGUICamera>();

    public static UIPopup? m_UIPopup => Registered<UIPopup>();

    public static UIFullMenu? m_UIFullMenu => Registered<UIFullMenu>();

    public static UIActionByNamePopup? m_UIActionByNamePopup => m_UtilsLinks?.m_UIActionByNamePopup;

    public static ScreenCanvas? m_GlobalCanvas => m_UtilsLinks?.m_GlobalCanvas;

    public static UIMenu? m_Menu => m_UtilsLinks?.m_Menu;

    public static Widget? m_GroupPanel => m_UtilsLinks?.m_GroupPanel;

    public static Widget? m_SalePanel => m_UtilsLinks?.m_SalePanel;

    /// <summary>Fills the registry from what is active now. Only the first call that succeeds does anything.</summary>
    public static void Init()
    {
        if (m_Init)
        {
            return;
        }
        m_UtilsLinks = Stage.Find<UIUtilsLinks>() ?? throw new InvalidOperationException("The interface scene is not loaded.");
        foreach (var component in Stage.FindAll<Component>())
        {
            m_Registered.TryAdd(component.GetType(), component);
        }
        m_Init = true;
    }

    /// <summary>The first component of exactly that type that was active when the registry was filled.</summary>
    private static T? Registered<T>() where T : Component => (T?)m_Registered.GetValueOrDefault(typeof(T));
}
