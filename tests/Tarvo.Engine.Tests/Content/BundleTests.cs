/*
 * Checks that assets survive being packed into a bundle and read back, that bundles can share
 * assets, and that malformed bundles and names are refused. Pack and Read go straight through the
 * writer and reader, while the scene and sharing tests open bundles in the content library of a
 * test host. Forge builds archives by hand, with indexes that the writer would not be asked for.
 * The types at the end exist to be stored.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarvo.Engine.Tests;

public class BundleTests
{
    /// <summary>
    /// Built from this assembly so that the reader knows the test's own types, such as Chart and
    /// Link.
    /// </summary>
    private static readonly ContentTypes Types = new(typeof(BundleTests).Assembly);

    [Fact]
    public void Every_kind_of_data_comes_back_as_it_was_and_packs_to_the_same_bytes()
    {
        var bytes = Pack(Sample());
        var read = (Chart)Read(bytes).Assets.Single();

        // Two samples built separately must give equal bytes, so the output may not depend on
        // object identity or on the order of a hash table.
        Assert.Equal(bytes, Pack(Sample()));
        Assert.Equal(bytes, Pack(read));
        Assert.Equal(("Éloïse \"1\"", 'x', ulong.MaxValue, 0.1f, double.NegativeInfinity), read.Mixed);
        Assert.Equal((PixelFormat.Rgba4444, true, (int?)7, TimeSpan.FromDays(2)), (read.Kind, read.Flag, read.Maybe, read.Span));
        Assert.Equal(Sample().Colors, read.Colors);
        Assert.Equal([[1, 2], null, []], read.Jagged);
        // Both fields of the union start at the same byte. On a little-endian machine the low byte
        // of 0x0102 is 2.
        Assert.Equal((0x0102, 2), (read.Union.Whole, read.Union.Low));
        // The array is declared as Figure, so the item's own type has to be stored with it.
        Assert.Equal(3, Assert.IsType<Ring>(read.Shapes[1]).Radius);
        Assert.Equal(0, read.Scratch);
        Assert.Equal([1, 2, 3, 4], read.Sprites[0].Texture.Pixels);
        // A texture used by two sprites must come back as one object, not as two equal ones.
        Assert.Same(read.Sprites[0].Texture, read.Sprites[1].Texture);
        Assert.Same(Texture.White, read.Sprites[2].Texture);
        // The sample holds 50,000 colours that repeat seven values, so this limit can be met only
        // if the data is compressed.
        Assert.InRange(bytes.Length, 0, 4000);
    }

    [Fact]
    public void A_scene_keeps_its_trees_and_the_references_between_them()
    {
        using var host = new TestHost();
        var (door, lever) = (new SceneObject("Door") { LocalPosition = new(5, 0), Tag = "Exit" }, new SceneObject("Lever"));
        var bolt = door.AddChild(new SceneObject("Bolt") { LocalPosition = new(1, 2), Active = false, Layer = "Metal" });
        // Add returns the new component, so the lever's link points at the link on the bolt, in
        // the other tree. As the lever is the first root, the reference leads to an object that
        // comes later in the bundle.
        lever.Add(new Link { To = bolt.Add(new Link { Enabled = false, Drops = new ObjectTemplate(new SceneObject("Key")) }) });
        var library = ContentLibrary.Current;
        // The scene contains Link components, so the library needs these types before it opens the
        // bundle.
        library.Types = Types;

        var bundle = library.Open("cave", Pack(new SceneTemplate { Name = "Cave", Roots = [lever, door] }));
        Stage.Load("Cave");
        host.Step();

        var linked = Stage.Find<Link>()!.To!;
        Assert.Same(Stage.FindTagged("Exit"), linked.Object.Parent);
        // The bolt's place is relative to the door: (5, 0) + (1, 2) = (6, 2).
        Assert.Equal(new Vector2(6, 2), linked.Object.Position);
        Assert.Equal((false, "Metal", false), (linked.Object.Active, linked.Object.Layer, linked.Enabled));
        Assert.Equal("Key", linked.Drops!.Spawn(Vector2.Zero).Name);

        bundle.Close();
        // Closing the bundle takes the scene away, so the second load must log one error,
        // announced here beforehand, and not throw.
        host.Log.Expect("No open bundle holds");
        Stage.Load("Cave");
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void An_asset_of_another_bundle_is_shared_and_outlives_its_user()
    {
        using var host = new TestHost();
        var atlas = new Texture(2, 2);
        // For an asset kept elsewhere the function returns a bundle name and an index there; null
        // means that the asset is written into this bundle. Only the atlas is left out, so it
        // becomes the one dependency.
        var (user, dependencies) = BundleWriter.Write(
            [new Sprite(atlas), new Sprite(new Texture(1, 1))], Types, asset => asset == atlas ? new("atlas", 0) : null);
        Assert.Equal(["atlas"], dependencies);

        ContentLibrary.Current.Open("too early", user);
        Assert.Contains("atlas", Assert.Single(host.Log.Warnings));

        // The atlas is the only asset in its bundle and so has index 0, the index that the user's
        // bundle refers to.
        var shared = ContentLibrary.Current.Open("atlas", Pack(atlas)).Assets[0];
        var bundle = ContentLibrary.Current.Open("user", user);
        Assert.Same(shared, ((Sprite)bundle.Assets[0]).Texture);
        bundle.Close(destroyTextures: true);
        // Closing destroys the texture that the bundle brought itself, and with it the second
        // sprite. The first sprite draws on the atlas, which belongs to the bundle that is still
        // open.
        Assert.Equal([false, true], bundle.Assets.Cast<Sprite>().Select(sprite => sprite.IsDestroyed));
    }

    /// <summary>
    /// Each case is the item list of an index, with single quotes that Forge turns into double
    /// ones. The numbers refer to items or data entries: texture 9 does not exist, texture 0 is the
    /// sprite itself, and an object with '$in' 1 is its own parent. In the last case three bytes of
    /// data cannot be split into 16-bit samples.
    /// </summary>
    [Theory]
    [InlineData("{'$type':'System.Diagnostics.Process'}", "not a registered")]
    [InlineData("{'$type':'Tarvo.Engine.WebDownload'}", "not a registered")]
    [InlineData("{'$type':'Tarvo.Engine.Sprite[]'}", "not a registered")]
    [InlineData("{'$type':'Tarvo.Engine.Sprite','Texture':9}", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.Sprite','Texture':0}", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.Texture','Width':30000,'Height':3000,'Format':0,'Pixels':'AAAA'}", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.AudioClip','Samples':'AAAA'}", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.AudioClip','Samples':3}", "lacks data/3")]
    [InlineData("{'$type':'Tarvo.Engine.Sprite'},{'$type':'Tarvo.Engine.SceneObject','$in':1}", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.AnimatorGraph','Layers':[{'$type':'Tarvo.Engine.Sprite'}]}", "stands for")]
    [InlineData("{", "damaged")]
    [InlineData("{'$type':'Tarvo.Engine.AudioClip','Samples':0}", "ends inside a number", 3)]
    public void A_hostile_index_is_refused(string items, string complaint, int dataLength = 0) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Read(Forge(items, dataLength))).Message);

    [Fact]
    public void Unpacking_is_bounded()
    {
        // Forty clips share one data entry of 8 MiB. Zeros compress to very little, but unpacked
        // once per clip they would take 320 MiB.
        var sameDataOften = string.Join(',', Enumerable.Repeat("{'$type':'Tarvo.Engine.AudioClip','Samples':0}", 40));
        // Item 0 is a plain object, and each further one sits in the item before it, which makes a
        // tree 101 objects deep.
        var chain = string.Join(',', Enumerable.Range(0, 100).Select(i => $"{{'$type':'Tarvo.Engine.SceneObject','$in':{i}}}"));

        Assert.Contains("too much", Assert.Throws<ContentException>(() => Read(Forge(sameDataOften, 8 << 20))).Message);
        Assert.Contains("too deeply",
            Assert.Throws<ContentException>(() => Read(Forge("{'$type':'Tarvo.Engine.SceneObject'}," + chain))).Message);
    }

    [Theory]
    [InlineData("../login")]
    [InlineData("/etc/passwd")]
    [InlineData("skins/../../x")]
    [InlineData(@"..\x")]
    [InlineData("c:x")]
    [InlineData("a?b")]
    [InlineData("")]
    public void A_bundle_name_cannot_lead_elsewhere(string name)
    {
        using var folder = new TempFolder();
        var hash = ContentHash.Of([1]);

        // The cache is a subfolder, so a name such as ../login would land in the temporary folder,
        // where the last check would see it.
        Assert.Throws<ContentException>(() => new BundleCache(folder["cache"]).Write(name, hash, [1]));
        Assert.Throws<ContentException>(
            () => ContentManifest.From(Read(Pack(new ContentManifest { Bundles = [new(name, hash, [])] }))));
        // Not even the cache folder may exist, so a name has to be refused before anything is
        // created.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    private static Chart Sample()
    {
        // A pixel in Rgba4444 takes two bytes, so a texture of 2 by 1 needs exactly these four.
        var texture = new Texture(2, 1, PixelFormat.Rgba4444, [1, 2, 3, 4]);
        return new Chart
        {
            Mixed = ("Éloïse \"1\"", 'x', ulong.MaxValue, 0.1f, double.NegativeInfinity),
            Kind = PixelFormat.Rgba4444,
            Flag = true,
            Maybe = 7,
            Span = TimeSpan.FromDays(2),
            Colors = [.. Enumerable.Range(0, 50_000).Select(i => Color.Hex((uint)i % 7))],
            Jagged = [[1, 2], null, []],
            Union = new Overlay { Whole = 0x0102 },
            Shapes = [new Figure(), new Ring { Radius = 3 }],
            Sprites = [new Sprite(texture), new Sprite(texture), new Sprite()],
            Scratch = 5,
        };
    }

    private static byte[] Pack(Asset asset) => BundleWriter.Write([asset], Types).Bytes;

    private static ContentBundle Read(byte[] bytes) => BundleReader.Read("test", bytes, Types);

    private static byte[] Forge(string items, int dataLength = 0)
    {
        using var output = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray still works on the stream that the archive has closed by then.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            Add("bundle.json", Encoding.UTF8.GetBytes($"{{'format':1,'listed':1,'items':[{items}]}}".Replace('\'', '"')));
            Add("data/0", new byte[dataLength]);

            void Add(string name, byte[] bytes)
            {
                // An archive that is being created allows one open entry at a time, so each is
                // closed before the next begins.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return output.ToArray();
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct Overlay
    {
        [FieldOffset(0)] public int Whole;
        [FieldOffset(0)] public byte Low;
    }

    [Saved]
    public class Figure;

    /// <summary>
    /// Has no Saved attribute of its own, yet must be stored and read as a Ring.
    /// </summary>
    public sealed class Ring : Figure
    {
        public int Radius;
    }

    public sealed class Chart : Asset
    {
        public (string, char, ulong, float, double) Mixed;
        public PixelFormat Kind;
        public bool Flag;
        public int? Maybe;
        public TimeSpan Span;
        public List<Color> Colors = [];
        public int[]?[] Jagged = [];
        public Overlay Union;
        public Figure[] Shapes = [];
        public List<Sprite> Sprites = [];
        /// <summary>
        /// Sample sets this to 5 and the test expects 0 after reading, since a transient field is
        /// not stored.
        /// </summary>
        [Transient] public int Scratch;
    }

    public sealed class Link : Component
    {
        public Link? To;
        public ObjectTemplate? Drops;
    }
}
