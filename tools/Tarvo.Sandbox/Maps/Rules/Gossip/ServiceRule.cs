/*
 * Registers with the map what its smith, hairdresser and carriers offer, and carries out what the
 * customer picks. Start runs first and makes the offers; nothing is charged until a row's Picked
 * action runs. Paid wraps the actions that cost coins, so that payment always comes before the
 * service. Journeys end in Carry, while a restyling only sends a request to the lobby, and
 * HairdresserRule puts on the look that comes back.
 */
using static Tarvo.Client.eCreationMode;

namespace Tarvo.Sandbox;

/// <summary>The paid services: the smith repairs, the wizard and the sailor carry travellers, the hairdresser restyles.</summary>
public sealed class ServiceRule : MapRule
{
    private const int DurabilityPerCoin = 4;
    private const int HaircutPrice = 10;

    /// <summary>How long a carry across the same map keeps the traveller under the loading screen.</summary>
    public const float CarrySeconds = 1.5f;

    /// <summary>
    /// X and Y are the place of arrival on the map To. A price of 0 still goes through Paid, and
    /// Spend accepts it even from an empty purse.
    /// </summary>
    private static readonly (MonsterId Carrier, MapId From, MapId To, int X, int Y, int Price,
        GossipTextStructList Text)[] Routes =
    [
        (MonsterId.Wizard, MapId.Vale, MapId.Coast, 48, 45, 15,
            new("Voyager : Port-Mouette", "Travel to Gull Harbour", "Viajar a Puerto Gaviota", "Viajar a Porto Gaivota")),
        (MonsterId.Wizard, MapId.Vale, MapId.Vale, 130, 88, 5,
            new("Voyager : Marais sombre", "Travel to the Murky Fen", "Viajar a la Ciénaga sombría", "Viajar ao Brejo sombrio")),
        (MonsterId.Sailor, MapId.Coast, MapId.Vale, 84, 59, 0,
            new("Voyager : Valsaule", "Travel to Willowbrook", "Viajar a Valdesauce", "Viajar ao Vale do Salgueiro")),
    ];

    public override void Start()
    {
        Map.Offer(MonsterId.Smith, Repairs);
        Map.Offer(MonsterId.Hairdresser, Haircuts());
        foreach (var route in Routes.Where(route => route.From == Map.Places.Id))
        {
            Map.Offer(route.Carrier, Journey(route.Text, route.Price, route.To, route.X, route.Y));
        }

        // This way out is free, as it skips Paid. The first portal is looked up only when the row
        // is picked, so the dungeon's list of portals must not be empty by then.
        if (Map.Kind == eServerType.Dungeon)
        {
            Map.Offer(MonsterId.Wizard, new Choice(NPCMenuButtons.OutOfInstance,
                new("Sortez-moi d'ici.", "Get me out of here.", "Sácame de aquí.", "Tire-me daqui."))
            {
                Picked = avatar => Carry(avatar, MapId.Vale, Map.Places.Portals[0].Arrival),
            });
        }
    }

    /// <summary>
    /// Rounds up, so the least damage costs a coin: 9 missing points give (9 + 3) / 4 = 3 coins,
    /// and 0 give 3 / 4 = 0.
    /// </summary>
    private static int RepairPrice(Avatar avatar) => (avatar.MissingDurability() + DurabilityPerCoin - 1) / DurabilityPerCoin;

    /// <summary>
    /// Spend takes the whole price or nothing; when it refuses, the service is skipped and the
    /// customer is told nothing here.
    /// </summary>
    private static Action<Avatar> Paid(int price, Action<Avatar> service) => avatar =>
    {
        if (avatar.Spend(eCurrency.CrystalCoin, price))
        {
            service(avatar);
        }
    };

    /// <summary>
    /// Start hands this over as a method, not as a finished choice, because price and answer depend
    /// on the customer's gear. The price charged is the one worked out when the row was built.
    /// </summary>
    private Choice Repairs(Avatar customer) => Choice.Priced(
        new("Réparer mon équipement", "Repair my gear", "Reparar mi equipo", "Consertar meu equipamento"),
        RepairPrice(customer) > 0
            ? new("J'ai vu pire. Pas souvent.", "I have seen worse. Not often.", "He visto cosas peores. Pocas.",
                "Já vi pior. Raramente.")
            : new("Pas une égratignure. Sortez un peu !", "Not a scratch. Get out more!", "Ni un rasguño. ¡Sal un poco!",
                "Nem um arranhão. Saia mais!"),
        RepairPrice(customer),
        new Choice(NPCMenuButtons.Repairer, new("Tout réparer", "Repair everything", "Repararlo todo", "Consertar tudo"))
        {
            Picked = Paid(RepairPrice(customer), avatar =>
            {
                // Mends worn and bagged pieces alike, the same ones that MissingDurability counted
                // for the price.
                avatar.Repair();

                // The client still holds the old price.
                Map.Rule<DialogueRule>().Open(avatar, avatar.Speaker!);
            }),
        });

    private Choice Journey(GossipTextStructList text, int price, MapId map, int x, int y) => Choice.Topic(text, new Page(
        new("Gardez les coudes au corps, et ne regardez pas en bas.", "Keep your elbows in, and don't look down.",
            "Pega los codos al cuerpo y no mires abajo.", "Mantenha os cotovelos junto ao corpo e não olhe para baixo."),
        new Choice(NPCMenuButtons.Teleport, new("En route !", "Let's go!", "¡Vamos!", "Vamos!"))
        {
            Picked = Paid(price, avatar => Carry(avatar, map, new Vector2(x, y))),
        })
    {
        // The same price and destination that the action above uses, passed along with the page;
        // the two must stay in step.
        Values = [price, (int)map, x, y],
    });

    private void Carry(Avatar avatar, MapId map, Vector2 place)
    {
        // Ends the talk before the traveller is moved away from the speaker.
        avatar.EndConversation();

        // Another map brings its own loading screen; a carry within this one would otherwise be a jump cut.
        if ((int)map == Map.MapId)
        {
            avatar.Player.CallTargetPrintLoadingScreenForTime(CarrySeconds);
        }

        Map.Teleport(avatar, (int)map, place);
    }

    // A hairdresser row only shows the price and sends nothing, so the rows that open the salon are skin changes.
    private Choice Haircuts() => Choice.Priced(
        new("Changer d'apparence", "Change my looks", "Cambiar de aspecto", "Mudar o visual"),
        new("Un coup de ciseaux, ou une vie nouvelle ?", "A quick trim, or a whole new you?",
            "¿Un retoque, o una vida nueva?", "Só aparar, ou uma vida nova?"),
        HaircutPrice,
        new Choice(NPCMenuButtons.Hairdresser,
            new("Même tarif pour tout", "One price for everything", "Todo al mismo precio", "Preço único para tudo")),
        Salon(new("Visage, coiffure et couleurs", "Face, hair and colours", "Cara, pelo y colores", "Rosto, cabelo e cores"),
            CharacterFaceCustom | CharacterHairCustom | CharacterSwapColorCustom),
        Salon(new("Tout, même le peuple et le nom", "Everything, even race and name", "Todo, incluso raza y nombre",
                "Tudo, até raça e nome"),
            CharacterFaceCustom | CharacterHairCustom | CharacterSwapColorCustom | CharacterRaceModification
            | ChracterNameModification));

    /// <summary>
    /// The mode goes out twice, on the row and in the request to the lobby, and both must name the
    /// same set of allowed changes.
    /// </summary>
    private Choice Salon(GossipTextStructList text, eCreationMode mode) => new(NPCMenuButtons.SwapSkin, text, (int)mode)
    {
        Picked = Paid(HaircutPrice, avatar =>
        {
            avatar.EndConversation();
            Map.Lobby.Send(new RequestHairdresserContent { m_CharacterId = (int)avatar.Id, m_CreationMode = (int)mode });
        }),
    };
}
