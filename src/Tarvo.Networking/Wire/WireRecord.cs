namespace Tarvo.Networking;

/// <summary>A value with a fixed layout on the wire. Mark a partial type <see cref="WireRecordAttribute"/> to get one.</summary>
public interface IWireRecord<T> where T : IWireRecord<T>
{
    /// <summary>The fewest bytes that one value takes, which bounds the count an array may announce.</summary>
    static abstract int MinWireSize { get; }

    static abstract void Write(WireWriter writer, in T value);

    static abstract T Read(WireReader reader);
}

/// <summary>Generates the codec of a partial struct or class: its instance fields, in declaration order.</summary>
[AttributeUsage(AttributeTargets.Struct | AttributeTargets.Class, Inherited = false)]
public sealed class WireRecordAttribute : Attribute;

/// <summary>Keeps a field of a wire record off the wire.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSentAttribute : Attribute;
