namespace Tarvo.Client;

/// <summary>The states that the server flags on a player.</summary>
[Flags]
public enum PlayerFlags : byte
{
    None = 0,
    OpenPVP = 1,
    InCombat = 2,
}

// Who is a friend and who is fair game.
public partial class Player
{
    public bool HasFlag(PlayerFlags p_Flags) => (m_PlayerFlag & p_Flags) == p_Flags;

    public override bool CanBeTarget() => true;

    public override bool CanBeSelected() => true;

    /// <summary>Outside a battleground, players are allies unless both are open to player combat and share no party.</summary>
    public override bool IsAlly(Entity? p_Target) => p_Target switch
    {
        Monster monster => monster.IsAlly(this),
        Player other when other == this || IsInPartyWith(other) => true,
        Player other => !Utils.IsBattleGroundServer() && !(HasFlag(PlayerFlags.OpenPVP) && other.HasFlag(PlayerFlags.OpenPVP)),
        _ => false,
    };

    public override bool CanAttack(Entity p_Target) =>
        m_Health > 0 && p_Target.m_Health > 0 && p_Target != this && p_Target switch
        {
            Monster monster => !monster.IsAlly(this),
            Player other => !other.IsInPartyWith(this),
            _ => false,
        };

    public override void EnterInCombat() { }

    public override void OutOfCombat() { }
}
