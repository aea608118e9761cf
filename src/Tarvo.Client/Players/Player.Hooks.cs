namespace Tarvo.Client;

// The add-on hooks, which Utils.InvokeMany finds by their prefixes. An example shows an add-on which role its hook runs in.
public partial class Player
{
    private void Start_OnDungeon()
    {
        if (Utils.IsDungeonServer())
        {
            Utils.GetDungeonManager();
        }
    }

    private void DealDamageAt_Example(Entity p_Entity, int p_Amount) =>
        Net.RequireServer("System.Void Player::DealDamageAt_Example(Entity,System.Int32)");

    private void OnDeath_Example() => Net.RequireServer("System.Void Player::OnDeath_Example()");

    private void OnSelect_Example(Entity p_Entity) => Net.RequireClient("System.Void Player::OnSelect_Example(Entity)");

    private void OnLevelUp_Example() => Net.RequireServer("System.Void Player::OnLevelUp_Example()");

    private void OnUseInventoryItem_Example(int p_Index) =>
        Net.RequireServer("System.Void Player::OnUseInventoryItem_Example(System.Int32)");
}
