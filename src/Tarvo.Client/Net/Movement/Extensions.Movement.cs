namespace Tarvo.Client;

public static partial class Extensions
{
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
