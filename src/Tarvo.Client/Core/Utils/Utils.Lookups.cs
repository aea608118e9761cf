namespace Tarvo.Client;

// Finding networked objects. Each lookup gives null for what is not in this process.
public static partial class Utils
{
    /// <summary>Null until this client is in the world.</summary>
    public static Player? ClientLocalPlayer() => Net.LocalPlayer?.Get<Player>();

    public static SceneObject? GetGameObjectWithNetID(uint p_NetID) => Net.Find(p_NetID)?.Object;

    public static Entity? GetEntityWithNetID(uint p_NetID) => Net.Find(p_NetID)?.Get<Entity>();

    public static Player? GetPlayerWithNetID(uint p_NetID) => GetEntityWithNetID(p_NetID) as Player;

    public static Monster? GetMonsterWithNetID(uint p_NetID) => GetEntityWithNetID(p_NetID) as Monster;

    public static InteractableObject? GetInteractableObjectWithNetID(uint p_NetID) =>
        GetEntityWithNetID(p_NetID) as InteractableObject;

    public static Player? GetPlayerWithID(uint p_CharacterId) => Player.m_OnlinePlayers.GetValueOrDefault(p_CharacterId);

    public static Player GetRandomPlayerInList(IReadOnlyList<Player> p_Players) => p_Players[Random.Shared.Next(p_Players.Count)];
}
