namespace Tarvo.Client;

/// <summary>A zone that the server spawns for a spell or a trap.</summary>
public class AreaTrigger : Bystander
{
    public uint m_Id;
    public uint[] m_SpellsOnSpawn = [];
    public bool m_NeedOwner;

    protected override void UpdateClient() => Net.RequireClient("System.Void AreaTrigger::UpdateClient()");
}
