namespace Tarvo.Sandbox;

/// <summary>
/// Plays the body of a scripted party member. It has no connection and no <see cref="Avatar"/>, and monsters ignore it.
/// </summary>
public sealed class Follower(Regular regular, Avatar leader) : Component
{
    private const float Spacing = 3;
    private const float Slack = 0.8f;
    private const float Leash = 10;
    private const float LostAt = 20;
    private const float ThinkingPeriod = 0.2f;

    public Regular Regular => regular;

    public Player Player => Get<Player>()!;

    /// <summary>Its own place in an arc behind the leader, where it hides nobody.</summary>
    public Vector2 Post
    {
        get
        {
            float angle = Array.IndexOf(Regulars.All, regular) * 5 % Regulars.All.Length * 0.62f - 0.3f;
            return leader.Map.StandingPlace(leader.Position + new Vector2(MathF.Cos(angle), 0.8f * MathF.Sin(angle)) * Spacing);
        }
    }

    protected override void OnFirstFrame() => Every(0, ThinkingPeriod, Think);

    private void Think()
    {
        Fighter fighter = Player.Fighter;
        Entity? foe = leader.Player.Fighter.Opponent;
        float distance = Vector2.Distance(Object.Position, Post);
        if (distance > LostAt)
        {
            fighter.Halt();
            Player.m_Agent!.Warp(Post, Vector2.Zero);
            Player.CallRpcWarped(Post, Vector2.Zero);
        }
        else if (fighter.IsFoe(foe) && distance < Leash)
        {
            fighter.Pursue(foe!, [regular.Attack], Player.SpeedSprint);
        }
        else if (!fighter.IsCasting)
        {
            fighter.Restore();

            // It stays put while the leader is near, so that it can be walked up to and spoken to.
            bool walks = Player._state == EntityState.Moving ? distance > Slack : Player.GetDistance(leader.Player) > Spacing + 1;
            fighter.WalkTo(Post, walks ? Math.Max(Player.SpeedSprint, leader.Player.speed) : 0);
        }

        // A played character's own reports do this.
        if (Player._state == EntityState.Moving || Player.m_Agent!.IsMoving)
        {
            Player.m_Rubberbanding!.MarkDirty();
        }
    }
}
