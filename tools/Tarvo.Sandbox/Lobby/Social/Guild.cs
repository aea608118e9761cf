namespace Tarvo.Sandbox;

/// <summary>A guild as it is saved: its name, and the rank of each member by character id.</summary>
public sealed record Guild(string Name, Dictionary<uint, eGuildRanks> Ranks)
{
    /// <summary>The scripted players' own, which is there before anybody has founded one.</summary>
    public static Guild First() => new("Willow Wardens", new()
    {
        [Regulars.Wren.Id] = eGuildRanks.Master,
        [Regulars.Cinna.Id] = eGuildRanks.Officer,
        [Regulars.Edda.Id] = eGuildRanks.Officer,
    });

    public static bool IsFitName(string name) =>
        name.Length is >= 3 and <= 24 && name.All(letter => char.IsLetter(letter) || letter is ' ' or '\'' or '-');
}

public sealed partial class Character
{
    /// <summary>The guild whose invitation it has yet to answer.</summary>
    public Guild? GuildInvitation { get; set; }
}
