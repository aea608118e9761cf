/*
 * Pins the exact bytes that WireWriter produces and checks that WireReader turns them back into
 * the same values. Check does both for one value and its hex. The other tests cover random values,
 * the size limit of strings, and malformed records, which must end in a WireException.
 */
using CsCheck;

namespace Tarvo.Networking.Tests;

public sealed class WireTests
{
    /// <summary>
    /// Up to 240 a number is its own byte. Up to 2287 the excess over 240 is spread over F1 to F8
    /// and one more byte: 2287 leaves 2047, or 7FF, which gives F8 FF. F9 carries the excess over
    /// 2288 in two bytes. From FA on the plain value follows, low byte first, in three bytes or
    /// more.
    /// </summary>
    [Theory]
    [InlineData(240, "F0")]
    [InlineData(241, "F101")]
    [InlineData(2287, "F8FF")]
    [InlineData(2288, "F90000")]
    [InlineData(67823, "F9FFFF")]
    [InlineData(67824, "FAF00801")]
    [InlineData(1UL << 24, "FB00000001")]
    [InlineData(1UL << 32, "FC0000000001")]
    [InlineData(ulong.MaxValue, "FFFFFFFFFFFFFFFFFF")]
    public void Unsigned_numbers_are_packed(ulong value, string hex) => Check(value, hex, w => w.WriteULong, r => r.ReadULong());

    /// <summary>
    /// Signs are folded into the lowest bit: 0, -1, 1, -2 become 0, 1, 2, 3. So -121 becomes 241,
    /// which packs as F101.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(-1, "01")]
    [InlineData(-121, "F101")]
    [InlineData(int.MinValue, "FBFFFFFFFF")]
    public void Signed_numbers_are_folded_first(int value, string hex) => Check(value, hex, w => w.WriteInt, r => r.ReadInt());

    [Theory]
    [InlineData(null, "0000")]
    [InlineData("", "0100")]
    [InlineData("abc", "0400616263")]
    [InlineData("é", "0300C3A9")]
    public void Strings_tell_null_from_empty(string? value, string hex) =>
        Check(value, hex, w => w.WriteString, r => r.ReadString());

    [Theory]
    [InlineData(null, "00")]
    [InlineData(new byte[] { 9 }, "0209")]
    public void Byte_arrays_count_from_one(byte[]? value, string hex) => Check(value, hex, w => w.WriteBytes, r => r.ReadBytes());

    [Fact]
    public void Every_number_and_text_comes_back() =>
        Gen.Select(Gen.Long, Gen.Int[0, 63], Gen.String).Sample((number, shift, text) =>
    {
        // A random string may hold lone surrogates, which UTF-8 cannot carry. This replaces them
        // beforehand, so that the comparison is fair.
        text = System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(text));
        var writer = new WireWriter();
        // The shift spreads the numbers over all magnitudes; unshifted ones would hardly ever use
        // the short forms.
        writer.WriteLong(number >> shift);
        writer.WriteString(text);
        var reader = new WireReader(writer.Written);
        return reader.ReadLong() == number >> shift && reader.ReadString() == text && reader.Remaining == 0;
    }, iter: 2000);

    /// <summary>
    /// A record is a two-byte Id, a Name and a count with its items. In the third row 8001 is the
    /// length plus one, hence 32768; the last row ends within the Id.
    /// </summary>
    [Theory]
    [InlineData("0100 0000 FC0000000001")] // A count over 32 bits.
    [InlineData("0100 0000 FBFEFFFF7F 00")] // A count that the bytes cannot hold.
    [InlineData("0100 0180")] // A string of 32768 bytes.
    [InlineData("0100 0200 FF 00")] // Not UTF-8.
    [InlineData("01")]
    public void A_record_that_cannot_be_is_refused(string hex) =>
        Assert.Throws<WireException>(() => Gem.Read(new WireReader(Convert.FromHexString(hex.Replace(" ", "")))));

    [Fact]
    public void The_limit_of_a_string_is_in_bytes()
    {
        new WireWriter().WriteString(new string('a', 32767));
        // Only 16,384 characters, but each takes two bytes, which makes 32,768, one over the
        // limit.
        Assert.Throws<WireException>(() => new WireWriter().WriteString(new string('é', 16384)));
    }

    [Fact]
    public void A_field_that_is_not_nullable_reads_null_as_empty() => Assert.Equal("", Hello.Read(new WireReader([0, 0])).Name);

    private static void Check<T>(T value, string hex, Func<WireWriter, Action<T>> write, Func<WireReader, T> read)
    {
        var writer = new WireWriter();
        write(writer)(value);
        Assert.Equal(hex, Convert.ToHexString(writer.Written));
        Assert.Equal(value, read(new WireReader(writer.Written)));
    }
}
