namespace Tarvo.Client;

/// <summary>One number that the server sets on a scripted world object.</summary>
public sealed partial class NetworkBehaviorUtilityInt : NetComponent
{
    [Synced] public partial int m_IntValue { get; set; }
}
