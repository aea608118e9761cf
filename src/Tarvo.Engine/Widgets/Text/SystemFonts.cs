/*
 * Chooses the pair of font files, regular and bold, that Typeface loads. Folders lists where to
 * look; Find indexes the .ttf files there by name, then takes the first entry of Families whose
 * regular file is present.
 */
namespace Tarvo.Engine;

/// <summary>Finds the font files on this machine.</summary>
internal static class SystemFonts
{
    // The first three have the same metrics, so windows look alike on every system.
    private static readonly (string Regular, string Bold)[] Families =
    [
        ("LiberationSans-Regular.ttf", "LiberationSans-Bold.ttf"),
        ("arial.ttf", "arialbd.ttf"),
        ("Arial.ttf", "Arial Bold.ttf"),
        ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
    ];

    /// <summary>The folder that TARVO_FONT_DIR names, or else those of the system.</summary>
    public static string[] Folders()
    {
        // A chosen folder replaces the system's folders rather than joining them.
        if (Environment.GetEnvironmentVariable("TARVO_FONT_DIR") is { Length: > 0 } chosen)
        {
            return [chosen];
        }

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Covers several systems at once; Find skips the folders that do not exist.
        return
        [
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        ];
    }

    public static (string Regular, string Bold) Find(IEnumerable<string> folders)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        var files = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string path in folders.Where(Directory.Exists).SelectMany(f => Directory.EnumerateFiles(f, "*.ttf", options)))
        {
            // The first path found for a name wins, so earlier folders take precedence.
            files.TryAdd(Path.GetFileName(path), path);
        }
        foreach (var (regular, bold) in Families)
        {
            if (files.TryGetValue(regular, out string? found))
            {
                // Only the regular file is required: DejaVuSans.ttf without its bold file is
                // returned for both weights.
                return (found, files.GetValueOrDefault(bold, found));
            }
        }
        throw new FontNotFoundException("No font was found: install Liberation Sans, Arial or DejaVu Sans.");
    }
}
