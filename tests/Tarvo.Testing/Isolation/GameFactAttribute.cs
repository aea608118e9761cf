using Xunit.Sdk;

namespace Tarvo.Testing;

/// <summary>A test in a process of its own, for whatever touches state that lives as long as the process.</summary>
[XunitTestCaseDiscoverer("Tarvo.Testing.IsolatedTestDiscoverer", "Tarvo.Testing")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A <see cref="GameFactAttribute"/> for each row of data.</summary>
[XunitTestCaseDiscoverer("Tarvo.Testing.IsolatedTestDiscoverer", "Tarvo.Testing")]
public sealed class GameTheoryAttribute : TheoryAttribute;
