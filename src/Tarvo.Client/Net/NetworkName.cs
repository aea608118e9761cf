namespace Tarvo.Client;

/// <summary>Gives an object the name that it has on the server.</summary>
public sealed class NetworkName : NetworkBehaviourNonAlloc
{
    private string m_Received = "";

    /// <summary>On the server: names the object anew, for its observers too.</summary>
    public void Rename(string p_Name)
    {
        TakeName(p_Name);
        MarkDirty();
    }

    protected override void WriteState(WireWriter p_Writer, bool p_Whole) => p_Writer.WriteString(name);

    protected override void ReadState(WireReader p_Reader, bool p_Whole) => m_Received = p_Reader.ReadString() ?? "";

    protected override void ApplyState() => TakeName(m_Received);

    private void TakeName(string p_Name)
    {
        // Each component caches the name, and the player's is the one that is shown.
        foreach (var component in Object.Components)
        {
            (component as NetworkBehaviourNonAlloc)?.name = p_Name;
        }
    }
}
