namespace Tarvo.Sandbox;

/// <summary>What monsters say aloud.</summary>
public static class Speech
{
    private const ushort Milliseconds = 3000;

    /// <summary>A bubble over the speaker's head, for each player who sees it in their own language.</summary>
    public static void Speak(this Entity speaker, GossipTextStructList text)
    {
        foreach (NetConnection observer in speaker.Identity.Observers!)
        {
            if (observer.Player?.Get<Avatar>() is { } avatar)
            {
                speaker.CallTargetSetDialogue(observer, avatar.Say(text), Milliseconds);
            }
        }
    }
}
