namespace Tarvo.Client;

/// <summary>What a key can be bound to. The key file holds these numbers.</summary>
public enum eControlName : byte
{
    move_up,
    move_down,
    move_left,
    move_right,
    skill_1,
    skill_2,
    skill_3,
    skill_4,
    skill_5,
    item_1,
    item_2,
    item_3,
    item_4,
    item_5,
    bag_menu,
    quests_menu,
    map_menu,
    stuff_menu,
    guild_menu,
    spell_menu,
    craft_menu,
    chat,
    menu,
    friends_menu,
    achievements,
    Max,
}

/// <summary>One binding in the key file.</summary>
[Serializable]
public struct KeyCodeEntry
{
    public Key m_Key;
    public eControlName m_NameControl;
}

/// <summary>The label on the options' button for a control.</summary>
public record struct KeyBindButton(eControlName m_Name, Label m_TextButton);
