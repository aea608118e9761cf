/*
 * Draws one small scene twice, in a real window and with the software rasteriser, and compares the
 * pixels. The first function builds the scene, the second resizes the window and takes both
 * pictures from it.
 */
namespace Tarvo.Desktop.Tests;

public sealed class DrawingTests
{
    [GameFact]
    public void The_window_shows_the_same_pixels_as_the_rasteriser_of_the_tests() => RealWindow.Run(
        () =>
        {
            Stage.Add("Camera").Add(new Camera { HalfHeight = 4.5f, Background = Color.Hex(0x204060) });
            byte[] pixels = [0x0F, 0xF0, 0x0F, 0x0F, 0xFF, 0x00, 0xF8, 0xFF];
            var packed = new Texture(2, 2, PixelFormat.Rgba4444, pixels) { RowsBottomUp = true };
            Stage.Add("Packed").Add<SpriteRenderer>().Sprite = new Sprite(packed) { PixelsPerUnit = 0.5f };
            var veil = Stage.Add(new SceneObject { Position = new Vector2(2, -2), LocalScale = new Vector2(32, 48) });
            veil.Add(new SpriteRenderer { Sprite = new Sprite(Texture.White), Color = new Color(255, 200, 0, 128) });
        },
        window =>
        {
            window.Resize(1440, 900);
            var shown = window.Picture();
            // Draws the list at the display's size after the resize, so that both pictures have
            // the same measures.
            var expected = window.Read(() =>
            {
                var list = new DrawList();
                Runtime.Current.Draw(list);
                return Rasteriser.Draw(list, Display.Size);
            });

            // A fixed colour at one spot catches the case where both pictures agree and are both
            // wrong.
            Assert.Equal(Color.Hex(0xFF0000), shown[700, 430]);
            // Differences in red, green and blue are added up: 2 + 2 + 2 still passes, 3 + 2 + 2
            // does not.
            Assert.Equal(0, shown.Pixels.ToArray().Zip(expected.Pixels.ToArray()).Count(pair =>
                Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G)
                + Math.Abs(pair.First.B - pair.Second.B) > 6));
        });
}
