namespace Tarvo.Content;

/// <summary>The id of every monster template. Villagers are monsters too. A portrait has its monster's id.</summary>
public enum MonsterId : ushort
{
    Slime = 1, Shroom, Boar, Wolf, Goblin, Bat, Skeleton, Crab, BogSlime,
    BogKing = 50, Crystal, Dummy,
    Elder = 100, Merchant, Guard, Smith, Tailor, Hairdresser, Farmer, Wizard, Captain, Herald, Ranger, Sailor,

    /// <summary>The companion, a monster so that it has a template key of its own.</summary>
    Pup = 150,

    /// <summary>The tutorial looks for this id.</summary>
    TutorialSlime = 5154,
}

/// <summary>The id of every interactable template, and of its portrait.</summary>
public enum FindId : ushort
{
    Herb = 200, Berries, Ore, Timber, Chest, NoticeBoard,
}

public enum MountId : ushort
{
    Pony = 1,
}
