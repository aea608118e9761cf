namespace Tarvo.Sandbox;

/// <summary>Whoever opens a conversation turns to face the one who speaks, wherever the click came from.</summary>
public sealed class FacingRule : MapRule
{
    public override void Start() => Map.On<SpokeTo>(talk =>
    {
        Vector2 towards = talk.Speaker.Object.Position - talk.Avatar.Position;
        if (towards.LengthSquared() > 1e-4f)
        {
            talk.Avatar.Player.CallTargetForceDirection(talk.Avatar.Connection, Vector2.Normalize(towards));
        }
    });
}
