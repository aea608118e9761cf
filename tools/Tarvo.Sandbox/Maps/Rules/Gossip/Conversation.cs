namespace Tarvo.Sandbox;

/// <summary>A tree of pages as it was offered to one character, laid out as the array that the client gets.</summary>
public sealed class Conversation
{
    private static readonly GossipTextStructList Back = new("Retour", "Back", "Volver", "Voltar");

    private readonly List<GeneralGossipBuild> _pages = [];
    private readonly List<(Choice Choice, Page Page)> _offered = [];

    public Conversation(Entity speaker, Page first)
    {
        Speaker = speaker;
        Add(first, parent: -1);
    }

    public Entity Speaker { get; }

    public GeneralGossipBuild[] Pages => [.. _pages];

    /// <summary>The offered row of that type whose values start with these. A teleport's are its page's destination.</summary>
    public Choice? Find(NPCMenuButtons type, params int[] values) => _offered.Find(offer => offer.Choice.Type == type
        && (type == NPCMenuButtons.Teleport ? offer.Page.Values.Skip(1) : offer.Choice.Values).Take(values.Length)
            .SequenceEqual(values)).Choice;

    private int Add(Page page, int parent)
    {
        int index = _pages.Count;
        _pages.Add(default);
        _offered.AddRange(page.Choices.Select(choice => (choice, page)));
        List<GossipButtonOption> options =
            [.. page.Choices.Select(choice => Option(choice, choice.Next is { } next ? Add(next, index) : -1))];
        if (parent >= 0)
        {
            options.Add(Option(new Choice(NPCMenuButtons.CloseActualGossip, Back), parent));
        }

        _pages[index] = new GeneralGossipBuild
        {
            m_GossipID = (ushort)index,

            // A dialogue about another player has no owner: the client takes its target for the partner.
            m_OwnerNetId = Speaker is Player ? 0 : Speaker.NetId,
            m_GossipText = page.Text,
            m_Datas = page.Values,
            m_ItemsLoot = page.Rewards,
            m_GossipButtonOptions = [.. options],
        };
        return index;
    }

    private static GossipButtonOption Option(Choice choice, int link) =>
        new() { m_Type = choice.Type, m_Text = choice.Text, m_Datas = choice.Values, m_LinkingGossipIndex = (sbyte)link };
}
