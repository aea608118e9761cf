namespace Tarvo.Client;

// Scenes, their objects and sprites.
public static partial class Utils
{
    /// <summary>A live copy of the template, turned by an angle in degrees.</summary>
    public static SceneObject Instantiate(ObjectTemplate p_Template, Vector2 p_Position, float p_Rotation = 0)
    {
        var copy = p_Template.Root.Copy();
        copy.LocalPosition = p_Position;
        copy.LocalRotation = p_Rotation;
        return Stage.Add(copy);
    }

    public static List<SceneObject> GetAllChildren(SceneObject? p_Object) => [.. p_Object?.Children ?? []];

    public static bool IsSceneOpen(string p_Name)
    {
        for (var i = 0; i < Stage.Scenes.Count; i++)
        {
            if (Stage.Scenes[i].Name == p_Name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A part of a sprite, as a new sprite of one pixel a unit.</summary>
    public static Sprite? GetCroppedSprite(Sprite? p_Sprite, float p_XOffset, float p_YOffset, float p_Width, float p_Height) =>
        p_Sprite is { Source: var source }
            ? new Sprite(p_Sprite.Texture, new Rect(source.X + p_XOffset, source.Y + p_YOffset, p_Width, p_Height))
            {
                PixelsPerUnit = 1,
            }
            : null;
}
