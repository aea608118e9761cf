namespace Tarvo.Client;

/// <summary>The columns of the HUD.</summary>
public enum HudPlace
{
    TopLeft,
    Top,
    TopRight,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Between the target frame and the character: scores and banners.</summary>
    Notices,
}

/// <summary>The frame of the HUD: columns along the edges of the screen, which close ranks when a side panel docks.</summary>
public sealed class UIHud : UIView
{
    /// <summary>The side of the square buttons in the bottom right corner.</summary>
    public const float ButtonSize = 46;

    public const float NoticesWidth = 336;

    /// <summary>Kept free for the target frame, so that the notices under it stay put.</summary>
    private const float TargetRoom = 116;

    private readonly Dictionary<HudPlace, (Column Column, Anchor Side, List<int> Orders)> m_Places = [];

    /// <summary>Puts a piece in a column, under those of a lower order.</summary>
    public T Place<T>(HudPlace p_Place, int p_Order, T p_Piece) where T : Widget
    {
        var (column, side, orders) = m_Places[p_Place];
        int index = orders.Count(order => order <= p_Order);
        orders.Insert(index, p_Order);
        column.Append(p_Piece.At(side)).Object.SiblingIndex = index;
        return p_Piece;
    }

    protected override Widget Build() =>
        Stack(
            Band(Anchor.TopEdge,
                ColumnOf(HudPlace.TopLeft, Anchor.TopLeft),
                Column(
                    ColumnOf(HudPlace.Top, Anchor.Top).Min(0, TargetRoom),
                    ColumnOf(HudPlace.Notices, Anchor.Top).Width(NoticesWidth).ClickThrough()).Gap(0).At(Anchor.Top),
                ColumnOf(HudPlace.TopRight, Anchor.TopRight)),
            Band(Anchor.BottomEdge,
                ColumnOf(HudPlace.BottomLeft, Anchor.BottomLeft),
                ColumnOf(HudPlace.Bottom, Anchor.Bottom),
                ColumnOf(HudPlace.BottomRight, Anchor.BottomRight)))
        .Pad(Theme.Gap);

    private static HudBand Band(Anchor p_Edge, params Widget[] p_Columns) => New<HudBand>().Holding(p_Columns).At(p_Edge);

    private Column ColumnOf(HudPlace p_Place, Anchor p_Side)
    {
        var column = Column().Gap(Theme.SmallGap).At(p_Side).Named(p_Place.ToString());
        m_Places[p_Place] = (column, p_Side, []);
        return column;
    }

    /// <summary>Three columns side by side. The middle one is centred for as long as the outer ones leave it the room.</summary>
    private sealed class HudBand : Widget
    {
        protected override void ArrangeContent(Rect p_Room)
        {
            float left = WidthOf(Flow[0]) + Theme.Gap, middle = WidthOf(Flow[1]), right = WidthOf(Flow[2]) + Theme.Gap;
            float start = Math.Max(left, Math.Min((p_Room.Width - middle) / 2, p_Room.Width - right - middle));
            ArrangeChild(Flow[0], p_Room);
            ArrangeChild(Flow[1], p_Room with { X = p_Room.X + MathF.Floor(start), Width = middle });
            ArrangeChild(Flow[2], p_Room);
        }

        private static float WidthOf(Widget p_Column) => MeasureChild(p_Column, float.PositiveInfinity).X;
    }
}
