namespace Tarvo.Content;

internal sealed partial class MapScenes
{
    /// <summary>Leaving a zone goes back to the map's own track, so two zones must never touch.</summary>
    private const float MusicZoneInset = 3;

    private static Lazy<AudioClip> TrackFor(Mood mood) => mood switch
    {
        Mood.Village => Music.Village,
        Mood.Danger => Music.Forest,
        Mood.Depths => Music.Dungeon,
        Mood.Battle => Music.Battle,
        _ => Music.Meadow,
    };

    /// <summary>The map's own track is that of its wilds, if it has any; every area of another mood is a zone.</summary>
    private SceneObject MusicPlayer()
    {
        List<Mood> moods = [.. Map.Areas.Select(area => area.Mood).Distinct().OrderBy(mood => mood != Mood.Wilds)];
        SceneObject player = Music.Player([.. moods.Select(TrackFor)]);
        foreach (Area area in Map.Areas.Where(area => area.Mood != moods[0]))
        {
            SceneObject zone = player.AddChild($"Music{area.Id}", area.Bounds.Center.X, area.Bounds.Center.Y);
            AddTrigger(zone, new BoxCollider { Size = area.Bounds.Grow(-MusicZoneInset).Size });
            zone.Add(new MusicOnCollider { m_IndexAudio = moods.IndexOf(area.Mood) });
        }

        return player;
    }
}
