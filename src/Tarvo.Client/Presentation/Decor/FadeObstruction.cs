/*
 * Fades decor that overlaps a tracked collider and stands lower on the map than it. FadeOnObstruct
 * puts its renderer in a shared static set when it becomes visible and takes it out when it no
 * longer is. In each fixed step on a client, FadeObstruction tests that set against its colliders
 * and compares the outcome with the previous step's, so a colour is written only when a decor
 * starts or stops hiding something.
 */
namespace Tarvo.Client;

/// <summary>Makes decor half transparent while it stands in front of the local player. A map has one.</summary>
public sealed class FadeObstruction : Component
{
    private const float Reach = 10;

    /// <summary>The decor that some camera sees.</summary>
    public static readonly HashSet<SpriteRenderer> m_FadeObstruct = [];

    public readonly List<Collider> m_ObjectToFadeWith = [];
    public float m_AlphaColorChanged = 0.5f;
    public float m_AlphaColorBase = 1;

    private HashSet<SpriteRenderer> m_DecorsInCache = [];
    private HashSet<SpriteRenderer> m_TempDecorsInCache = [];

    public static void AddObstructObject(SpriteRenderer p_Decor) => m_FadeObstruct.Add(p_Decor);

    public static void RemoveObstructObject(SpriteRenderer p_Decor) => m_FadeObstruct.Remove(p_Decor);

    public void AddObjectToFadeWith(Collider p_Collider) => m_ObjectToFadeWith.Add(p_Collider);

    public void RemovebjectToFadeWith(Collider p_Collider) => m_ObjectToFadeWith.Remove(p_Collider);

    protected override void FixedUpdate()
    {
        if (Utils.IsServer())
        {
            return;
        }

        m_ObjectToFadeWith.RemoveAll(static collider => !collider.IsAlive());
        m_TempDecorsInCache.Clear();
        foreach (var collider in m_ObjectToFadeWith)
        {
            FadeInFrontOf(collider.Object.Position, collider.Bounds);
        }

        // Decor faded in the last step but not found in this one gets its base alpha back. That
        // includes decor that has left the static set, which FadeInFrontOf no longer visits.
        foreach (var decor in m_DecorsInCache)
        {
            if (decor.IsAlive() && !m_TempDecorsInCache.Contains(decor))
            {
                decor.Color = decor.Color.WithAlpha(m_AlphaColorBase);
            }
        }

        (m_DecorsInCache, m_TempDecorsInCache) = (m_TempDecorsInCache, m_DecorsInCache);
    }

    private void FadeInFrontOf(Vector2 p_Position, Rect p_Bounds)
    {
        foreach (var decor in m_FadeObstruct)
        {
            // A smaller Y is in front: decor at Y 3 can hide a collider's object at Y 5, not the
            // reverse. The distance runs between the two object positions, not between their
            // bounds.
            bool hides = decor.IsAlive() && decor.Object.Position.Y < p_Position.Y
                && Vector2.Distance(decor.Object.Position, p_Position) < Reach && decor.Bounds.Overlaps(p_Bounds);
            // Add must come before the Contains test: it records decor that is already faded,
            // which would otherwise be restored at the end of the step. It also returns false when
            // a second collider finds the same decor.
            if (hides && m_TempDecorsInCache.Add(decor) && !m_DecorsInCache.Contains(decor))
            {
                decor.Color = decor.Color.WithAlpha(m_AlphaColorChanged);
            }
        }
    }
}

/// <summary>Marks the child of a character whose collider decor is faded against.</summary>
public sealed class FadeObstructionWith : Component;

/// <summary>Offers its decor for fading while a camera sees it.</summary>
public sealed class FadeOnObstruct : Component, IVisibilityListener
{
    public SpriteRenderer? m_SpriteRenderer;

    public void OnVisibilityChanged(bool p_Visible)
    {
        if ((m_SpriteRenderer ??= Get<SpriteRenderer>()) is not { } decor)
        {
            return;
        }

        if (p_Visible)
        {
            FadeObstruction.AddObstructObject(decor);
        }
        else
        {
            FadeObstruction.RemoveObstructObject(decor);
        }
    }
}
