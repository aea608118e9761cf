namespace Tarvo.Sandbox;

/// <summary>Takes a character's requests to cast, from the skill bar or from an item, and tells it why one is refused.</summary>
public sealed class CastRule : MapRule
{
    /// <summary>A key pressed this long before it can be obeyed still counts, so that blows follow each other smoothly.</summary>
    private const double Patience = 0.6;

    private static readonly Dictionary<Refusal, GossipTextStructList> Reasons = new()
    {
        [Refusal.NotReady] = new("Pas encore prêt", "Not ready yet", "Aún no está listo", "Ainda não está pronto"),
        [Refusal.NoMana] = new("Pas assez de mana", "Not enough mana", "No tienes suficiente maná", "Mana insuficiente"),
        [Refusal.NoWeapon] = new("Il faut une arme adaptée, en bon état", "You need the right weapon, unbroken",
            "Necesitas el arma adecuada, sin romper", "Você precisa da arma certa, inteira"),
        [Refusal.NoTarget] = new("Aucune cible", "No target", "Sin objetivo", "Sem alvo"),
        [Refusal.TooFar] = new("Trop loin", "Too far away", "Demasiado lejos", "Longe demais"),
    };

    private static readonly GossipTextStructList NotHere = new("Impossible ici", "Not here", "Aquí no", "Aqui não");

    private static readonly GossipTextStructList FullHealth = new("Vous êtes déjà en pleine santé",
        "You are already at full health", "Ya tienes la salud al máximo", "Você já está com a vida cheia");

    private static readonly GossipTextStructList FullMana = new("Votre mana est déjà au maximum", "Your mana is already full",
        "Tu maná ya está al máximo", "Sua mana já está cheia");

    private readonly Dictionary<Avatar, (SpellKind Spell, Vector2? Point, double Until)> _wishes = [];

    public override void Start()
    {
        Server.OnCmdUseSkill((player, id) => Wish(player.Avatar, id, null));
        Server.OnCmdUseSkillOnPoint((player, id, point) => Wish(player.Avatar, id, point));
        Server.OnCmdCancelAction(player =>
        {
            _wishes.Remove(player.Avatar);
            player.Fighter.Interrupt();
        });
        Map.On<ItemUsed>(UseItem);

        // A blow meant for one who has just died must not fall on a bystander.
        Map.On<MonsterKilled>(kill => Array.ForEach(kill.Credited, avatar => _wishes.Remove(avatar)));
        Map.On<SpellCast>(cast =>
        {
            if (cast.Spell.Id == SpellId.HomeStone)
            {
                Map.Teleport(cast.Caster.Get<Avatar>()!, (int)MapId.Vale);
            }
        });
    }

    public override void Update()
    {
        foreach (var (avatar, (spell, point, until)) in _wishes.ToArray())
        {
            Refusal refusal = avatar.Player.Fighter.TryCast(spell, point);
            if (refusal is not (Refusal.Busy or Refusal.NotReady) || Clock.Now > until)
            {
                _wishes.Remove(avatar);
                Explain(avatar, refusal == Refusal.NotReady && spell.Cooldown < 1 ? Refusal.Busy : refusal);
            }
        }
    }

    public override void Leave(Avatar avatar) => _wishes.Remove(avatar);

    private static void Explain(Avatar avatar, Refusal refusal)
    {
        if (Reasons.TryGetValue(refusal, out GossipTextStructList reason))
        {
            avatar.Float(reason, Avatar.BadNews);
        }
    }

    // Everybody knows the spells of items, for their cooldowns to show, but only an item casts one.
    private void Wish(Avatar avatar, int spellId, Vector2? point)
    {
        if (Spellbook.Find(spellId) is { IsFromItem: false } spell)
        {
            _wishes[avatar] = (spell, point, Clock.Now + Patience);
        }
    }

    private void UseItem(ItemUsed use)
    {
        if (Spellbook.Find(use.SpellId) is not { } spell)
        {
            return;
        }

        if (Map.Kind == eServerType.BattleGround)
        {
            use.Avatar.Float(NotHere, Avatar.BadNews);
            return;
        }

        // A potion that could give nothing back stays in the bag, and the player hears why.
        if (Needless(spell, use.Avatar.Player) is { } needless)
        {
            use.Avatar.Float(needless, Avatar.BadNews);
            return;
        }

        Refusal refusal = use.Avatar.Player.Fighter.TryCast(spell);
        use.Accepted = refusal == Refusal.None;
        Explain(use.Avatar, refusal);
    }

    /// <summary>Why a spell that only restores health or only restores mana would be wasted now; null when it would not.</summary>
    private static GossipTextStructList? Needless(SpellKind spell, Player player) => spell.Outcomes switch
    {
        [_, ..] when spell.Outcomes.All(outcome => outcome.Type == eEffectType.DirectHeal)
            && player.m_Health >= player.m_MaxHealth => FullHealth,
        [_, ..] when spell.Outcomes.All(outcome => outcome.Type == eEffectType.RegenMana)
            && player._mana >= player.m_MaxMana => FullMana,
        _ => null,
    };
}
