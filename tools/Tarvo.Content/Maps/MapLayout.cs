namespace Tarvo.Content;

public sealed record PlacedProp(Prop Prop, Vector2 Position)
{
    public Rect? Blocked => Prop.Footprint is { } footprint ? new Rect(footprint.Min + Position, footprint.Size) : null;
}

/// <summary>The ground and the scenery of one map.</summary>
/// <param name="margin">The band along the edges that is only there to fill the screen.</param>
public sealed partial class MapLayout(MapPlaces places, Ground fill, Vector2 margin, Ink backdrop)
{
    private readonly List<PlacedProp> _props = [];
    private readonly Noise _chance = new((int)places.Id);

    public MapPlaces Places => places;

    public Terrain Terrain { get; } = new(places.Width, places.Height, fill);

    public Rect Playable { get; } = Rect.Between(margin, new Vector2(places.Width, places.Height) - margin);

    /// <summary>What shows beyond the edges.</summary>
    public Ink Backdrop => backdrop;

    /// <summary>How many zone sub-scenes hold the props, across and up; with none they are in the map's own scene.</summary>
    public (int Columns, int Rows) Zones { get; init; }

    public IReadOnlyList<PlacedProp> Props => _props;

    /// <summary>The props that have objects of their own in the scene, because something happens at them.</summary>
    public IEnumerable<PlacedProp> Landmarks => [
        .. places.Respawns.Select(respawn => new PlacedProp(Content.Props.RespawnStone, respawn.Position)),
        .. places.Portals.Select(portal => new PlacedProp(Content.Props.Portal, portal.Arch))];

    /// <summary>Stands a prop at each of x, y, x, y...</summary>
    public MapLayout Put(Prop prop, params float[] points)
    {
        for (int i = 0; i < points.Length; i += 2)
        {
            // On whole pixels, so that a prop's pixels line up with the ground's.
            _props.Add(new(prop, Vector2.Round(new Vector2(points[i],
                points[i + 1]) * Terrain.PixelsPerUnit) / Terrain.PixelsPerUnit));
        }

        return this;
    }

    /// <summary>A straight fence, running east or north from its first post.</summary>
    public MapLayout Fence(float x, float y, int east, int north = 0)
    {
        for (int i = 0; i <= east + north - Math.Sign(north); i++)
        {
            Put(east > 0 ? Content.Props.FenceAcross : Content.Props.FenceAlong, east > 0 ? x + i : x, east > 0 ? y : y + i);
        }

        return this;
    }

    /// <summary>Strews props about that far apart over one kind of ground, wherever they are in nobody's way.</summary>
    public MapLayout Scatter(Rect region, Ground ground, float spacing, params Prop[] choices)
    {
        Vector2[] reserved = [.. places.Points, .. Landmarks.Select(landmark => landmark.Position)];
        return Strew(region, spacing, choices, (prop, point) => Surrounded(point, ground)
            && (ground >= Ground.Water || IsOutOfTheWay(prop, point, reserved)));
    }

    /// <summary>Fills the margin with a wood too thick to enter.</summary>
    public MapLayout Enclose(params Prop[] trees) => Strew(new Rect(-1, -3, places.Width + 2, places.Height + 3), 2.6f, trees,
        (_, point) =>
        !Playable.Contains(point + new Vector2(0, point.Y < Playable.Y ? 1 : 0))
            && Terrain.At(point) is <= Ground.Marsh or Ground.Cliff
            && Terrain.At(point - new Vector2(0, 2.5f)) == Terrain.At(point));

    private MapLayout Strew(Rect region, float spacing, Prop[] choices, Func<Prop, Vector2, bool> fits)
    {
        for (int row = 0; row * spacing < region.Height; row++)
        {
            for (float x = region.X + row % 2 * spacing / 2; x < region.MaxX; x += spacing)
            {
                var point = new Vector2(x, region.Y + row * spacing) + new Vector2(_chance.Next(),
                    _chance.Next()) * spacing * 0.7f;
                Prop prop = _chance.Pick<Prop>(choices);
                if (fits(prop, point))
                {
                    Put(prop, point.X, point.Y);
                }
            }
        }

        return this;
    }

    private bool Surrounded(Vector2 point, Ground ground) =>
        new Vector2[] { default, new(-1.2f, 0), new(1.2f, 0), new(0, -1), new(0, 1.5f) }.All(step =>
            Terrain.At(point + step) == ground);

    private bool IsOutOfTheWay(Prop prop, Vector2 point, Vector2[] reserved)
    {
        Vector2 size = new Vector2(prop.Frames[0].Width, prop.Frames[0].Height) / Terrain.PixelsPerUnit;
        var covered = new Rect(point - new Vector2(size.X / 2, 0), size);
        Rect foot = Rect.Around(point, new Vector2(3.4f, 3));
        return Playable.Contains(point) && !reserved.Any(covered.Grow(1.5f).Contains) && !_props.Any(other =>
            other.Blocked is { } blocked && (other.Prop.IsBuilding ? blocked.Grow(0.75f)
                .Overlaps(covered) : blocked.Overlaps(foot)));
    }
}
