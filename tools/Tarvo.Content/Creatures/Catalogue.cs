namespace Tarvo.Content;

/// <summary>The id of every monster template. Villagers are monsters too. A portrait has its monster's id.</summary>
public enum MonsterId : ushort
{
    Slime = 1, Shroom, Boar, Wolf, Goblin, Bat, Skeleton, Crab, BogSlime,
    BogKing = 50, Crystal, Dummy,
    Elder = 100, Merchant, Guard, Smith, Tailor, Hairdresser, Farmer, Wizard, Captain, Herald, Ranger, Sailor,

    /// <summary>The tutorial looks for this id.</summary>
    TutorialSlime = 5154,
}

/// <summary>The id of every interactable template, and of its portrait.</summary>
public enum FindId : ushort
{
    Herb = 200, Berries, Ore, Timber, Chest, NoticeBoard,
}

/// <summary>A pet's template has the key of an area trigger with this id.</summary>
public enum PetId : ushort
{
    Pup = 150,
}

public enum MountId : ushort
{
    Pony = 1,
}
