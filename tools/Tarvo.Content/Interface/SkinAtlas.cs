namespace Tarvo.Content;

/// <summary>A picture that a source offers to the skin, where layouts find it by its name.</summary>
public sealed record SkinIcon(string Name, Canvas Picture);

/// <summary>Packs the chrome and every icon into one texture, so that a window is drawn in few batches.</summary>
public static class SkinAtlas
{
    private const int Width = 512;

    public static WidgetSkin Pack(IEnumerable<SkinIcon> offered)
    {
        var icons = SymbolArt.All()
            .Concat(Icons.All.Select(icon => (Name: icon.Key, Picture: icon.Value)))
            .Concat(offered.Select(icon => (icon.Name, icon.Picture)));
        var pictures = ChromeArt.All().Select(part => (part.Name, part.Picture, Border: part.Picture.Width / 2 - 1))
            .Concat(icons.Select(icon => (icon.Name, icon.Picture, Border: 0)))
            .OrderBy(each => each.Picture.Height)
            .ToList();

        var sprites = new List<Sprite>();
        int x = 0, y = 0, bottom = 0;
        foreach (var (name, picture, border) in pictures)
        {
            (x, y) = x + picture.Width > Width ? (0, bottom + 1) : (x, y);
            sprites.Add(new Sprite { Name = name, Border = border, Source = new Rect(x, y, picture.Width, picture.Height) });
            (x, bottom) = (x + picture.Width + 1, y + picture.Height);
        }

        var sheet = new Canvas((int)sprites.Max(sprite => sprite.Source.MaxX), bottom);
        foreach (var (sprite, each) in sprites.Zip(pictures))
        {
            sheet.Draw(each.Picture, (int)sprite.Source.X, (int)sprite.Source.Y);
        }

        var texture = sheet.ToTexture("Skin");
        sprites.ForEach(sprite => sprite.Texture = texture);
        return new WidgetSkin { Name = "Skin", Sprites = sprites };
    }
}
