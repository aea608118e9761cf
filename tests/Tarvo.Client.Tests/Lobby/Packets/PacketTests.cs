using System.Formats.Nrbf;

namespace Tarvo.Client.Tests;

public class PacketTests
{
    [Fact]
    public void Every_packet_has_its_own_id_and_agrees_with_the_runtimes_formatter()
    {
        var l_Random = new Random(7);
        var l_Empty = Serialize.PacketTypes.Select(p_Type => (PacketBase)Activator.CreateInstance(p_Type)!).ToList();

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
        Assert.Null(Serialize.fromBytes(l_Two[..^1]));
        Assert.Null(Serialize.fromBytes([.. l_Two, .. Serialize.ToByte(new ServerDefinition())]));
        Assert.Null(Serialize.fromBytes([.. l_Two, .. Serialize.ToByte(new Version(1, 2))]));
    }
}
