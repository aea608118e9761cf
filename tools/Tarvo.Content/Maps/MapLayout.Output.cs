namespace Tarvo.Content;

// What is made from a layout: the painted ground, the whole view, and the navigation mesh.
public sealed partial class MapLayout
{
    /// <summary>How far the mesh keeps from walls and water: where a walker's centre may go.</summary>
    public const float Clearance = 0.25f;

    private const float NavigationCell = 0.5f;

    /// <summary>The props that need an object. Those deep in the margin hide nobody, and are painted on the ground.</summary>
    public IEnumerable<PlacedProp> StandingProps => _props.Where(IsNearPlay);

    /// <summary>The ground with every shadow and the far props on it.</summary>
    public Canvas PaintGround()
    {
        Canvas ground = Terrain.Paint();
        PaintShadows(ground);
        PaintFirelight(ground);
        return PaintProps(ground, _props.Where(prop => !IsNearPlay(prop)));
    }

    /// <summary>The map as a player would see it from far above.</summary>
    public Canvas PaintView(Canvas ground) => PaintProps(ground.Copy(), StandingProps.Concat(Landmarks));

    /// <summary>The ground that can be reached from an entrance, less what stands on it and gaps too narrow for a body.</summary>
    public NavMesh BuildMesh()
    {
        (int columns, int rows) = ((int)(places.Width / NavigationCell), (int)(places.Height / NavigationCell));
        bool[,] reached = new bool[columns, rows];
        var open = new Stack<(int X, int Y)>(places.Entrances.Select(point =>
            ((int)(point.X / NavigationCell), (int)(point.Y / NavigationCell))));
        while (open.TryPop(out (int X, int Y) cell))
        {
            Vector2 middle = new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * NavigationCell;
            if (Playable.Contains(middle) && !reached[cell.X, cell.Y] && Terrain.IsWalkable(middle))
            {
                reached[cell.X, cell.Y] = true;
                open.Push((cell.X - 1, cell.Y));
                open.Push((cell.X + 1, cell.Y));
                open.Push((cell.X, cell.Y - 1));
                open.Push((cell.X, cell.Y + 1));
            }
        }

        NavMeshBuilder builder = new NavMeshBuilder().Grid(columns, rows, (x, y) => reached[x, y], size: NavigationCell);
        foreach (Rect blocked in StandingProps.Concat(Landmarks).Select(prop => prop.Blocked).OfType<Rect>())
        {
            builder.Block(blocked);
        }

        // Ground where the whole body fits, grown back to the walker's clearance: a gap between two walls that would let a
        // walker's centre in but not its body is left out, so nobody squeezes into scenery and stands inside it.
        var opened = new NavMeshBuilder();
        foreach (Rect roomy in builder.Build(PlayerTemplate.BodyRadius).Cells)
        {
            opened.Walkable(roomy.Grow(PlayerTemplate.BodyRadius - Clearance));
        }

        return opened.Build();
    }

    // Props south of the field all stand: painted ones could not cover those behind them.
    private bool IsNearPlay(PlacedProp prop) =>
        prop.Position.Y < Playable.MaxY + 1 && (prop.Position.Y < Playable.Y || Playable.Grow(3).Contains(prop.Position));

    private Canvas PaintProps(Canvas canvas, IEnumerable<PlacedProp> props)
    {
        foreach ((Prop prop, Vector2 position) in props.OrderByDescending(prop => prop.Position.Y))
        {
            (int x, int y) = Terrain.ToPixel(position);
            canvas.Draw(prop.Frames[0], x - prop.Frames[0].Width / 2, y - prop.Frames[0].Height + prop.Sink);
        }

        return canvas;
    }

    private void PaintFirelight(Canvas ground)
    {
        foreach ((Prop prop, Vector2 position) in _props.Where(placed => placed.Prop.GlowRadius > 0))
        {
            (int x, int y) = Terrain.ToPixel(position);
            ground.Round(x, y - 4, prop.GlowRadius, prop.GlowRadius * 0.7f,
                (u, v) => Palette.Orange.Light.WithAlpha(16 * (int)(4 - 3 * MathF.Sqrt(u * u + v * v))));
        }
    }

    /// <summary>Shadows are gathered first, so that two on one spot are no darker than one.</summary>
    private void PaintShadows(Canvas ground)
    {
        var shade = new Canvas(ground.Width, ground.Height);
        foreach ((Prop prop, Vector2 position) in _props.Concat(Landmarks))
        {
            (int x, int y) = Terrain.ToPixel(position);
            if (prop is { IsBuilding: true, Footprint: { } footprint })
            {
                Vector2 size = footprint.Size * Terrain.PixelsPerUnit;
                shade.Rect(x - (int)size.X / 2 + 3, y - (int)size.Y + 4, (int)size.X + 7, (int)size.Y + 3, Palette.White);
            }
            else if (prop.ShadowRadius is > 0 and var radius)
            {
                shade.Ellipse(x + radius * 0.25f, y - 1, radius, radius * 0.42f, Palette.White);
            }
        }

        ground.Draw(shade.Recolour((_, _, _) => Palette.Shadow));
    }
}
