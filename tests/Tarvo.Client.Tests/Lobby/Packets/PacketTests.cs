/*
 * Checks the packets' binary form through Serialize: the ids, the names and field order on the
 * wire, and how fromBytes treats a payload of several streams.
 */
using System.Formats.Nrbf;

namespace Tarvo.Client.Tests;

public class PacketTests
{
    [Fact]
    public void Every_packet_has_its_own_id_and_agrees_with_the_runtimes_formatter()
    {
        // The seed is fixed, so a failure with filled packets comes back on the next run.
        var l_Random = new Random(7);
        var l_Empty = Serialize.PacketTypes.Select(p_Type => (PacketBase)Activator.CreateInstance(p_Type)!).ToList();

        // Packets that share an id are counted once, so a clash lowers the number. A new packet
        // type means raising it.
        Assert.Equal(70, l_Empty.DistinctBy(p_Packet => p_Packet.m_MsgId).Count());
        Assert.All(l_Empty, SecondOpinion.AssertAgrees);
        Assert.All(Serialize.PacketTypes, p_Type => SecondOpinion.AssertAgrees(SecondOpinion.Filled(p_Type, l_Random)));
    }

    [Fact]
    public void A_packet_goes_by_its_bare_name_with_the_id_after_its_own_fields()
    {
        ClassRecord l_Record = NrbfDecoder.DecodeClassRecord(new MemoryStream(Serialize.ToByte(new ErrorMsg())));

        Assert.Equal("ErrorMsg, " + Serialize.LibraryName, l_Record.TypeName.AssemblyQualifiedName);
        Assert.Equal(["text", "causesDisconnect", "m_MsgId"], l_Record.MemberNames);
        Assert.Equal(2000, l_Record.GetInt16("m_MsgId"));
    }

    [Fact]
    public void A_payload_yields_all_its_packets_in_order_or_none()
    {
        byte[] l_Two = [.. Serialize.ToByte(new PingMsg()), .. Serialize.ToByte(new RegisterGuestHash { m_Hash = "h" })];

        Assert.Equal([typeof(PingMsg), typeof(RegisterGuestHash)], Serialize.fromBytes(l_Two)!.Select(p => p.GetType()));
        // One missing byte spoils only the second packet, yet the whole payload gives null.
        Assert.Null(Serialize.fromBytes(l_Two[..^1]));
        Assert.Null(Serialize.fromBytes([.. l_Two, .. Serialize.ToByte(new ServerDefinition())]));
        Assert.Null(Serialize.fromBytes([.. l_Two, .. Serialize.ToByte(new Version(1, 2))]));
    }

    [Fact]
    public void A_frame_of_many_small_streams_cannot_ask_for_more_than_one_allowance()
    {
        // A run of nulls takes a few bytes whatever its length, and a frame holds some hundred such streams.
        byte[] l_Stream = Serialize.ToByte(new CharactersAvailableMsg { m_CharacterNames = new string[4000] });
        byte[] l_Frame = [.. Enumerable.Repeat(l_Stream, 16384 / l_Stream.Length).SelectMany(p_Bytes => p_Bytes)];
        // One stream alone is accepted, so the refusal below comes from their sum.
        Assert.NotNull(Serialize.fromBytes(l_Stream));

        long l_Before = GC.GetAllocatedBytesForCurrentThread();
        List<object>? l_Packets = Serialize.fromBytes(l_Frame);
        long l_Allocated = GC.GetAllocatedBytesForCurrentThread() - l_Before;

        // The limit is 40 bytes for each byte of the frame, or 655,360 for a full 16,384. An array
        // of 4000 references takes 32,000 bytes in a 64-bit process, so 21 of them would already
        // break it.
        Assert.True(l_Allocated < 40 * l_Frame.Length, $"{l_Allocated} bytes allocated for a frame of {l_Frame.Length}");
        Assert.Null(l_Packets);
    }
}
