namespace Tarvo.Content;

/// <summary>The id of every spell. The tutorial looks for 31 and 32.</summary>
public enum SpellId : ushort
{
    Strike = 30, Shot, Bolt, Heal, Block,
    Rend = 40, Slash, Charge, Whirlwind, Execute,
    ArrowRain = 50, PoisonArrow, Multishot, Trap, AimedShot,
    Fireball = 60, Frostbolt, Blink, Lightning, Meteor,
    Regrowth = 70, Cleanse, GroupHeal, Blessing, Revive,
    ShieldBash = 80, Taunt, Fortify, Stomp, LastStand,

    // What consumables cast.
    HealthPotion = 200, ManaPotion, SpeedPotion, Food, HomeStone, Mount, Pet,

    // What creatures cast.
    Bite = 300, Maul, Spit, Ooze, Slam, Mire, CrystalFire, CrystalFrost, CrystalVenom,
}
