using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>Loads the game's data from the content server and draws characters that no network knows of.</summary>
public sealed class DressingRoom : Component
{
    private readonly ObjectTemplate m_Template = PlayerTemplate.Create();

    public bool IsOpen { get; private set; }

    /// <summary>Keeps the composed sheets from their characters until it is cleared, so that they all arrive at once.</summary>
    public bool m_HoldsSheets;

    /// <summary>Dresses a character and starts to redraw it. The routine ends when it shows the new look.</summary>
    public static Routine Dress(Player p_Player, PhysicalCharacteristic p_Look, params int[] p_Worn)
    {
        p_Player.m_Characteristic = p_Look;
        Utils.SetPlayerSkin(p_Player, (eRace)p_Look.m_Race);
        p_Player.m_VisualEquipmentItem.Clear();
        Array.ForEach(
            p_Worn, id => p_Player.m_VisualEquipmentItem.Add(new VisualEquipment { m_ItemID = id, m_SwapColorId = -1 }));
        return p_Player.Run(p_Player.RefreshImageOfPlayer(0));
    }

    /// <summary>A character that animates as a preview does.</summary>
    public Player NewPlayer(Vector2 p_Position = default)
    {
        Player player = m_Template.Spawn(p_Position).Get<Player>()!;
        player.m_IsDummyForCharCreation = true;
        return player;
    }

    protected override void OnCreate()
    {
        SpritesManager.singleton.Launch();
        Run(Load());
    }

    protected override void Update()
    {
        if (!m_HoldsSheets)
        {
            SpritesManager.singleton.Update();
        }
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.For(LoaderAndUpdater.DownloadManifest(null));
        yield return Wait.For(BodyPartTemplate.LoadScriptable(this, null, null));
        yield return Wait.For(CompressedSwapColors.LoadScriptable(this, null, null));
        foreach (int id in Enumerable.Range(Wardrobe.Shirt, Wardrobe.FineOrb - Wardrobe.Shirt + 1))
        {
            ClientScriptableItem.AddClientScriptableItem(
                new() { m_Id = (ushort)id, m_EquipmentTemplate = Wardrobe.TemplateOf(id) });
        }

        IsOpen = true;
    }
}
