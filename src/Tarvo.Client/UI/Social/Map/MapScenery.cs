namespace Tarvo.Client;

/// <summary>The picture of one map, laid over the same coordinates as the map itself.</summary>
public struct MapObject
{
    public ushort m_MapID;
    public SceneObject m_MapTexture;
}

/// <summary>The icon of one kind of point of interest.</summary>
public struct IconSet
{
    public OverHeadIconPreset m_Type;
    public ObjectTemplate m_IconGob;
}

/// <summary>The marker of the characters of one race.</summary>
public struct IconRaceSet
{
    public eRace m_Race;
    public ObjectTemplate m_IconGob;
}

/// <summary>What the world map and the minimap look at: objects in world coordinates, on a layer of their own.</summary>
public sealed class MapScenery : Component
{
    public const string Layer = "WorldMap";
    public const string RecentreIcon = "map/recentre";

    /// <summary>The part of a character's marker that is coloured.</summary>
    public const string RingName = "Ring";

    public Camera m_CameraMap = null!, m_CameraMinimap = null!;
    public MapObject[] m_MapsTextures = [];
    public IconSet[] m_IconSets = [];
    public IconRaceSet[] m_Races = [];
    public ObjectTemplate[] m_Clouds = [];

    /// <summary>One unit square. It is stretched over an undiscovered area, to close the gaps between its clouds.</summary>
    public ObjectTemplate m_Mist = null!;

    /// <summary>A circle whose radius is one unit at a scale of <see cref="UIMap.ZoneScale"/>.</summary>
    public ObjectTemplate m_Zone = null!;

    public SceneObject m_IconAnchor = null!, m_QuestIndicatorAnchor = null!, m_CloudsAnchor = null!, m_MistAnchor = null!;

    /// <summary>Shrinks the zoom steps and the speed of panning to suit the size of the maps.</summary>
    public float m_MapScale = 1;

    public ObjectTemplate? IconOf(OverHeadIconPreset p_Type) => Array.Find(m_IconSets, set => set.m_Type == p_Type).m_IconGob;

    public ObjectTemplate? MarkerOf(int p_Race) => Array.Find(m_Races, set => (int)set.m_Race == p_Race).m_IconGob;
}
