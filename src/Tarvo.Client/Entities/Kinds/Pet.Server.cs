namespace Tarvo.Client;

// What a map server's rules read and call. A client reads none of it.
public partial class Pet
{
    public SpellTemplateAndTrigger[] m_SpellsTemplates = [];
    public float returnDistance = 5;
    public float followDistance = 10;
    public float teleportDistance = 15;
    public float deathTime = 2;
    public float deathTimeEnd;
    public long revivePrice = 10;

    /// <summary>Where a server would write the pet back into its owner's item. No such item is kept here.</summary>
    public void SyncToOwnerPetItem() => Net.RequireServer("System.Void Pet::SyncToOwnerPetItem()");

    private void OnLevelUp_Example() => Net.RequireServer("System.Void Pet::OnLevelUp_Example()");

    private void DealDamageAt_Example(Entity p_Entity, int p_Amount) =>
        Net.RequireServer("System.Void Pet::DealDamageAt_Example(Entity,System.Int32)");

    private void OnAggro_Example(Entity p_Entity) => Net.RequireServer("System.Void Pet::OnAggro_Example(Entity)");

    private void OnDeath_Example() => Net.RequireServer("System.Void Pet::OnDeath_Example()");
}
