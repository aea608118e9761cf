namespace Tarvo.Client.Tests;

/// <summary>The least that an entity needs to stand, walk and be clicked.</summary>
static class Bodies
{
    public static SceneObject Entity<T>(string name)
        where T : Entity, new()
    {
        var root = new SceneObject(name) { Layer = name };
        root.Add<NetObject>();
        T entity = root.Add<T>();
        entity.m_Agent = root.Add<NavMeshAgent2D>();
        entity.collider = root.Add<CircleCollider>();
        root.AddChild(new SceneObject("Click") { Layer = Client.Player.ClickLayer }).Add<CircleCollider>();
        if (entity is Monster)
        {
            root.Add<EntityLoot>();
        }
        return root;
    }

    public static SceneObject Player()
    {
        SceneObject root = Entity<Player>("Player");
        Player player = root.Get<Player>()!;
        player.m_PlayerSyncToOwner = root.Add(new PlayerSyncToOwner { m_Player = player });
        player.m_NameOverlay = root.AddChild("Name").Add<Label>();
        player.m_EnvironementLoadingCollider = root.AddChild("Surroundings");
        player.indicatorPrefab = new ObjectTemplate(new SceneObject("Ring"));
        player.nameOverlayEnemyColor = Color.Hex(0xFF0000);
        return root;
    }

    /// <summary>A character in no scene, with a bag of four cells, for the queries over its sheet.</summary>
    public static Player Holding(params Item[] items)
    {
        Player player = Player().Get<Player>()!;
        player.m_InventorySize = 4;
        player.m_Inventory.AddRange(items);
        return player;
    }

    public static Item Stack(ushort id, short slot, byte amount = 1) => new() { m_Id = id, m_Slot = slot, m_Amount = amount };

    /// <summary>Loads a spell of three ranks, and gives the skill that casts it.</summary>
    public static Skill Spell(uint id, uint castTime = 0, uint cooldown = 0, byte passive = 0)
    {
        var visual = new SpellVisual { m_Id = id, m_CastTime = castTime, m_Cooldown = cooldown, m_Passive = passive };
        visual.m_Effects = [new() { m_Id = id, m_Rank = 3 }];
        SpellVisual.AddSpellVisualToSpell(visual);
        return new Skill { m_Id = id };
    }
}
