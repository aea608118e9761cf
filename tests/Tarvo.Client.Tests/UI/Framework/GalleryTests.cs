/*
 * Puts the widget gallery through typing, text selection, hovering and clicking, with a layout
 * check and a picture at the starting screen size and again at 2560 by 1440.
 */
namespace Tarvo.Client.Tests;

public class GalleryTests
{
    [GameFact]
    public void Every_widget_of_the_theme_fits_the_smallest_and_the_largest_screen()
    {
        using var host = new TestHost();
        var gallery = host.LoadInterface().Add<Gallery>(UILayer.Dialogs);
        host.Fill("Name", "Éloïse").Chord(Key.LeftShift, Key.LeftArrow).Hover("Hovered").CheckLayout(gallery).Picture("widgets");

        host.ScreenSize = new Vector2(2560, 1440);
        host.CheckLayout(gallery).Click("Novice").Hover("Wolf hunter").Picture("widgets-large");
    }
}
