using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortal
{
    /// <summary>True when there is a thing and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it is alive, else null: <c>target.OrNull()?.Hit()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}
