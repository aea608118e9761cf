namespace Tarvo.Bench;

/// <summary>One measurement beside its baseline. The program finds every class that implements this.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>Prints what it measured and returns the figure. The arguments are for a benchmark that starts itself again.</summary>
    double Run(string[] arguments);
}
