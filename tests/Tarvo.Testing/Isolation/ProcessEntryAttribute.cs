namespace Tarvo.Testing;

/// <summary>
/// A method that is no test, but that a test runs in a process of its own by giving its name to the test assembly.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProcessEntryAttribute : Attribute;
