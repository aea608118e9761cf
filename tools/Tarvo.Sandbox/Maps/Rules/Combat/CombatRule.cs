namespace Tarvo.Sandbox;

/// <summary>Knows who can fight, and keeps each character's pace, combat flag and recovery in step with its fights.</summary>
public sealed class CombatRule : MapRule
{
    private const float RestingShare = 0.05f;

    // Health comes back slowly at rest, so that a potion or the heal is worth it between fights as well as in them.
    private const float RestingHealthShare = 0.02f;
    private const float FightingManaShare = 0.02f;
    private const float RidingFactor = 1.6f;

    // Nobody recovers on the doorstep, so a character is first seen as it was saved.
    private const float FirstRecovery = 5;

    private readonly List<Fighter> _fighters = [];

    /// <summary>Early, so that the other rules find a fighter on every character.</summary>
    public override int Order => -50;

    public IEnumerable<Fighter> Fighters => _fighters.Where(fighter => !fighter.IsDestroyed);

    /// <summary>Seeded, so that a playthrough is the same fight every time.</summary>
    public Random Dice { get; } = new(2);

    public Fighter Enlist(Entity entity)
    {
        _fighters.RemoveAll(fighter => fighter.IsDestroyed);
        _fighters.Add(entity.Object.Add(new Fighter(Map, entity)));
        return _fighters[^1];
    }

    public override void Load(Avatar avatar) => Enlist(avatar.Player);

    public override void Arrive(Avatar avatar) => avatar.Every(FirstRecovery, 1, () => Recover(avatar.Player));

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars)
        {
            Player player = avatar.Player;
            avatar.SpeedFactor = player.Fighter.Pace * (player.m_ActiveMount is null ? 1 : RidingFactor);
            avatar.SetFlag(PlayerFlags.InCombat, player.Fighter.IsInCombat);
        }
    }

    private static void Recover(Player player)
    {
        if (player.m_Health > 0)
        {
            bool fights = player.Fighter.IsInCombat;
            player.m_Mana += (uint)(player.m_MaxMana * (fights ? FightingManaShare : RestingShare));
            int mended = fights ? 0 : Math.Max(1, (int)(player.m_MaxHealth * RestingHealthShare));
            player.m_Health = Math.Min(player.m_MaxHealth, player.m_Health + mended);
        }
    }
}
