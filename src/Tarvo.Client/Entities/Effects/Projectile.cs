namespace Tarvo.Client;

/// <summary>Flies from its caster to a target or a point. The server decides what it hits, and removes it.</summary>
public sealed partial class Projectile : SkillEffect
{
    /// <summary>The id of its template.</summary>
    public uint m_Id;
    public Animator? m_Animator;
    public bool m_WithDirection;

    // What a server needs to apply the hit.
    public ObjectTemplate? m_Effect;
    public EffectInfo m_EffectInfo;
    public uint m_FromSpellId;
    public byte m_FromEffectIndex;

    /// <summary>In units a second.</summary>
    [Synced] public partial ushort m_Speed { get; set; } = 1;

    public bool HasAnimatorParameterNamed(string p_Name) =>
        Net.RequireClient("System.Boolean Projectile::HasAnimatorParameterNamed(System.String)")
        && m_Animator?.HasParameter(p_Name) == true;

    protected override void OnClientStart()
    {
        if (m_WithDirection && target is { } aimed)
        {
            m_Animator?.Face(Utils.GetVectorWithFullAngle(Utils.FullAngleInDeg(Object.Position, aimed.Centre())));
        }
    }

    protected override void OnFirstFrame() => FixedUpdate();

    protected override void FixedUpdate()
    {
        if (caster is null)
        {
            Destroy();
            return;
        }

        Object.Position = MathUtil.MoveTowards(Object.Position, target?.Centre() ?? positionTarget, m_Speed * Clock.FixedDelta);
    }
}
