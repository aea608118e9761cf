namespace Tarvo.Client;

/// <summary>
/// The landscape behind the lobby's screens. It covers a screen of any shape, and is cropped rather than stretched.
/// </summary>
public sealed class UIBackdrop : Widget
{
    protected override void Paint(Painter p_Painter)
    {
        if (Theme.Icon("login/backdrop") is { } l_Picture)
        {
            Rect l_Room = ContentRect;
            Vector2 l_Size = l_Picture.Source.Size;
            l_Size *= Math.Max(l_Room.Width / l_Size.X, l_Room.Height / l_Size.Y);
            p_Painter.Sprite(l_Picture, new Rect(l_Room.Center - (l_Size / 2), l_Size), Color.White, 0);
        }
    }
}
