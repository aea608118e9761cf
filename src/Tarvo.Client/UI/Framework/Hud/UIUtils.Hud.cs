/*
 * Gives static access to pieces of the HUD. The low life effect is read from the links, where
 * UIRoot.AddHud stores it, and the others are looked up with Registered at each read. Callers have
 * to expect null.
 */
namespace Tarvo.Client;

public static partial class UIUtils
{
    public static UISkillbar? m_UISkillBar => Registered<UISkillbar>();

    public static UIPortraitPlayer? m_UIPortraitPlayer => Registered<UIPortraitPlayer>();

    public static UIAreaIndicator? m_AreaIndicator => Registered<UIAreaIndicator>();

    public static UIInfoFloatingText? m_UIInfoFloatingText => Registered<UIInfoFloatingText>();

    public static UITopIndicatorGeneric? m_UITopIndicatorGeneric => Registered<UITopIndicatorGeneric>();

    public static UILowLifeEffect? m_UILowLifeEffect => m_UtilsLinks?.m_LowLifeEffect;
}

public sealed partial class UIUtilsLinks
{
    /// <summary>
    /// Null until UIRoot.AddNotices sets it, although its type does not say so.
    /// </summary>
    public UIHonorPopUp m_UIHonorPopUp = null!;
    public UILowLifeEffect m_LowLifeEffect = null!;
}
