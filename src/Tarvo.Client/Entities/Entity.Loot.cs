/*
 * Opens the loot window on this entity before filling it, and hides it when the list is empty.
 */
namespace Tarvo.Client;

public abstract partial class Entity
{
    partial void TargetSetLoot(NetConnection p_Conn, ItemsLoot[] p_ItemsLoots)
    {
        if (p_ItemsLoots.Length > 0)
        {
            UILoot.m_Cache?.Show(this);
            UILoot.m_Cache?.UpdateLoot(p_ItemsLoots);
        }
        else
        {
            UILoot.m_Cache?.Hide();
        }
    }
}
