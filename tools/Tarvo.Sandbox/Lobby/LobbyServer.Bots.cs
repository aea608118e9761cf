namespace Tarvo.Sandbox;

// A bot logs in by itself with whatever the form holds, and can neither register nor pick a character.
public sealed partial class LobbyServer
{
    /// <summary>An empty login gets a new guest's character, straight in the village. On only for <c>./play -isBot</c>.</summary>
    public bool AdmitsBots { get; set; }

    private void AdmitBot(Session peer, Local language)
    {
        var client = new ClientSession(peer.Link, Accounts.AddGuest(out _), language, Store) { Spoiler = ClientSpoiler };
        _sessions[peer.Link] = client;

        // No player's name has a digit in it.
        string name = Enumerable.Range(1, _characters.Count + 1).Select(n => $"Bot{n}")
            .First(each => FindCharacter(each) is null);
        Character bot = AddCharacter(client.Account, name, default);
        Store.WriteProgress(bot.Id, new() { MapId = (int)MapId.Vale, X = Places.Vale.Start.X, Y = Places.Vale.Start.Y });
        OnSelect(client, new CharacterSelectMsg { m_Index = 0 });
    }
}
