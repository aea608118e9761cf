namespace Tarvo.Client;

public static partial class Extensions
{
    /// <summary>Writes the two parameters by which a creature's animator picks a direction.</summary>
    public static void SetLook(this Animator p_Animator, Vector2 p_Direction)
    {
        p_Animator.SetFloat("LookX", p_Direction.X);
        p_Animator.SetFloat("LookY", p_Direction.Y);
    }

    /// <summary>Shows or hides whatever is drawn by the object and its active children.</summary>
    public static void SetRenderersEnabled(this SceneObject p_Object, bool p_Enabled)
    {
        foreach (var renderer in p_Object.GetAllInChildren<Renderer>())
        {
            renderer.Enabled = p_Enabled;
        }
    }
}
