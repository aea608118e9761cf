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

    /// <summary>Its own place in a ring round the leader, open on its left, where it hides nobody.</summary>
    public Vector2 Post
    {
        get
        {
            // Spread so that no two names, nor one and the pup's at the leader's left, stand in one place.
            float angle = Array.IndexOf(Regulars.All, regular) * 5 % Regulars.All.Length * 0.72f - 1.2f;
            return leader.Map.StandingPlace(leader.Position + new Vector2(MathF.Cos(angle), 0.8f * MathF.Sin(angle)) * Spacing);
        }
    }

    protected override void OnFirstFrame() => Every(0, ThinkingPeriod, Think);

    // A pup's name is lower than a character's, over a lower head.
    private static Vector2 NameOf(Entity p_Entity) => p_Entity.Object.Position + new Vector2(0, p_Entity is Pet ? 1.25f : 2.3f);

    private bool Crowds() => leader.Map.All<Player>().Concat<Entity>(leader.Map.All<Pet>())
        .Any(other => other != Player && other != leader.Player && MapServer.AreCrowded(NameOf(other) - NameOf(Player)));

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

            // It stays put while the leader is near, so that it can be walked up to and spoken to, unless its name would stand
            // on another member's or the pup's: then it takes its own place.
            bool walks = Player._state == EntityState.Moving ? distance > Slack
                : Player.GetDistance(leader.Player) > Spacing + 1 || (distance > Slack && Crowds());
            fighter.WalkTo(Post, walks ? Math.Max(Player.SpeedSprint, leader.Player.speed) : 0);
        }

        // A played character's own reports do this.
        if (Player._state == EntityState.Moving || Player.m_Agent!.IsMoving)
        {
            Player.m_Rubberbanding!.MarkDirty();
        }
    }
}
