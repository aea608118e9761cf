/*
 * Checks the 16-bit keys of network templates and what received bytes do to components. The key
 * tests hang components on a bare object; two others hand bytes straight to OnDeserialize, with no
 * link between. The scene test steps a TestHost, so that a destroyed holder's templates can go.
 */
namespace Tarvo.Client.Tests;

public sealed class MapConnectionTests
{
    [Fact]
    public void A_templates_key_is_its_kinds_base_plus_its_id_in_sixteen_bits()
    {
        Assert.Equal(0, KeyOf());
        Assert.Equal(1, KeyOf(new Player()));
        Assert.Equal(0x3005, KeyOf(new Monster { m_Id = 5 }));
        Assert.Equal(0x2007, KeyOf(new Chest { m_Id = 7 }, new Monster { m_Id = 5 }));
        // The kind decides, not the order: the trigger's 0x1000 + 2 beats the mount added before
        // it, yet a mount beats a player.
        Assert.Equal(0x1002, KeyOf(new Mount { m_MountId = 1 }, new AreaTrigger { m_Id = 2 }));
        Assert.Equal(0x5001, KeyOf(new Player(), new Mount { m_MountId = 1 }));
        // An id this large gives 0, and the player beside it does not supply its 1 instead.
        Assert.Equal(0, KeyOf(new Projectile { m_Id = 0xC000 }, new Player()));
    }

    [Fact]
    public void A_scenes_own_templates_can_be_spawned_for_as_long_as_it_lasts()
    {
        using var host = new TestHost();
        var template = new ObjectTemplate(new SceneObject().Add(new Monster { m_Id = 5 }).Object);
        var holder = Stage.Add("Holder").Add(new SpawnableObjects { m_SpawnableObjects = [null, template] });
        var writer = new WireWriter();
        // Single also proves the null entry skipped; 0x3005 goes out low byte first, in 16 bytes.
        writer.WriteRecord(Assert.Single(Net.Templates.All).Key);
        Assert.Equal([0x05, 0x30, .. new byte[14]], writer.ToArray());

        holder.Object.Destroy();
        host.Step();
        Assert.Empty(Net.Templates.All);
    }

    [Fact]
    public void A_received_name_replaces_the_one_that_the_player_has_cached()
    {
        var root = new SceneObject("Template");
        var player = root.Add<Player>();
        // This read fills the cache that the received name must replace.
        Assert.Equal("Template", player.name);
        root.Add<NetworkName>().OnDeserialize(new WireReader([4, 0, .. "Ann"u8]), whole: false);
        Assert.Equal(("Ann", "Ann"), (root.Name, player.name));
    }

    [Fact]
    public void The_servers_switch_moves_the_script_only_when_its_bit_is_sent()
    {
        var root = new SceneObject();
        var script = root.Add<NetworkName>();
        var toggle = root.Add(new NetworkDisableScript { m_Script = script });
        toggle.OnDeserialize(new WireReader([0]), whole: false);
        Assert.True(script.Enabled);
        // The first byte holds the bit, the second the value: 0 is off.
        toggle.OnDeserialize(new WireReader([1, 0]), whole: false);
        Assert.False(script.Enabled);
    }

    private static int KeyOf(params Component[] p_Components)
    {
        var root = new SceneObject();
        Array.ForEach(p_Components, component => root.Add(component));
        return TemplateKey.Of(root);
    }
}
