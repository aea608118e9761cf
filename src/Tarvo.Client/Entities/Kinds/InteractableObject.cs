namespace Tarvo.Client;

/// <summary>A thing in the world to harvest or use. The server runs the interaction; a client shows its state.</summary>
public partial class InteractableObject : Bystander
{
    public static readonly List<InteractableObject> s_SpawnedInteractableFromDB = [];

    public uint m_Id;

    // For a map server's rules.
    public string m_InteractableName = "";
    public ServerScriptableGossipConditions m_RecoltableConditions;
    public bool m_OnlyOnePlayerCanInteract;
    public float m_InteractTime;
    [Transient] public Entity? m_CurrentPlayerOpening;
    public bool m_Respawn = true;
    public float m_RespawnTime = 5;
    public bool m_HideWhenDied = true;
    public bool m_IsPanel;
    public double m_RespawnTimeEnd = 5;
    public List<CosmeticAnimationTrigger> m_CosmeticTriggers = [];

    [Synced] public partial short m_IdPortrait { get; set; } = -1;

    /// <summary>Which of its looks the animator shows; -1 before any was set.</summary>
    [Synced(Hook = nameof(OnCosmeticStateChanged))] public partial int m_ActualState { get; set; } = -1;

    public override void SetPortrait() => SetPortraitFromTable(m_IdPortrait);

    protected override void UpdateClient() => Net.RequireClient("System.Void InteractableObject::UpdateClient()");

    private void OnCosmeticStateChanged(int p_StateId) => animator?.SetInt("AnimationState", p_StateId);
}

/// <summary>A look that an object takes some seconds into an interaction.</summary>
public struct CosmeticAnimationTrigger
{
    public int m_AnimationID;
    public float m_TimeToTrigger;
}

public sealed class Chest : InteractableObject;

/// <summary>An object whose use sets off a scripted event on the server.</summary>
public sealed class TriggerEvent : InteractableObject
{
    public int m_TriggerEventId = -1;
}
