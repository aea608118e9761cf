using System.Reflection;

namespace Tarvo.Sandbox;

/// <summary>
/// Marks a method of <see cref="LobbyServer"/> as a handler. Its parameters say of what: a kind of session and a packet, as in
/// <c>(ClientSession client, PlayerInviteMsg invite)</c>, or one of the notices below. Each may have several handlers.
/// </summary>
/// <remarks>A packet from another kind of session never reaches the handler, so a client cannot speak as a map server.</remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute : Attribute;

/// <summary>Notice: the character now stands on <see cref="Character.Map"/>, after login or after a change of map.</summary>
public sealed record CharacterArrived(Character Character);

/// <summary>Notice: nobody plays the character any more.</summary>
public sealed record CharacterLoggedOut(Character Character);

/// <summary>Notice: the character may have another name or race.</summary>
public sealed record CharacterRestyled(Character Character);

/// <summary>Notice: the character no longer exists.</summary>
public sealed record CharacterDeleted(Character Character);

/// <summary>Notice: the lobby has dealt with all that was waiting. It comes many times a second.</summary>
public sealed record LobbyTick;

/// <summary>The handlers of <see cref="LobbyServer"/>, found by the types of their arguments.</summary>
internal static class Handlers
{
    private static readonly ILookup<Type, (MethodInfo Method, Type First)> BySubject = (
        from method in typeof(LobbyServer).GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic)
        where method.IsDefined(typeof(HandlesAttribute))
        select (Method: method, Parameters: method.GetParameters()))
        .ToLookup(found => found.Parameters[^1].ParameterType, found => (found.Method, found.Parameters[0].ParameterType));

    public static IEnumerable<MethodInfo> For(object[] arguments) =>
        from handler in BySubject[arguments[^1].GetType()]
        where handler.First.IsInstanceOfType(arguments[0])
        select handler.Method;
}
