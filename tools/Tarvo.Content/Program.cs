using Tarvo.Content;

// Builds and checks the content. With a folder as its argument, it also writes the bundles there.
var content = ContentSet.OfEverySource();
var packed = new PackedContent(content);
var problems = ContentCheck.Run(content);
foreach (var problem in problems)
{
    Console.Error.WriteLine(problem);
}

if (args is [var folder])
{
    ContentFolder.Write(folder, packed);
}

var kilobytes = packed.Files.Values.Sum(bytes => bytes.Length) / 1024;
Console.WriteLine($"{packed.Files.Count} bundles, {kilobytes} KB, {problems.Count} problems");
return problems.Count == 0 ? 0 : 1;
