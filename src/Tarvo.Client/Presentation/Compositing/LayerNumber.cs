namespace Tarvo.Client;

/// <summary>One number for each way a character can face.</summary>
public struct LayerAnimationForDirection(ushort p_Down, ushort p_Left, ushort p_Right, ushort p_Up)
{
    public ushort m_LayerDown = p_Down;
    public ushort m_LayerLeft = p_Left;
    public ushort m_LayerRight = p_Right;
    public ushort m_LayerUp = p_Up;

    public readonly ushort GetLayerAnimationForDirection(Direction p_Direction) => p_Direction switch
    {
        Direction.Down => m_LayerDown,
        Direction.Left => m_LayerLeft,
        Direction.Right => m_LayerRight,
        _ => m_LayerUp,
    };
}

/// <summary>Where a layer lies in the stack during one animation.</summary>
public sealed class AnimationLayers
{
    public AnimationType m_AnimationType;
    public LayerAnimationForDirection m_LayersForDirections;
}

/// <summary>The draw order of one category of layer: which half of the body it is in, and how far to the front.</summary>
public sealed class LayerNumber
{
    public const ushort UpperBody = 0;
    public const ushort LowerBody = 1;

    /// <summary><see cref="UpperBody"/> or <see cref="LowerBody"/>; with any other value the layer is not drawn.</summary>
    public LayerAnimationForDirection m_LayerAnimationForDirection;
    public List<AnimationLayers> m_AnimationLayers = [];

    // Lazy, because several workers may be the first to ask.
    private readonly Lazy<Dictionary<AnimationType, AnimationLayers>> m_CacheDicoAnimationLayers;

    public LayerNumber() => m_CacheDicoAnimationLayers = new(() =>
        m_AnimationLayers.Where(entry => entry.m_AnimationType != AnimationType.None)
            .ToDictionary(entry => entry.m_AnimationType));

    /// <summary>Higher values are drawn later. An animation without an entry gives 0.</summary>
    public ushort GetLayersForAnimationAndDirection(AnimationType p_Type, Direction p_Direction) =>
        m_CacheDicoAnimationLayers.Value.TryGetValue(p_Type, out AnimationLayers? entry)
            ? entry.m_LayersForDirections.GetLayerAnimationForDirection(p_Direction)
            : (ushort)0;
}
