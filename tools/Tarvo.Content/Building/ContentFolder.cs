using System.Text;

namespace Tarvo.Content;

/// <summary>The built bundles on disk. They are built once and reused for as long as the code behind them is unchanged.</summary>
public sealed class ContentFolder(string path)
{
    private const int FoldersKept = 4;
    private static readonly Lazy<ContentFolder> Built = new(BuildIfStale);

    /// <summary>The content of this build. The first process to ask builds it, and the others wait for that one.</summary>
    public static ContentFolder Current => Built.Value;

    public string Path { get; } = path;

    public static ContentFolder Write(string path, PackedContent content)
    {
        var folder = new ContentFolder(path);
        foreach (var (name, bytes) in content.Files)
        {
            var file = folder.FileOf(name);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        return folder;
    }

    public string FileOf(string bundle) => System.IO.Path.Combine(Path, bundle + ".zip");

    private static ContentFolder BuildIfStale()
    {
        var root = Directory.CreateDirectory(System.IO.Path.Combine(ArtifactsFolder(), "content"));
        var path = System.IO.Path.Combine(root.FullName, CodeStamp());
        if (!Directory.Exists(path))
        {
            using var turn = WaitForTurn(System.IO.Path.Combine(root.FullName, "lock"));
            if (!Directory.Exists(path))
            {
                foreach (var old in root.GetDirectories().OrderByDescending(folder => folder.LastWriteTimeUtc).Skip(FoldersKept))
                {
                    old.Delete(recursive: true);
                }

                // The folder takes its name only when it is whole.
                Directory.Move(Write(path + ".part", new PackedContent(ContentSet.OfEverySource())).Path, path);
            }
        }

        return new ContentFolder(path);
    }

    /// <summary>
    /// Changes when any code that shapes the bundles does: the compiler derives a module's id from its contents.
    /// </summary>
    private static string CodeStamp()
    {
        Type[] layers = [typeof(ContentFolder), typeof(Client.Utils), typeof(Networking.WireWriter), typeof(Asset)];
        return ContentHash.Of(Encoding.ASCII.GetBytes(string.Concat(layers.Select(type => type.Module.ModuleVersionId))));
    }

    private static string ArtifactsFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts" })
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? AppContext.BaseDirectory;
    }

    private static FileStream WaitForTurn(string lockFile)
    {
        var giveUp = DateTime.UtcNow.AddMinutes(5);
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(50);
            }
        }
    }
}
