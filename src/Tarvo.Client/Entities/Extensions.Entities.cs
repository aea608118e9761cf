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

    /// <summary>True, and notes the time, once the component's interval has passed since the time last noted.</summary>
    public static bool IsDue(this NetComponent p_Sender, ref double p_LastTime)
    {
        // The network clock jumps when it is first set, also backwards.
        if (Net.Time >= p_LastTime && Net.Time < p_LastTime + p_Sender.SyncInterval)
        {
            return false;
        }

        p_LastTime = Net.Time;
        return true;
    }

    /// <summary>False, with a line in the log, for a received speed or distance that is not a number.</summary>
    public static bool AcceptsFromPeer(this Component p_Receiver, float p_Value)
    {
        var finite = float.IsFinite(p_Value);
        if (!finite)
        {
            Log.Warning($"{p_Receiver} ignored a movement that is not a number.");
        }

        return finite;
    }
}
