/*
 * Gives each kind of game record a sealed list class with no members of its own, so storing and
 * sending entries is settled in RecordList and a change there reaches them all.
 */
namespace Tarvo.Client;

// The synchronised lists of the game's records, one class for each element type.

public sealed class SyncListAura : RecordList<Aura>;

public sealed class SyncListSkill : RecordList<Skill>;

public sealed class SyncListBodyPart : RecordList<BodyPart>;

public sealed class SyncListVisualEquipment : RecordList<VisualEquipment>;

public sealed class SyncListItem : RecordList<Item>;

/// <summary>
/// Unlike its neighbours, this class drops part of its element type's name, SkillbarEntry.
/// </summary>
public sealed class SyncListBarEntry : RecordList<SkillbarEntry>;

public sealed class SyncListExperience : RecordList<Experience>;

public sealed class SyncListQuest : RecordList<Quest>;

public sealed class SyncListRecipe : RecordList<Recipe>;

public sealed class SyncListTitle : RecordList<Title>;

public sealed class SyncListShortCut : RecordList<ShortCut>;
