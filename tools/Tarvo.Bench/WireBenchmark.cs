/*
 * Measures a full trip, writing and reading back, of one inventory through the wire codec and
 * through JSON. Run builds the items, checks that both copies match the source, then has Timing
 * compare batches of trips. Both trips reuse their writers and buffers, so each must reset them
 * before writing.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarvo.Client;
using Tarvo.Networking;

namespace Tarvo.Bench;

/// <summary>An inventory written and read back with the generated codecs, against generated JSON of the same records.</summary>
internal sealed partial class WireBenchmark : IBenchmark
{
    private const int Items = 60;
    private const int TripsPerRound = 20;

    public string Name => "wire";

    public double Run(string[] arguments)
    {
        Item[] inventory = [.. Enumerable.Range(0, Items).Select(ItemNumber)];
        var (writer, reader, buffer) = (new WireWriter(), new WireReader(), new ArrayBufferWriter<byte>());
        using var jsonWriter = new Utf8JsonWriter(buffer);

        Item[] Ours()
        {
            // Clearing first makes the writer hold one trip only, which is also why its length can
            // be printed as the size of one inventory.
            writer.Clear().WriteCount(inventory);
            foreach (ref var item in inventory.AsSpan())
                Item.Write(writer, item);
            // The array comes back sized from the count written above, and the loop fills it in
            // place through references, in the order the items were written.
            var copy = reader.Load(writer.Written).StartArray<Item>(Item.MinWireSize)!;
            foreach (ref var item in copy.AsSpan())
                item = Item.Read(reader);
            return copy;
        }

        Item[] Baseline()
        {
            buffer.ResetWrittenCount();
            // The JSON writer keeps its own state apart from the buffer, so both are reset before
            // a new root value is written.
            jsonWriter.Reset();
            JsonSerializer.Serialize(jsonWriter, inventory, Json.Default.ItemArray);
            return JsonSerializer.Deserialize(buffer.WrittenSpan, Json.Default.ItemArray)!;
        }

        // Compares the copies by their JSON text, since arrays compare by reference; more than one
        // distinct text means a trip changed something. This runs before any timing.
        if (new[] { inventory, Ours(), Baseline() }
            .DistinctBy(copy => JsonSerializer.Serialize(copy, Json.Default.ItemArray)).Count() > 1)
            throw new InvalidOperationException("The inventory did not come back as it left.");

        // Each sample covers 20 trips, so a median of 2 ms prints as 2 * 1000 / 20 = 100 µs a
        // trip.
        var (ours, baseline) = Timing.Compare(() => Repeat(Ours), () => Repeat(Baseline), rounds: 200);
        Console.WriteLine($"wire: {ours * 1000 / TripsPerRound:0.0} µs, {writer.Length} bytes");
        Console.WriteLine($"JSON: {baseline * 1000 / TripsPerRound:0.0} µs, {buffer.WrittenCount} bytes");
        // Above 1 when the wire codec is the faster: 6 ms against 2 ms gives 3.
        return baseline / ours;
    }

    private static void Repeat(Func<Item[]> trip)
    {
        for (int i = 0; i < TripsPerRound; i++)
            trip();
    }

    /// <summary>
    /// Numbers and names vary with the item while the descriptions repeat; item 5 gets id 1005,
    /// slot 35 and armour 35.
    /// </summary>
    private static Item ItemNumber(int number) => new()
    {
        m_Id = (ushort)(1000 + number),
        m_Amount = 1,
        m_ItemVisualId = 140 + number,
        m_Datas =
            new() { m_EquipmentData = new() { m_ILevel = number, m_Durability = 87, m_MaxDurability = 100, m_Armor = 7 * number } },
        m_Slot = (short)(30 + number),
        m_Type = eItemTypeFlags.Equipment | eItemTypeFlags.EquipmentWeapon,
        m_Flags = eItemFlags.Sellable | eItemFlags.Tradable,
        m_Quality = eQuality.Common,
        m_LevelMin = (ushort)number,
        m_Name = new(
            $"Épée du guet {number}", $"Watchman's sword {number}", $"Espada del vigía {number}", $"Espada da vigia {number}"),
        m_Description = new(
            "Une lame honnête, forgée au village et ébréchée par les années.",
            "An honest blade, forged in the village and notched by the years.",
            "Una hoja honrada, forjada en la aldea y mellada por los años.",
            "Uma lâmina honesta, forjada na aldeia e lascada pelos anos."),
    };

    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(Item[]))]
    private sealed partial class Json : JsonSerializerContext;
}
