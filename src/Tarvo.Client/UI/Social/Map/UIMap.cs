namespace Tarvo.Client;

/// <summary>The world map: the picture of the current map with its icons, its fog and the player's marker.</summary>
public sealed partial class UIMap : UIView, IFullMenuInterface
{
    private const ushort DefaultMap = 10;
    private const float CloudSpacing = 25;
    private const int CloudScatter = 10;

    public MapScenery m_Scenery = null!;
    public SceneObject? m_CurrentMapTexture;

    /// <summary>The local player's marker.</summary>
    public SceneObject? m_CurrentPlayer;

    private int m_MarkerRace;

    public void Show()
    {
        Visible = true;
        if (Utils.ClientLocalPlayer() is { } player)
        {
            UpdateQuestInProgress();
            ShowMemberList();
            player.CallCmdMapIsOpen(true);
        }
    }

    public void Hide()
    {
        Visible = false;
        Utils.ClientLocalPlayer()?.CallCmdMapIsOpen(false);
    }

    public void ShowOrHide()
    {
        if (Visible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void SetMapID(ushort p_MapID)
    {
        if ((PictureOf(p_MapID) ?? PictureOf(DefaultMap)) is not { } picture)
        {
            return;
        }

        m_CurrentPlayer?.Destroy();
        m_CurrentPlayer = null;
        ClearIcons();
        m_CurrentMapTexture?.Active = false;
        m_CurrentMapTexture = picture;
        picture.Active = true;
        Controller.SetMapRenderer(picture.Get<SpriteRenderer>());

        // Where the camera was left means nothing on another map.
        Recenter();
    }

    public void UpdateCurrentPlayerPosition(Player? p_Player)
    {
        if (p_Player == null || m_CurrentMapTexture == null)
        {
            return;
        }

        // The hairdresser can change a character's race.
        if (m_CurrentPlayer == null || m_MarkerRace != p_Player.m_Characteristic.m_Race)
        {
            m_MarkerRace = p_Player.m_Characteristic.m_Race;
            m_CurrentPlayer?.Destroy();
            m_CurrentPlayer = m_Scenery.MarkerOf(m_MarkerRace)?.Spawn(p_Player.Object.Position, m_CurrentMapTexture);
        }
        else if (m_CurrentPlayer.Position != p_Player.Object.Position)
        {
            m_CurrentPlayer.Position = p_Player.Object.Position;
        }
    }

    /// <summary>Covers every area that the player has not discovered.</summary>
    public void SetClouds(Player p_Player)
    {
        Empty(m_Scenery.m_CloudsAnchor);
        Empty(m_Scenery.m_MistAnchor);
        foreach (var area in Stage.FindAll<EnvironmentArea>())
        {
            if (!p_Player.m_DiscoveryArea.Contains(area.m_ZoneId) && area.Get<Collider>() is { } shape)
            {
                Cover(shape);
            }
        }
        if (Controller.m_SpriteRenderer.OrNull() is { } picture)
        {
            Surround(picture.Bounds);
        }
    }

    protected override void OnEnable()
    {
        OnPointerUp();
        m_Scenery.m_CloudsAnchor.Active = m_Scenery.m_MistAnchor.Active = true;
    }

    protected override void OnDisable() => m_Scenery.m_CloudsAnchor.Active = m_Scenery.m_MistAnchor.Active = false;

    /// <summary>The children leave at once, so that an anchor refilled in this frame holds only the new ones.</summary>
    private static void Empty(SceneObject p_Anchor)
    {
        foreach (var child in p_Anchor.Children.ToArray())
        {
            child.Active = false;
            child.SetParent(null);
            child.Destroy();
        }
    }

    private SceneObject? PictureOf(ushort p_MapID) =>
        Array.Find(m_Scenery.m_MapsTextures, map => map.m_MapID == p_MapID).m_MapTexture;

    private void Cover(Collider p_Area)
    {
        Rect bounds = p_Area.Bounds;
        m_Scenery.m_Mist.Spawn(bounds.Center, m_Scenery.m_MistAnchor).LocalScale = bounds.Size;
        for (float y = bounds.Y; y < bounds.MaxY; y += CloudSpacing)
        {
            for (float x = bounds.X; x < bounds.MaxX; x += CloudSpacing)
            {
                if (p_Area.Contains(new Vector2(x, y)))
                {
                    m_Scenery.m_Clouds.ElementAtOrDefault(Random.Shared.Next(m_Scenery.m_Clouds.Length))
                        ?.Spawn(new Vector2(x + Scatter(), y + Scatter()), m_Scenery.m_CloudsAnchor);
                }
            }
        }

        static int Scatter() => Random.Shared.Next(-CloudScatter, CloudScatter);
    }

    /// <summary>
    /// The world ends in mist. The camera keeps only its centre on the picture, so at an edge the view reaches past it, by
    /// up to half of its widest extent.
    /// </summary>
    private void Surround(Rect p_Picture)
    {
        const float Margin = 2 * FarthestZoom;

        // Rings that double in depth: the soft fringe of each, which grows with its size, falls on the ring inside it.
        for (float from = 0, depth = CloudSpacing; from < Margin; from += depth, depth *= 2)
        {
            Rect inner = p_Picture.Grow(from), outer = p_Picture.Grow(from + depth);
            Mist(new Rect(outer.X, outer.Y, outer.Width, depth));
            Mist(new Rect(outer.X, inner.MaxY, outer.Width, depth));
            Mist(new Rect(outer.X, inner.Y, depth, inner.Height));
            Mist(new Rect(inner.MaxX, inner.Y, depth, inner.Height));
        }

        // Clouds on the edge, so that the picture fades into the mist. A cloud hangs above and to the right of its point.
        for (float x = p_Picture.X - CloudSpacing; x <= p_Picture.MaxX; x += CloudSpacing)
        {
            Cloud(new Vector2(x, p_Picture.Y - CloudSpacing / 4));
            Cloud(new Vector2(x, p_Picture.MaxY - CloudSpacing / 4));
        }
        for (float y = p_Picture.Y + CloudSpacing / 2; y < p_Picture.MaxY; y += CloudSpacing)
        {
            Cloud(new Vector2(p_Picture.X - CloudSpacing, y));
            Cloud(new Vector2(p_Picture.MaxX - CloudSpacing / 4, y));
        }

        void Mist(Rect p_Band) => m_Scenery.m_Mist.Spawn(p_Band.Center, m_Scenery.m_MistAnchor).LocalScale = p_Band.Size;

        void Cloud(Vector2 p_At) =>
            m_Scenery.m_Clouds.ElementAtOrDefault(Random.Shared.Next(m_Scenery.m_Clouds.Length))?.Spawn(p_At, m_Scenery.m_MistAnchor);
    }
}
