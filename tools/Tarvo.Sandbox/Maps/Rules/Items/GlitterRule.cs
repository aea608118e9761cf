namespace Tarvo.Sandbox;

/// <summary>
/// What can be picked up glitters: a chest or a plant, a vein or a tree that is whole, and one that still holds loot for the
/// character. A spent one that has nothing left for it does not.
/// </summary>
public sealed class GlitterRule : MapRule
{
    private const double Period = 0.25;

    private double _next;

    public static bool GlittersFor(InteractableObject find, Avatar avatar) =>
        find.m_ActualState != FindKind.SpentState || find.m_EntityLoot?.IsPlayerLooter(avatar.Player.NetId) == true;

    public override void Update()
    {
        if (Clock.Now < _next)
        {
            return;
        }

        _next = Clock.Now + Period;
        List<InteractableObject> finds = Map.All<InteractableObject>().FindAll(find => LootTables.Of(find) is not null);
        foreach (Avatar avatar in Map.Arrived)
        {
            foreach (InteractableObject find in finds)
            {
                // One that comes back into sight is a new object to the client, which shows it without glitter.
                if (avatar.Seen<InteractableObject>(find.NetId) is null)
                {
                    avatar.SentGlitter.Remove(find.NetId);
                }
                else if (GlittersFor(find, avatar) is var shown && avatar.SentGlitter.GetValueOrDefault(find.NetId) != shown)
                {
                    avatar.SentGlitter[find.NetId] = shown;
                    avatar.Player.CallTargetSendUpdateEntityGlitterState(avatar.Connection, find.NetId, shown);
                }
            }
        }
    }
}

public sealed partial class Avatar
{
    internal Dictionary<uint, bool> SentGlitter { get; } = [];
}
