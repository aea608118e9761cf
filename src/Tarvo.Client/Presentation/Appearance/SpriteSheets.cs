namespace Tarvo.Client;

/// <summary>Turns composed sheets into the named sprites of a character's two halves, and owns their textures.</summary>
public abstract class SpriteSheets : Component
{
    /// <summary>The latest sheets, by direction.</summary>
    public readonly TexturePlayer?[] m_Textures = new TexturePlayer?[4];

    // By direction and sheet, so that a sheet that comes back without pixels leaves its old sprites in place.
    private readonly Texture?[][] m_Owned = [new Texture?[TexturePlayer.SheetCount], new Texture?[TexturePlayer.SheetCount],
        new Texture?[TexturePlayer.SheetCount], new Texture?[TexturePlayer.SheetCount]];

    protected abstract SubAnimation TopBody { get; }

    protected abstract SubAnimation BottomBody { get; }

    /// <summary>
    /// Replaces the sprites of one direction within the frame, so the character never blinks or mixes two looks.
    /// Without sheets the old sprites stay, and so do those of a sheet that has no pixels.
    /// </summary>
    public virtual void UpdateTexture(Direction p_Direction, TexturePlayer? p_Sheets)
    {
        if (p_Sheets is null)
        {
            return;
        }

        m_Textures[(int)p_Direction] = p_Sheets;
        Texture?[] owned = m_Owned[(int)p_Direction];
        string name = $"{Object.Name}_texture_{Utils.m_DirectionToString[p_Direction]}";
        for (int i = 0; i < p_Sheets.m_Textures.Length; i++)
        {
            if (p_Sheets.m_Textures[i] is { m_Texture: { } pixels } sheet)
            {
                int width = CompressedPlayerTexture.FramesPerSlot * sheet.m_SizeXFrame;
                Texture texture = Utils.CreateTextureDependingOfPlatform(width, sheet.m_SizeYFrame, pixels);
                texture.Name = name;
                owned[i]?.Destroy();
                owned[i] = texture;
                SetSpriteNames(p_Direction, texture, i);
            }
        }

        TopBody.Reshow();
        BottomBody.Reshow();
    }

    protected override void OnDestroy() => Array.ForEach(Utils.Directions, UnloadOldSprites);

    private void SetSpriteNames(Direction p_Direction, Texture p_Texture, int p_Sheet)
    {
        (int half, int key) = Math.DivRem(p_Sheet, CompressedPlayerTexture.SlotCount);
        var sprites = (half == 0 ? TopBody : BottomBody).m_SpritesToAnimate ??= [];
        int width = p_Texture.Width / CompressedPlayerTexture.FramesPerSlot;
        foreach (string clip in Utils.m_NamingDicoReverse[half][key])
        {
            string[] names = Utils.m_AnimationNamingDico[Utils.m_AnimationNamingForDirection[clip][p_Direction]];
            for (int frame = 0; frame < names.Length; frame++)
            {
                var source = new Rect(frame * width, 0, width, p_Texture.Height);
                sprites[names[frame]] = (p_Direction, new Sprite(p_Texture, source) { Name = names[frame] });
            }
        }
    }

    // A sprite is destroyed with its texture.
    private void UnloadOldSprites(Direction p_Direction)
    {
        Texture?[] owned = m_Owned[(int)p_Direction];
        Array.ForEach(owned, texture => texture?.Destroy());
        Array.Clear(owned);
    }
}
