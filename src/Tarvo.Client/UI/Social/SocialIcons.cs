namespace Tarvo.Client;

/// <summary>The names of the pictures that the skin holds for the chat and the lists of people.</summary>
public static class SocialIcons
{
    public const string World = "social/world";
    public const string Whisper = "social/whisper";
    public const string ChatFolded = "social/chat_folded";
    public const string Write = "social/write";
    public const string RemoveFriend = "social/remove_friend";
    public const string OutOfSight = "social/out_of_sight";
    public const string Online = "social/online";
    public const string Offline = "social/offline";

    /// <summary>Null for a value that is no race.</summary>
    public static string? OfRace(int p_Race) => p_Race switch
    {
        (int)eRace.Fox => "mark/race_fox",
        (int)eRace.Human => "mark/race_human",
        (int)eRace.Lezard => "mark/race_lezard",
        (int)eRace.Pig => "mark/race_pig",
        (int)eRace.Cat => "mark/race_cat",
        _ => null,
    };

    /// <summary>Shows a named icon. With none the image keeps its room and shows nothing.</summary>
    public static void ShowIcon(this Image p_Image, string? p_Icon) =>
        (p_Image.Part, p_Image.Alpha) = (p_Icon ?? p_Image.Part, p_Icon == null ? 0 : 1);
}
