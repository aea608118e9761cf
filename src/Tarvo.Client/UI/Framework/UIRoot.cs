using System.Reflection;

namespace Tarvo.Client;

/// <summary>The layers of the interface, from back to front.</summary>
public enum UILayer
{
    /// <summary>The interface camera's area, which narrows when a side panel docks.</summary>
    Hud,
    SidePanels,
    FullMenu,
    Dialogs,
    Login,
    Popups,
    Tutorial,
    Loading,
}

/// <summary>Marks a method of <see cref="UIRoot"/> that adds one feature's windows. They run by order, then by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowsAttribute(int p_Order = 0) : Attribute
{
    public int Order => p_Order;
}

/// <summary>
/// The root of the interface scene, which lasts as long as the process. Each feature adds its windows in a part of this
/// class in its own folder. The object's other children, such as cameras and managers, come with the scene.
/// </summary>
public sealed partial class UIRoot : ScreenCanvas
{
    // Above whatever the tutorial lifts over its shade.
    private const int LoadingOrder = 2000;

    public WidgetSkin? m_Skin;

    private Widget[] m_Layers = [];

    /// <summary>The references that the registry cannot find by type.</summary>
    public UIUtilsLinks Links { get; private set; } = null!;

    public Widget Layer(UILayer p_Layer) => m_Layers[(int)p_Layer];

    /// <summary>Builds a window and puts it in front of those already in the layer.</summary>
    public T Add<T>(UILayer p_Layer, Action<T>? p_SetUp = null) where T : Widget, new() =>
        Layer(p_Layer).Append(View.New(p_SetUp));

    /// <summary>Builds a window as a tab of the full menu. It must start hidden, as its <c>Hide</c> leaves it.</summary>
    public T AddTab<T>(eMenuType p_Menu, string p_Icon, eClientStrings p_Title, Action<T>? p_SetUp = null)
        where T : Widget, IFullMenuInterface, new() =>
            Links.m_Menu.m_FullGeneral.AddTab(p_Menu, p_Icon, p_Title, View.New(p_SetUp));

    protected override void OnAssemble()
    {
        Theme.Skin = m_Skin;
        Links = Object.Add(new UIUtilsLinks { m_GlobalCanvas = this });
        this.Sound(InterfaceSfxType.GenericClick);
        var layers = BuildLayers();
        var features = typeof(UIRoot).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(WindowsAttribute)))
            .OrderBy(method => method.GetCustomAttribute<WindowsAttribute>()!.Order)
            .ThenBy(method => method.Name, StringComparer.Ordinal);
        foreach (var feature in features)
        {
            feature.CreateDelegate<Action>(this)();
        }

        // The windows come alive only now, so that the first steps of each find all the others and the registry.
        Append(layers);
    }

    protected override void OnCreate() => Stage.Keep(Object);

    private Widget BuildLayers()
    {
        m_Layers = [.. Enum.GetValues<UILayer>().Select(layer => View.Stack().Named($"{layer} layer"))];
        Layer(UILayer.Hud).Attach(out UIGUICamera _);
        Layer(UILayer.Loading).SortOrder = LoadingOrder;
        var windows = View.Stack(m_Layers[(int)UILayer.SidePanels..(int)UILayer.Login]).Named("Windows").Attach(out SafeArea _);

        // What is said in the world is read over the HUD, and under every window.
        return View.Stack([Layer(UILayer.Hud), View.New<LiftedCanvases>(), windows, .. m_Layers[(int)UILayer.Login..]])
            .Named("Layers").Attach(out RegistryFiller _);
    }

    /// <summary>Sits above every window, so its creation step comes before theirs.</summary>
    private sealed class RegistryFiller : Component
    {
        protected override void OnCreate() => UIUtils.Init();
    }
}
