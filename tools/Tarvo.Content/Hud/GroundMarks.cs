/*
 * Builds two templates of one flat sprite each, sorted just above the shadows, with a script that
 * holds the renderer. The ring has its picture from the start; the arrow starts without one and
 * carries eight, for its script to choose from.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The marks that the local player leaves on the ground: the ring under its target, and the arrow of its way.</summary>
public static class GroundMarks
{
    public static ObjectTemplate TargetRing()
    {
        // The two erasures clear columns 14 to 17 and rows 8 to 9, which cuts the ring into four
        // arcs. The outline comes after them, so that the cut ends get an edge too.
        Canvas ring = new Canvas(32, 18).Ring(16, 9, 14, 7, 1.5f, Gold.Light)
            .Erase(14, 0, 4, 18).Erase(0, 8, 32, 2).Outline(Gold.Deep.WithAlpha(170));
        SpriteRenderer mark = Mark("Target ring", ring.ToSprite("target_ring"));
        mark.Object.Add(new UIIndicator { m_Sprite = mark });
        return new ObjectTemplate(mark.Object);
    }

    public static ObjectTemplate DirectionArrow()
    {
        var atlas = new Atlas("arrows", 160);
        SpriteRenderer mark = Mark("Direction arrow", null);
        mark.Object.Add(new UIIndicatorPlayer
        {
            m_CurrentSprite = mark,
            m_SpriteRight = Arrow(atlas, 1, 0),
            m_SpriteRightUp = Arrow(atlas, 1, 1),
            m_SpriteUp = Arrow(atlas, 0, 1),
            m_SpriteLeftUp = Arrow(atlas, -1, 1),
            m_SpriteLeft = Arrow(atlas, -1, 0),
            m_SpriteLeftDown = Arrow(atlas, -1, -1),
            m_SpriteDown = Arrow(atlas, 0, -1),
            m_SpriteRightDown = Arrow(atlas, 1, -1),
        });
        return new ObjectTemplate(mark.Object);
    }

    private static SpriteRenderer Mark(string name, Sprite? sprite)
    {
        var root = new SceneObject(name);
        root.Add(new SortGroup { SortOrder = DrawOrders.Shadow + 1 });
        return root.Add(new SpriteRenderer { Sprite = sprite });
    }

    private static Sprite Arrow(Atlas atlas, int right, int up)
    {
        // Up is negated because y grows downwards on a canvas. For right 1, up 0 the foot is (38,
        // 20), the tip (43, 20) and the corners (38, 24) and (38, 16). Passing 0, 0 would
        // normalise a zero vector and give NaN.
        Vector2 along = Vector2.Normalize(new(right, -up)), across = new(-along.Y, along.X);
        Vector2 foot = new Vector2(24, 20) + along * new Vector2(14, 10);
        Vector2 tip = foot + along * 5, left = foot + across * 4, other = foot - across * 4;
        return atlas.Add($"arrow{right}{up}", new Canvas(48, 40)
            .Polygon(White, tip.X, tip.Y, left.X, left.Y, other.X, other.Y).Outline(Outline.WithAlpha(150)));
    }
}
