/*
 * Checks the sheets that SpritesManager composes in three ways: against PlainCompositor on seeded
 * random input, against a size and bytes worked out by hand, and through the request queue with
 * input that yields no picture. The random test gives the same layers and records to both
 * composers, so a change to the output of one needs the same change in the other. The Random
 * helpers share the one generator of a seed, so the order of their draws decides which case a seed
 * stands for.
 */
namespace Tarvo.Client.Tests;

public sealed class CompositorTests
{
    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Blue = new(0, 0, 255);

    [Fact]
    public void Random_layers_compose_byte_for_byte_like_the_plain_reference()
    {
        for (int seed = 0; seed < 60; seed++)
        {
            // Every third case has boxes beyond the frame and too many or too few pixels, so that sizes and offsets wrap.
            var random = new Random(seed);
            // The pixels and the swap tables both draw from these 24 colours. With independent
            // random colours a pixel would hardly ever match a table entry, and the swap would go
            // untested.
            Color[] colors = [.. Enumerable.Range(0, 24).Select(_ => RandomColor(random))];
            var direction = (Direction)random.Next(5);
            // ToArray fixes the layers here. A lazy query would draw new random values on each
            // enumeration, and the two composers would get different input.
            var layers =
                Enumerable.Range(0, random.Next(1, 9)).Select(_ => RandomLayer(random, colors, p_Wild: seed % 3 == 0)).ToArray();
            var records = layers.Select(_ => RandomRecord(random)).ToArray();

            TextureBytes[]? expected = PlainCompositor.Merge(direction, layers, records);
            TextureBytes[]? actual = SpritesManager.MergeSprite(direction, layers, records)?.m_Textures;
            // A composer returns null when there is nothing to draw, and then the other must
            // agree. The remaining checks need two results.
            if (expected is null || actual is null)
            {
                Assert.True(expected is null && actual is null, $"Seed {seed}");
                continue;
            }

            Assert.Equal(expected.Select(Size), actual.Select(Size));
            // A null texture becomes an empty span, so two sheets without pixels compare as equal.
            Assert.All(expected.Zip(actual), pair =>
                Assert.True(pair.First.m_Texture.AsSpan().SequenceEqual(pair.Second.m_Texture), $"Seed {seed}"));
        }
    }

    [Fact]
    public void A_sheet_is_centred_on_the_pivot_and_only_opaque_pixels_cover_what_is_under_them()
    {
        EquipmentTextureAndSwap[] layers = [Flat(Blue), Flat(Red), Flat(Blue with { A = 254 })];

        TextureBytes[] sheets = SpritesManager.MergeSprite(Direction.Down, layers, [new(), new(), new()])!.m_Textures;

        Assert.Equal((18, 98), Size(sheets[0]));
        // The sheet is 18 pixels wide per frame at two bytes a pixel, so bytes 36 to 39 are the
        // first two pixels of the second frame's top row. The box starts at column 40 + 9 - 48 =
        // 1, which leaves the first pixel empty. The next is red, 0xF00F, stored low byte first;
        // blue with alpha 254 came later but did not cover it.
        byte[] secondFrameStart = sheets[0].m_Texture![(2 * 18)..(2 * 20)];
        Assert.Equal([0, 0, 0x0F, 0xF0], secondFrameStart);

        // Every layer is of the upper body, so the lower body has nothing to draw: no sheet of wrapped size.
        Assert.All(sheets[CompressedPlayerTexture.SlotCount..], sheet => Assert.Equal(((0, 0), null), (Size(sheet), sheet.m_Texture)));
    }

    [GameFact]
    public void A_request_that_cannot_be_composed_is_logged_and_answered_and_the_worker_goes_on()
    {
        using var host = new TestHost();
        host.Log.Expect("cannot be drawn");
        (EquipmentTextureAndSwap[] Layers, LayerNumber?[] Records)[] requests =
        [
            ([Flat(Red)], []),
            ([Flat(Red)], [null]),
            ([Flat(Red, texture => texture.m_Quads = texture.m_Quads[..95])], [new()]),
            ([Flat(Red, texture => texture.m_Quads[7].m_Pixels = null)], [new()]),
            ([Flat(Red, texture => texture.m_Quads[7].m_PosXRect = 39)], [new()]),
            ([], []),
            ([new(default, null), new(default, null)], [new(), new()]),
            ([Flat(Red)], [new()]),
        ];
        // Results are added as they are answered. The only true one has to come last, so the list
        // also shows that the worker outlived the seven requests before it.
        List<bool> drawn = [];

        SpritesManager.singleton.Launch();
        foreach ((EquipmentTextureAndSwap[] layers, LayerNumber?[] records) in requests)
        {
            SpritesManager.singleton.AddQueryToQueue(1, Direction.Left, records, layers, result => drawn.Add(result is not null));
        }

        host.Stepped += SpritesManager.singleton.Update;
        host.Until(() => drawn.Count == requests.Length);
        Assert.Equal([false, false, false, false, false, false, false, true], drawn);
        // Seven requests get null but only five errors are expected: having nothing to draw is
        // answered with null too, and need not be an error.
        Assert.Equal(5, host.Log.Errors.Length);
    }

    private static (int, int) Size(TextureBytes p_Sheet) => (p_Sheet.m_SizeXFrame, p_Sheet.m_SizeYFrame);

    /// <summary>
    /// Builds a texture whose 96 quads have the same box, 16 pixels wide and 51 high, in one
    /// colour. p_Spoil runs last, so it can damage an otherwise valid texture in a single place.
    /// </summary>
    private static EquipmentTextureAndSwap Flat(Color p_Color, Action<CompressedPlayerTexture>? p_Spoil = null)
    {
        var texture = new CompressedPlayerTexture();
        Color[] pixels = [.. Enumerable.Repeat(p_Color, 16 * 51)];
        Array.Fill(texture.m_Quads, new() { m_PosX = 40, m_PosXRect = 55, m_PosY = 10, m_PosYRect = 60, m_Pixels = pixels });
        p_Spoil?.Invoke(texture);
        return new(default, texture);
    }

    /// <summary>
    /// Three of the five alpha choices are 255. The 254 is there because a pixel that is almost
    /// opaque must be skipped just like one with alpha 0.
    /// </summary>
    private static Color RandomColor(Random p_Random) =>
        new((byte)p_Random.Next(256), (byte)p_Random.Next(256), (byte)p_Random.Next(256),
            p_Random.GetItems<byte>([255, 255, 255, 254, 0], 1)[0]);

    private static EquipmentTextureAndSwap RandomLayer(Random p_Random, Color[] p_Colors, bool p_Wild)
    {
        // A tame box starts at 83 at most and is up to 12 wide, so it ends by 94, inside the 96 of
        // the frame. A wild one can start at 255 and have its far edge wrap in the byte cast, with
        // a pixel count unrelated to its area.
        CompressedPlayerTextureQuad Quad()
        {
            (int x, int y) = (p_Random.Next(p_Wild ? 256 : 84), p_Random.Next(p_Wild ? 256 : 84));
            (int width, int height) = (p_Random.Next(1, 13), p_Random.Next(1, 13));
            return new()
            {
                m_PosX = (byte)x,
                m_PosY = (byte)y,
                m_PosXRect = (byte)(x + width - 1),
                m_PosYRect = (byte)(y + height - 1),
                m_Pixels = p_Random.GetItems(p_Colors, p_Wild ? p_Random.Next(400) : width * height),
            };
        }

        CompressedSwapColorsBlock Block() => new(p_Random.GetItems(p_Colors, 18));
        var table = new CompressedSwapColors { m_Blocks = [Block(), Block(), Block()] };
        var texture = new CompressedPlayerTexture { m_Quads = [.. Enumerable.Range(0, 96).Select(_ => Quad())] };
        // The block number runs from 0 to 3 while the table has three blocks, so 3 tests the case
        // where no swap applies. A quarter of the layers have no table and an eighth no texture.
        return new((p_Random.Next(4) > 0 ? table : null, (byte)p_Random.Next(4)), p_Random.Next(8) > 0 ? texture : null);
    }

    private static LayerNumber RandomRecord(Random p_Random)
    {
        // Picks four values with repeats. The 2 among the body halves belongs to neither, so such
        // a layer is not drawn. The few layer numbers make ties common, which tests that tied
        // layers keep their order.
        LayerAnimationForDirection Values(params ushort[] p_Choices)
        {
            ushort[] values = p_Random.GetItems(p_Choices, 4);
            return new(values[0], values[1], values[2], values[3]);
        }

        return new()
        {
            m_LayerAnimationForDirection = Values(0, 0, 1, 1, 2),
            m_AnimationLayers =
            [
                .. Enum.GetValues<AnimationType>().Where(_ => p_Random.Next(5) > 0)
                    .Select(type =>
                        new AnimationLayers { m_AnimationType = type, m_LayersForDirections = Values(0, 1, 2, 65535) }),
            ],
        };
    }
}
