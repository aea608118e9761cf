/*
 * Holds the tunes of the maps as text and turns them into looping clips on demand. Each tune sits
 * in a Lazy, so it is rendered at the first use of Value, and Player and Build then share that
 * same clip. Player makes the music object for a map, and Build puts the five clips in the "music"
 * bundle.
 */
namespace Tarvo.Content;

/// <summary>The music of the maps, in a bundle that they share.</summary>
public sealed class Music : ContentSource
{
    /// <summary>
    /// Chords needs one sign per bar, and each bar as many signs as Arpeggio has steps, or Render
    /// throws. No '|' may follow the last bar, as it would count as an empty one.
    /// </summary>
    public static Lazy<AudioClip> Meadow { get; } = Of(new Tune("Meadow", 100, 67, Tune.Major, Instrument.Flute, "1564154564154251", """
        3-5-8--7 | 7-5-2--. | 6-8-a-98 | 8-6-4--. | 3-5-8-9a | 9--75-7- | 8-6-4-68 | 7-----.. |
        a--98-6- | 6--78-6- | 5--43-5- | 9--87-5- | 6-8-b-a9 | 9-6-4-6- | 5-7-9-7- | 8-----..
        """)
    { Drums = "k.t.t.t." });

    /// <summary>
    /// Six steps in the arpeggio make bars of six eighths, so each melody bar has six signs too.
    /// </summary>
    public static Lazy<AudioClip> Village { get; } = Of(new Tune("Village", 112, 65, Tune.Major, Instrument.Flute, "1415145163414551", """
        5-38-5 | 6-48-6 | 5-3123 | 2--5-. | 5-38-a | b-a986 | 5-7987 | 8----. |
        a-98-6 | 7-53-5 | 6-78-6 | 5--3-. | 4-68-b | 9-75-7 | 9a9767 | 8----.
        """)
    { Arpeggio = [0, 7, 9, 4, 7, 9], Drums = "k.tk.t" });

    public static Lazy<AudioClip> Forest { get; } = Of(new Tune("Forest", 84, 62, Tune.Dorian, Instrument.Flute, "171437151741", """
        5---8-7- | 7---4--. | 5-3-5-8- | 6-----.. | 7---a-9- | 9-7-4--. |
        5-8-9-a- | 9-----.. | c---a-8- | 9---7-4- | 6-8-6-4- | 5-----..
        """));

    public static Lazy<AudioClip> Dungeon { get; } = Of(new Tune("Dungeon", 66, 69, Tune.Minor, Instrument.Bell, "11641655", """
        5---..3- | 2-1---.. | 6---..8- | 6-4---.. | 8---7-5- | 6---3--- | 5---2-4- | 2-----..
        """)
    { Arpeggio = [0, 4, 7, 8, 9, 8, 7, 4], Drums = "k..k...." });

    public static Lazy<AudioClip> Battle { get; } = Of(new Tune("Battle", 138, 64, Tune.Minor, Instrument.Horn, "1167116744116755", """
        1-15-53- | 5--8--7- | 6-68-63- | 4--7--.. | 1-15-53- | 5--8--9- | a-98-68- | 9-----.. |
        b--a--8- | 6-8-b-a- | a--9--8- | 5-8-a-9- | 8-86-8a- | 9-97-9b- | c---9-7- | 5-5-7-9-
        """)
    { Arpeggio = [7, 7, 11, 7, 9, 7, 11, 7], Drums = "ktstkkst" });

    /// <summary>A map's music player. The first track is the map's own; zones ask for the others by index.</summary>
    public static SceneObject Player(params Lazy<AudioClip>[] tracks)
    {
        var player = new SceneObject("Music");
        // The list keeps the order of the arguments and includes the first track, so index 0 is
        // the map's own music. At least one track must be given.
        player.Add(new MusicManager
        {
            m_AudioSource = player.Add(new AudioSource { Clip = tracks[0].Value, Loop = true, Volume = 0.7f }),
            m_ListSound = [.. tracks.Select(track => new AmbiantSound { m_AudioClip = track.Value })],
        });
        return player;
    }

    public override void Build(ContentBuilder content)
    {
        foreach (var track in new[] { Meadow, Village, Forest, Dungeon, Battle })
        {
            content.Add("music", track.Value);
        }
    }

    /// <summary>
    /// Only the method is handed over here, so a tune whose bars do not add up fails when its clip
    /// is first asked for.
    /// </summary>
    private static Lazy<AudioClip> Of(Tune tune) => new(tune.Render);
}
