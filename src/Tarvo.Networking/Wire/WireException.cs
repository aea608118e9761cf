namespace Tarvo.Networking;

/// <summary>Bytes that do not decode, or a value that has no encoding.</summary>
public sealed class WireException(string message) : Exception(message);
