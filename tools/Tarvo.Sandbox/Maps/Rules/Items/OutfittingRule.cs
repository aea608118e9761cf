namespace Tarvo.Sandbox;

/// <summary>What a new character owns, and what waits for it beyond the tutorial.</summary>
public sealed class OutfittingRule : MapRule
{
    private const int FirstCoins = 100;

    public override void Load(Avatar avatar)
    {
        if (Map.Kind == eServerType.Tutorial || avatar.Progress.WasWelcomed)
        {
            return;
        }

        avatar.Progress.WasWelcomed = true;
        avatar.Earn(eCurrency.CrystalCoin, FirstCoins);
        avatar.GiveTitle(TitleId.Newcomer);
        avatar.Deliver(ItemId.Gift.Make());
        avatar.Deliver(ItemId.IronHelm.Make(condition: 0.2f));
        avatar.Deliver(ItemId.IronBoots.Make(condition: 0));
    }

    public override void Equip(Avatar avatar)
    {
        avatar.Wear(ItemId.Shirt);
        avatar.Wear(ItemId.Trousers);
        avatar.Wear(ItemId.Shoes);
        if (Map.Kind == eServerType.Tutorial)
        {
            // The tutorial has the player put the sword on, and win the other two.
            avatar.Give(ItemId.Sword);
            return;
        }

        avatar.Wear(ItemId.Sword);
        avatar.Wear(ItemId.Bow);
        avatar.Wear(ItemId.Orb);
    }
}

public sealed partial class CharacterProgress
{
    public bool WasWelcomed { get; set; }
}
