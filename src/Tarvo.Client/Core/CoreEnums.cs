namespace Tarvo.Client;

/// <summary>The kind of map server that a process is.</summary>
public enum eServerType : sbyte
{
    Client = -2,
    NotAssigned = -1,
    OpenWorld = 0,
    BattleGround = 1,
    Dungeon = 2,
    Tutorial = 3,
}

/// <summary>The device families, as the servers know them.</summary>
[Flags]
public enum Platform : byte
{
    None = 0,
    Windows = 1,
    Linux = 2,
    Android = 4,
    ios = 8,
    None2 = 16,
    None3 = 32,
    None4 = 64,
    Max = 128,
    Standalone = Windows | Linux,
    Smartphone = Android | ios,
}

/// <summary>The full-screen menus.</summary>
public enum eMenuType : sbyte
{
    Bag = 0,
    Quests = 1,
    Skills = 2,
    Craft = 3,
    Map = 4,
    Guild = 5,
    BugReport = 6,
    Stuff = 7,
    Group = 8,
    Sale = 9,
    Shop = 10,
    Add = 11,
    Friends = 12,
    Option = 13,
    Help = 14,
    Achievements = 15,
    Boutique = 16,
}

/// <summary>The facing of a character.</summary>
public enum Direction
{
    Down = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    None = 4,
}
