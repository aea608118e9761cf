namespace Tarvo.Client;

/// <summary>Replaces the mouse cursor by a picture, which points with its top left corner.</summary>
public sealed class CustomCursor : Component
{
    public Sprite? m_CursorSprite;

    protected override void OnFirstFrame()
    {
        if (m_CursorSprite != null)
        {
            Display.Cursor = m_CursorSprite.Texture;
        }
    }
}
