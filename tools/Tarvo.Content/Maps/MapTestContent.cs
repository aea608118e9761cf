/*
 * Bundles a player character and the joystick pictures for trying a map offline, beginning at the
 * Vale's start point. Assemble needs the skin icons to have been offered already, since it picks
 * the joystick's three from the set built so far.
 */
namespace Tarvo.Content;

/// <summary>The character and the skin of the offline map-test mode.</summary>
public sealed class MapTestContent : ContentSource
{
    public override void Assemble(ContentSet built, ContentBuilder content) => content.Add(MapTestKit.Bundle, new MapTestKit
    {
        m_Skin = SkinAtlas.Pack(built.Offered<SkinIcon>().Where(icon =>
            icon.Name is HudIcons.JoystickBase or HudIcons.JoystickRim or HudIcons.JoystickKnob)),
        m_Character = Character(),
        m_FirstMap = $"Map{(int)MapId.Vale}",
        m_FirstPosition = Places.Vale.Start,
    });

    private static ObjectTemplate Character()
    {
        var root = new SceneObject("TestCharacter") { Layer = "Player" };
        var figure = new CharacterFigure(root);
        var character = root.Add(new PlayerTesting
        {
            m_Agent = root.Add(new NavMeshAgent2D { _speed = 5 }),
            animator = figure.Body,
            m_AnimatorSprint = figure.Sprint,
            m_SubAnimationTopBody = figure.Top,
            m_SubAnimationBottomBody = figure.Bottom,
        });
        // Set afterwards because the two components point at each other, and this one needs the
        // character to exist.
        character.m_PlayerTextures = root.Add(new PlayerTexturesTesting { m_Player = character });
        CharacterFigure.AddFadeOutline(root);
        return new ObjectTemplate(root);
    }
}
