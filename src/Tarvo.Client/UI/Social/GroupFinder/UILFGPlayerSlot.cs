namespace Tarvo.Client;

/// <summary>One place of a group that is being formed.</summary>
public sealed class UILFGPlayerSlot : UIView
{
    public const sbyte Empty = -1;
    public const sbyte Ready = -2;

    public Image m_Marker = null!;

    /// <summary>Makes a list show exactly these places.</summary>
    public static void Fill(Widget p_List, sbyte[] p_Places)
    {
        foreach (var (slot, place) in UIUtils.BalancePrefabs<UILFGPlayerSlot>(p_Places.Length, p_List).Zip(p_Places))
        {
            slot.SetRace(place);
        }
    }

    /// <param name="p_Value">A race, <see cref="Empty"/> or <see cref="Ready"/>.</param>
    public void SetRace(sbyte p_Value) => m_Marker.ShowIcon(p_Value switch
    {
        Empty => Symbols.Search,
        Ready => Symbols.Check,
        _ => SocialIcons.OfRace(p_Value),
    });

    protected override Widget Build() => Stack(m_Marker = Icon(Symbols.Search)).On(Chrome.Slot).Size(40);
}
