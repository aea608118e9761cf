/*
 * Writes object graphs with NrbfCodec and reads them back, whole, renamed or damaged. The tests
 * change the written bytes through Replace or Damage and expect either a sound graph or a
 * SerializationException. They share one codec, whose list of types decides what Read accepts.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Tarvo.Nrbf.Tests;

public class NrbfCodecTests
{
    /// <summary>
    /// Swatch[] and string[] are listed because tests also write them as the root. The types of
    /// Node's fields, such as Shade and the pairs, are read without being listed.
    /// </summary>
    private static readonly NrbfCodec Codec = new("Samples", typeof(Node), typeof(Swatch[]), typeof(string[]));

    [Fact]
    public void A_graph_comes_back_whole_with_what_it_shared()
    {
        Node node = Node.Full();
        // One array in two places, and below a cycle back to the root: both must come back as the
        // same object, not as copies.
        node.Rows![2] = node.Rows[0];
        node.Scratch = 7;
        node.Next!.Next = node;

        var read = (Node)Codec.Read(Codec.Write(node));

        Assert.Equal(node.Names, read.Names);
        Assert.Equal(node.Rows, read.Rows);
        Assert.Equal(node.Chart, read.Chart);
        Assert.Equal(node.Shades, read.Shades);
        Assert.Equal(node.Pairs, read.Pairs);
        Assert.Same(read.Rows![0], read.Rows[2]);
        Assert.Same(read, read.Next!.Next);
        Assert.Equal(0, read.Scratch);
        Assert.Equal(node.Chart, Codec.Read(Codec.Write(node.Chart!)));
    }

    [Fact]
    public void Members_are_matched_by_name_and_the_library_is_ignored()
    {
        byte[] bytes = new NrbfCodec("Another, Version=9.0.0.0").Write(Node.Full());

        // The new name is as long as the old, so the length stored before it stays right. The
        // unknown member is passed over and Names keeps its default.
        var read = (Node)Codec.Read(Replace(bytes, "Names", "Other"));

        Assert.Null(read.Names);
        Assert.Equal(Node.Full().Pairs, read.Pairs);
    }

    [Theory]
    [InlineData("Node", "Evil")]
    [InlineData("Swatch", "Gadget")]
    [InlineData("ValueTuple`2", "ValueTuple`3")]
    public void A_class_outside_the_list_is_refused_wherever_it_stands(string known, string foreign) =>
        Assert.Throws<SerializationException>(() => Codec.Read(Replace(Codec.Write(Node.Full()), known, foreign)));

    [Fact]
    public void A_few_bytes_cannot_ask_for_a_huge_array()
    {
        byte[] bytes = Codec.Write(new string[1000]);
        // Overwrites each 1000 in the stream, so that other counts that must agree with the
        // array's length grow with it. The loop ends because the new number does not contain the
        // old pattern.
        while (bytes.AsSpan().IndexOf(BitConverter.GetBytes(1000)) is >= 0 and int at)
        {
            BitConverter.GetBytes(500_000_000).CopyTo(bytes, at);
        }

        Assert.Contains("out of proportion", Assert.Throws<SerializationException>(() => Codec.Read(bytes)).Message);
    }

    [Fact]
    public void A_long_chain_does_not_exhaust_the_stack()
    {
        // Aggregate builds the chain in a loop, without recursion. A stack overflow cannot be
        // caught and would end the test process, so a SerializationException, from either Write or
        // Read, is the only way to pass.
        Node chain = Enumerable.Range(0, 50_000).Aggregate(new Node(), (next, _) => new Node { Next = next });

        Assert.Throws<SerializationException>(() => Codec.Read(Codec.Write(chain)));
    }

    [Fact]
    public void Damaged_streams_are_read_or_refused_within_a_small_allowance()
    {
        // The fixed seed repeats the same damage on each run, so a round named in a failure can be
        // replayed.
        var random = new Random(1);
        byte[] sound = Codec.Write(Node.Full());
        int refused = 0;
        for (int round = 0; round < 30_000; round++)
        {
            byte[] bytes = Damage(sound, random);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Exception? error = Record.Exception(() => Codec.Read(bytes));
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(error is null or SerializationException, $"Round {round}: {error}");
            Assert.True(allocated < 1_000_000, $"Round {round} allocated {allocated} bytes: {error}");
            refused += error is null ? 0 : 1;
        }

        // Some rounds must be refused and some read; otherwise the damage would be testing one
        // outcome only.
        Assert.InRange(refused, 1, 29_999);
    }

    private static byte[] Damage(byte[] sound, Random random)
    {
        // One stream in ten is cut short, but to no fewer than 4 bytes. Either way it is a copy,
        // so the sound bytes stay intact for the next round.
        byte[] bytes = random.Next(10) == 0 ? sound[..random.Next(4, sound.Length)] : [.. sound];
        for (int edits = random.Next(1, 4); edits > 0; edits--)
        {
            // The highest position is Length - 4, so a patch of four bytes still fits.
            int at = random.Next(bytes.Length - 3);
            byte[] patch = random.Next(3) switch
            {
                0 => [(byte)random.Next(256)],
                1 => [(byte)random.Next(23)], // record tags, kinds and ids
                _ => BitConverter.GetBytes(random.GetItems([int.MaxValue, int.MinValue, -1, 100_000_000], 1)[0]),
            };
            patch.CopyTo(bytes, at);
        }

        return bytes;
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so the binary parts survive. Both texts
    /// must be equally long, or the stored lengths would no longer fit.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string text, string other) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(text, other));
}
