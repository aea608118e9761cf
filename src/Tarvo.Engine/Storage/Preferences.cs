/*
 * Named numbers live in one dictionary inside a service that the runtime holds, and the static
 * methods only look in or change that dictionary. The service reads the text file once, in its
 * constructor. A change sets a flag, and the end of the frame, or disposal, rewrites the whole
 * file if the flag is set, so many changes in a frame cost one write.
 */
using System.Globalization;
using System.Text;

namespace Tarvo.Engine;

/// <summary>Numbers kept by name between runs, in the data folder. A change is written at the end of its frame.</summary>
public static class Preferences
{
    private static Store Current => Runtime.Current.Get<Store>();

    public static bool Has(string name) => Current.Values.ContainsKey(name);

    /// <summary>
    /// The cast cuts the fraction off: a stored 2.9 is read as 2.
    /// </summary>
    public static int GetInt(string name, int fallback = 0) => (int)Current.Values.GetValueOrDefault(name, fallback);

    public static float GetFloat(string name, float fallback = 0) => (float)Current.Values.GetValueOrDefault(name, fallback);

    /// <summary>A value that is no finite number is ignored: it would make the whole file unreadable.</summary>
    public static void Set(string name, double value)
    {
        // Setting the value that is already there leaves the flag alone, so repeating it each
        // frame causes no writing.
        if (double.IsFinite(value) && (!Current.Values.TryGetValue(name, out var old) || old != value))
        {
            Current.Values[name] = value;
            Current.Changed = true;
        }
    }

    private sealed class Store : Service
    {
        private readonly string _path = Path.Combine(Machine.DataFolder, "preferences.txt");

        public Store()
        {
            try
            {
                foreach (var line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
                {
                    // The last sign splits the line, so a name may itself hold one: "a=b=3" gives
                    // the name "a=b" and 3. With none, the whole line is parsed as a number, and
                    // the check of the split below then rejects it.
                    var split = line.LastIndexOf('=');
                    var value = double.Parse(line.AsSpan(split + 1), CultureInfo.InvariantCulture);
                    var name = split > 0 && double.IsFinite(value) ? line[..split] : throw new FormatException(line);
                    Values[name] = value;
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
            {
                // One bad line drops the lines read before it too, so the values are the whole
                // file or nothing.
                Values.Clear();
                Log.Warning($"Cannot read {_path}; using the defaults.");
            }
        }

        public Dictionary<string, double> Values { get; } = [];

        public bool Changed { get; set; }

        public override void EndFrame()
        {
            if (Changed)
            {
                // Cleared before the write, so a write that throws is not tried again until
                // another value changes.
                Changed = false;
                Save();
            }
        }

        public override void Dispose() => EndFrame();

        private void Save()
        {
            // The invariant culture writes the decimal point that the constructor parses, whatever
            // the language of the machine.
            var lines = Values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}\n"));
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
    }
}
