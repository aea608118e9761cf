namespace Tarvo.Sandbox;

public enum TitleId : ushort
{
    Newcomer = 1,
    TreasureHunter,
    Kingslayer,
    Champion,
}

/// <summary>The titles that a character can earn, and which of them it shows.</summary>
public sealed class TitleRule : MapRule
{
    private static readonly Dictionary<TitleId, (eTitleType Place, GossipTextStructList Text)> Titles = new()
    {
        [TitleId.Newcomer] = (eTitleType.BeforeName, new("Recrue", "Recruit", "Recluta", "Recruta")),
        [TitleId.TreasureHunter] = (eTitleType.AfterName, new("aux doigts d'or", "the Treasure Hunter", "Cazatesoros", "Caça-Tesouros")),
        [TitleId.Kingslayer] = (eTitleType.AfterName, new("Fléau du marais", "Bane of the Bog", "Azote del pantano", "Flagelo do brejo")),
        [TitleId.Champion] = (eTitleType.AfterName, new("Héros du Val", "Hero of the Vale", "Héroe del Valle", "Herói do Vale")),
    };

    public override void Start() =>
        Server.OnCmdUpdateCurrentTitle((player, index) => player.m_CurrentTitle = player.m_Titles.AtOrDefault(index));

    internal static Title Make(TitleId id, Avatar owner) =>
        new() { m_Id = (ushort)id, m_Type = Titles[id].Place, m_TitleString = owner.Say(Titles[id].Text) };
}

public sealed partial class Avatar
{
    /// <summary>A title that the character has already is not given again.</summary>
    public void GiveTitle(TitleId id)
    {
        if (!Sheet.m_TitleList.Exists(title => title.m_Id == (ushort)id))
        {
            Sheet.m_TitleList.Add(TitleRule.Make(id, this));
        }
    }
}
