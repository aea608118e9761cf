/*
 * Keeps the titles a character has earned in its sheet, and the one it shows in m_CurrentTitle.
 * Other rules award titles through Avatar.GiveTitle, which leads to Give; a won battle does so
 * here. Each stored title carries its text in one language, so Rename rewrites them on arrival and
 * when the client sends its language.
 */
namespace Tarvo.Sandbox;

public enum TitleId : ushort
{
    /// <summary>
    /// Starts at 1 because Rename takes an id of 0 to mean no title. The numbers are stored as
    /// m_Id, so a new title belongs at the end.
    /// </summary>
    Newcomer = 1,
    TreasureHunter,
    Kingslayer,
    Champion,
}

/// <summary>The titles that a character can earn, and which of them it shows.</summary>
public sealed class TitleRule : MapRule
{
    /// <summary>
    /// Give looks its title up here without a fallback, so a TitleId without an entry throws when
    /// it is awarded.
    /// </summary>
    private static readonly Dictionary<TitleId, (eTitleType Place, GossipTextStructList Text)> Titles = new()
    {
        [TitleId.Newcomer] = (eTitleType.BeforeName, new("Recrue", "Recruit", "Recluta", "Recruta")),
        [TitleId.TreasureHunter] =
            (eTitleType.AfterName, new("aux doigts d'or", "the Treasure Hunter", "Cazatesoros", "Caça-Tesouros")),
        [TitleId.Kingslayer] =
            (eTitleType.AfterName, new("Fléau du marais", "Bane of the Bog", "Azote del pantano", "Flagelo do brejo")),
        [TitleId.Champion] = (eTitleType.AfterName, new("de l'arène", "of the Arena", "de la arena", "da arena")),
    };

    private static readonly GossipTextStructList NewTitle = new("Nouveau titre", "New title", "Nuevo título", "Novo título");

    public override void Start()
    {
        Server.OnCmdUpdateCurrentTitle((player, index) => player.m_CurrentTitle = player.m_Titles.AtOrDefault(index));
        Server.OnCmdSendLanguage((player, _) => Rename(player.Avatar));
        Map.On<BattleEnded>(battle =>
        {
            if (battle.Won)
            {
                battle.Avatar.GiveTitle(TitleId.Champion);
            }
        });
    }

    /// <summary>Titles are saved in the words of the language they were earned in: they read in the one picked last.</summary>
    public override void Arrive(Avatar avatar) => Rename(avatar);

    private static void Rename(Avatar avatar)
    {
        var (player, titles) = (avatar.Player, avatar.Sheet.m_TitleList);
        for (int i = 0; i < titles.Count; i++)
        {
            if (Titles.TryGetValue((TitleId)titles[i].m_Id, out var known))
            {
                // A title whose id is not in the table keeps the words it has.
                titles[i] = titles[i] with { m_TitleString = avatar.Say(known.Text) };
            }
        }

        // Looked up after the loop, so that the shown title gets the new words too. If it is not
        // in the list, shown has id 0 and the current title stays.
        Title shown = titles.FirstOrDefault(title => title.m_Id == player.m_CurrentTitle.m_Id);
        if (player.m_CurrentTitle.m_Id != 0 && shown.m_Id != 0)
        {
            player.m_CurrentTitle = shown;
        }
    }

    internal static void Give(Avatar avatar, TitleId id)
    {
        // Makes repeated awards harmless: a second won battle neither adds Champion again nor
        // announces it.
        if (avatar.Sheet.m_TitleList.Exists(title => title.m_Id == (ushort)id))
        {
            return;
        }

        var (place, text) = Titles[id];
        avatar.Sheet.m_TitleList.Add(new Title { m_Id = (ushort)id, m_Type = place, m_TitleString = avatar.Say(text) });
        avatar.Announce(eInfoBubbleType.ChestEvent, NewTitle, text);
    }
}

public sealed partial class Avatar
{
    /// <summary>A title that the character has already is not given again.</summary>
    public void GiveTitle(TitleId id) => TitleRule.Give(this, id);
}
