using Tarvo.Bench;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

if (args.Length == 0 || benchmarks.Find(benchmark => benchmark.Name == args[0]) is not { } chosen)
{
    Console.Error.WriteLine($"Usage: Tarvo.Bench {string.Join('|', benchmarks.Select(benchmark => benchmark.Name))}");
    return 2;
}

var figure = chosen.Run(args[1..]);

// With more arguments this process only played a role in its parent's measurement, and the result is its exit code.
if (args.Length > 1)
{
    return (int)figure;
}

Console.WriteLine($"{chosen.Name} {figure:0.###}");
return 0;
