/*
 * Times two things in one client: how long fifty players take to be dressed and drawn, and how
 * fast SpritesManager merges layers compared with PlainCompositor. Run serves the content from a
 * local web server, opens the dressing room and dresses one player first. MeasureCrowd then only
 * prints its figures, while MeasureCompositor reuses the dressed player and yields the returned
 * ratio. Dressing and loading are Routines, and Viewer.Play runs frames until they are done,
 * before their results are used.
 */
using Tarvo.Client;
using Tarvo.Client.Tests;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Bench;

/// <summary>One direction of a dressed character against the plain reference, and the frames while a crowd arrives.</summary>
internal sealed class ComposeBenchmark : IBenchmark
{
    private const int Layers = 20;
    private const int Crowd = 50;

    public string Name => "compose";

    public double Run(string[] arguments)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvo-bench");
        try
        {
            using var web = new WebServer(0) { Content = new ServedContent(ContentFolder.Current, 1) };
            using var runtime = new Runtime(new Viewer { DataFolder = folder.FullName });
            Utils.m_CDNPath = web.Url;
            DressingRoom room = Stage.Add("Room").Add<DressingRoom>();
            Viewer.Play(() => room.IsOpen);

            // Whoever sees a crowd arrive has been drawn already.
            Player self = room.NewPlayer();
            Routine dressing = DressingRoom.Dress(self, new() { m_Race = (byte)eRace.Fox }, Wardrobe.Shirt);
            Viewer.Play(() => dressing.IsDone);
            // The crowd has to come before the compositor's part, which loads a whole set of
            // equipment and could leave less to fetch.
            MeasureCrowd(room);
            return MeasureCompositor(self);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void MeasureCrowd(DressingRoom room)
    {
        List<Routine> arrivals = [];
        room.After(0, () => arrivals.AddRange(Enumerable.Range(0, Crowd).Select(number => Arrive(room, number))));
        // TrueForAll holds for an empty list, so the count keeps the wait from ending before the
        // callback has started anyone.
        List<double> frames = Viewer.Play(() => arrivals.Count > 0 && arrivals.TrueForAll(arrival => arrival.IsDone));
        Console.WriteLine(
            $"{Crowd} players arrive with an empty cache: drawn after {frames.Count} frames, the longest {frames.Max():0.0} ms");
    }

    /// <summary>
    /// Players stand in rows of ten: number 23 goes to column 3, row 2.
    /// </summary>
    private static Routine Arrive(DressingRoom room, int number) =>
        DressingRoom.Dress(room.NewPlayer(new(number % 10, number / 10)), Strangers.Look(number), Strangers.Outfit(number));

    private static double MeasureCompositor(Player player)
    {
        ClientEquipmentTemplate[] worn =
            [.. Enumerable.Range(Wardrobe.MageSet, Wardrobe.PiecesInSet).Select(Wardrobe.TemplateOf)];
        var pieces =
            worn.SelectMany(piece => piece.m_EquipmentTexturesName, (piece, names) => (piece, names.m_Category)).ToList();
        List<Routine> loads =
            pieces.ConvertAll(each => player.Run(each.piece.LoadEquipmentTextureForCategory(player, each.m_Category)));
        Viewer.Play(() => loads.TrueForAll(load => load.IsDone));

        LayersNumberTemplate order = LayersNumberTemplate.m_Template;
        // Body parts come first, so the cut to Layers drops equipment before any of them.
        var stack = player.m_BodyPartList
            .Select(part =>
                (Record: order.GetLayerNumberForBodyPart(part.m_Category)!, Texture: part.Textures.m_TextureDown, Palette: 2))
            .Concat(pieces.Select(each => (
                Record: order.GetLayerNumberForEquipement(each.m_Category)!,
                Texture: each.piece.GetEquipmentTextureForCategory(each.m_Category).m_TextureDown,
                Palette: 3)))
            .Take(Layers).ToList();
        // Both arrays come from the same list in the same order, since the record at an index
        // belongs to the layer at that index.
        LayerNumber[] records = [.. stack.Select(layer => layer.Record)];
        EquipmentTextureAndSwap[] layers =
            [.. stack.Select(layer => new EquipmentTextureAndSwap(
                (CompressedSwapColors.m_ScriptableSwapColors[(ushort)layer.Palette], 1), layer.Texture))];

        TextureBytes[] Ours() => SpritesManager.MergeSprite(Direction.Down, layers, records)!.m_Textures;
        TextureBytes[] Plain() => PlainCompositor.Merge(Direction.Down, layers, records)!;
        // Speed counts only for equal output, so the merged bytes are compared before anything is
        // timed.
        if (!Ours().Zip(Plain()).All(pair => pair.First.m_Texture.AsSpan().SequenceEqual(pair.Second.m_Texture)))
        {
            throw new InvalidOperationException("The two compositors disagree.");
        }

        (double ours, double plain) = Timing.Compare(() => Ours(), () => Plain(), rounds: 300);
        Console.WriteLine($"{layers.Length} layers, one direction: ours {ours:0.000} ms, plain {plain:0.000} ms");
        // Above 1 means that SpritesManager is the faster: 2 ms plain against 0.5 ms gives 4.
        return plain / ours;
    }
}
