namespace Tarvo.Client;

/// <summary>The item bar's place on the HUD. It takes no room from the world until an item has been put on the bar.</summary>
public sealed class UIItemBarDock : UIView
{
    protected override Widget Build() => Stack().Hidden();

    protected override void Update() =>
        Body!.Visible = Utils.ClientLocalPlayer()?.m_SkillBar
            .IndexWhere(SkillBarTypeReference.ItemInventory, static (entry, item) => entry.m_Reference == item) >= 0;
}
