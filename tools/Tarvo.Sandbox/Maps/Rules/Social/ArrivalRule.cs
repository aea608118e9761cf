namespace Tarvo.Sandbox;

/// <summary>The lobby speaks of a character as soon as it is admitted; the news waits here for its client.</summary>
public sealed class ArrivalRule : MapRule
{
    public override void Arrive(Avatar avatar)
    {
        while (avatar.Mail.TryDequeue(out Action<Avatar>? news))
        {
            news(avatar);
        }
    }
}

public sealed partial class MapServer
{
    /// <summary>Acts on a character now, or once its client has started it. Nothing happens for one that is not here.</summary>
    public void WhenArrived(uint characterId, Action<Avatar> action)
    {
        Avatar? avatar = Find(characterId);
        if (avatar is { HasArrived: true })
        {
            action(avatar);
        }
        else
        {
            avatar?.Mail.Enqueue(action);
        }
    }
}

public sealed partial class Avatar
{
    internal Queue<Action<Avatar>> Mail { get; } = [];
}
