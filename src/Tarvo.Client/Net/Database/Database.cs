namespace Tarvo.Client;

/// <summary>
/// The add-on hooks of a game server's data layer: "Initialize_", "CharacterLoad_" and "CharacterSave_" methods of this class run
/// through <see cref="Utils.InvokeMany"/>. A client keeps no characters, so the examples do nothing.
/// </summary>
public partial class Database : Component
{
    private void Initialize_Example()
    {
    }

    private void CharacterLoad_Example(Player p_Player)
    {
    }

    private void CharacterSave_Example(Player p_Player)
    {
    }
}

/// <summary>A game server's web request to its own back office. A client sends none.</summary>
public sealed class HttpRequest;
