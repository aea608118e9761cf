namespace Tarvo.Client;

/// <summary>How effects find an entity and turn towards it.</summary>
public static class EffectAiming
{
    /// <summary>The middle of the entity's collider.</summary>
    public static Vector2 Centre(this Entity p_Entity) => p_Entity.collider?.Bounds.Center ?? p_Entity.Object.Position;

    public static void Face(this Animator p_Animator, Vector2 p_Direction)
    {
        p_Animator.SetFloat("DirectionX", p_Direction.X);
        p_Animator.SetFloat("DirectionY", p_Direction.Y);
    }
}
