namespace Tarvo.Engine;

internal sealed partial class NavGraph
{
    // A walk within this share of straight at a wall counts as head on; the probe is the step of the search for its end.
    private const float HeadOnShare = 0.25f;
    private const float SkirtProbe = 0.05f;

    /// <summary>Walks a straight line over the mesh. True when a wall ends it early; the normal then points off it.</summary>
    public bool Cast(NavPoint from, Vector2 to, out NavPoint reached, out Vector2 normal)
    {
        var origin = from.Position;
        var line = to - origin;
        int cell = from.Cell;
        while (true)
        {
            float exit = Exit(cell, origin, line, out normal);
            if (exit >= 1 || Cells[cell].Touches(to) && !LeadsOn(cell, to))
            {
                reached = new NavPoint(Cells[cell].Clamp(to), cell);
                normal = Vector2.Zero;
                return false;
            }

            var point = Cells[cell].Clamp(origin + line * exit);
            int next = CellBeyond(cell, point, origin, line, exit, hops: 2);
            if (next < 0)
            {
                reached = new NavPoint(point, cell);
                return true;
            }

            cell = next;
        }
    }

    /// <summary>
    /// Moves by a step; what a wall takes from it goes on along the wall. Walking nearly straight at a wall whose end
    /// is within <paramref name="skirt"/> to one side steps round that end, so that posts and trunks do not stop a walk.
    /// </summary>
    public NavPoint Slide(NavPoint from, Vector2 step, float skirt = 0)
    {
        var goal = from.Position + step;
        if (!Cast(from, goal, out var reached, out var normal))
        {
            return reached;
        }

        var rest = goal - reached.Position;
        var alongWall = rest * (Vector2.One - Vector2.Abs(normal));
        if (skirt > 0 && alongWall.Length() < HeadOnShare * rest.Length()
            && TryStepRound(reached, rest, normal, alongWall, skirt) is { } round)
        {
            return round;
        }

        Cast(reached, reached.Position + alongWall, out var slid, out _);
        if (slid.Position == reached.Position)
        {
            // Where a cell's corner meets a wall, the side that the line left by need not be the wall.
            Cast(reached, reached.Position + rest - alongWall, out slid, out _);
        }

        return slid;
    }

    /// <summary>Sideways to the nearer end of the wall, then on, with no more ground covered than the step.</summary>
    private NavPoint? TryStepRound(NavPoint at, Vector2 rest, Vector2 normal, Vector2 alongWall, float skirt)
    {
        var side = new Vector2(Math.Abs(normal.Y), Math.Abs(normal.X));
        float preferred = Vector2.Dot(alongWall, side) < 0 ? -1 : 1;
        float? near = EndOfWall(at, side * preferred, -normal, skirt);
        float? far = EndOfWall(at, side * -preferred, -normal, skirt);
        if (far < (near ?? float.PositiveInfinity))
        {
            (preferred, near) = (-preferred, far);
        }

        if (near is not { } offset)
        {
            return null;
        }

        float stride = rest.Length();
        Cast(at, at.Position + side * preferred * Math.Min(stride, offset), out var aside, out _);
        if (stride <= offset)
        {
            return aside;
        }

        Cast(aside, aside.Position - normal * (stride - offset), out var past, out _);
        return past;
    }

    /// <summary>How far along the wall, in that direction, the way ahead opens; null when it does not within the skirt.</summary>
    private float? EndOfWall(NavPoint at, Vector2 along, Vector2 ahead, float skirt)
    {
        for (float offset = SkirtProbe; offset <= skirt + NavBox.Tolerance; offset += SkirtProbe)
        {
            if (Cast(at, at.Position + along * offset, out var aside, out _))
            {
                return null;
            }

            if (!Cast(aside, aside.Position + ahead * SkirtProbe, out _, out _))
            {
                return offset;
            }
        }

        return null;
    }

    private bool LeadsOn(int cell, Vector2 point)
    {
        foreach (var portal in Portals[cell])
        {
            if (Cells[portal.To].Touches(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The share of the line at which it leaves a cell.</summary>
    private float Exit(int cell, Vector2 origin, Vector2 line, out Vector2 normal)
    {
        var box = Cells[cell];
        float x = line.X == 0 ? float.PositiveInfinity : ((line.X > 0 ? box.Max.X : box.Min.X) - origin.X) / line.X;
        float y = line.Y == 0 ? float.PositiveInfinity : ((line.Y > 0 ? box.Max.Y : box.Min.Y) - origin.Y) / line.Y;
        normal = x < y ? new Vector2(line.X > 0 ? -1 : 1, 0) : new Vector2(0, line.Y > 0 ? -1 : 1);
        return Math.Min(x, y);
    }

    /// <summary>A cell at the point that carries the line further. Through a corner that takes two hops.</summary>
    private int CellBeyond(int cell, Vector2 point, Vector2 origin, Vector2 line, float exit, int hops)
    {
        foreach (var portal in Portals[cell])
        {
            if (!Cells[portal.To].Touches(point))
            {
                continue;
            }

            if (Exit(portal.To, origin, line, out _) > exit)
            {
                return portal.To;
            }

            if (hops > 1 && CellBeyond(portal.To, point, origin, line, exit, hops - 1) is >= 0 and var beyond)
            {
                return beyond;
            }
        }

        return -1;
    }
}
