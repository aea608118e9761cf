namespace Tarvo.Client;

/// <summary>An NPC's panel for bringing a pet back. It remembers which bag item was put in it, and nothing else.</summary>
public sealed class UINpcPetRevive : Component
{
    /// <summary>The bag index of the chosen item; -1 for none.</summary>
    public int itemIndex = -1;
}
