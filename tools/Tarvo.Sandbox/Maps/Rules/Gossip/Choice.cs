namespace Tarvo.Sandbox;

/// <summary>A page of a dialogue. Every page but the first gets a last row that leads back.</summary>
public sealed record Page(GossipTextStructList Text, params Choice[] Choices)
{
    /// <summary>A price and a destination, or a quest's rewards: what the page's choices show and send.</summary>
    public int[] Values { get; init; } = [];

    public ItemsLoot[] Rewards { get; init; } = [];
}

/// <summary>A row of a dialogue, and what the server does when it is picked.</summary>
public sealed record Choice(NPCMenuButtons Type, GossipTextStructList Text, params int[] Values)
{
    /// <summary>The page that the row leads to.</summary>
    public Page? Next { get; init; }

    /// <summary>Runs only for a character who was offered the row and is still within reach of the speaker.</summary>
    public Action<Avatar>? Picked { get; init; }

    /// <summary>A row that leads to another page.</summary>
    public static Choice Topic(GossipTextStructList text, Page page) => new(NPCMenuButtons.SubGossip, text) { Next = page };

    public static Choice Topic(GossipTextStructList text, GossipTextStructList answer) => Topic(text, new Page(answer));

    /// <summary>A topic whose page shows a price. The client disables the row for a character who cannot pay.</summary>
    public static Choice Priced(GossipTextStructList text, GossipTextStructList pitch, int price, params Choice[] choices) =>
        Topic(text, new Page(pitch, choices) { Values = [price] });

    /// <summary>The client closes the dialogue. The id tells apart the shops of one speaker.</summary>
    public static Choice Shop(GossipTextStructList text, int id, Action<Avatar>? picked = null) =>
        new(NPCMenuButtons.Shop, text, id) { Picked = picked };

    public static Choice Looks(GossipTextStructList text, Action<Avatar>? picked = null) =>
        new(NPCMenuButtons.Transmo, text) { Picked = picked };

    public static Choice Queue(GossipTextStructList text, MapId map, Action<Avatar>? picked = null) =>
        new(map == MapId.Battleground ? NPCMenuButtons.InstancePVP : NPCMenuButtons.InstancePVE, text, (int)map, 0)
        {
            Picked = picked,
        };

    /// <summary>This row and those of every page that it leads to.</summary>
    public IEnumerable<Choice> WithDescendants() =>
        (Next?.Choices ?? []).SelectMany(next => next.WithDescendants()).Prepend(this);
}
