namespace Tarvo.Engine;

/// <summary>Content could not be fetched or is not what it should be. The message is fit to show to a player.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
