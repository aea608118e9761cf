using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvo.Networking.Generator;

namespace Tarvo.Networking.Tests;

public sealed class GeneratorTests
{
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Theory]
    [InlineData(1, "[WireRecord] struct A { public int X; }")]
    [InlineData(1, "class A : NetComponent { readonly NumberList X = new(); }")]
    [InlineData(2, "partial class A { [Command] void CmdGo() { } }")]
    [InlineData(3, "[WireRecord] partial struct A { public int? X; }")]
    [InlineData(3, "partial class A : NetComponent { [Command] void CmdGo(object[] x) { } }")]
    [InlineData(4, "partial class A : NetComponent { [Synced] int X { get; set; } }")]
    [InlineData(5,
        "partial class A : NetComponent { [Synced(Hook = \"On\")] partial int X { get; set; } void On(string x) { } }")]
    [InlineData(6, "partial class A : NetComponent { [Command] void Go() { } }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] int RpcGo() => 0; }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] partial void RpcGo(); }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] partial void TargetGo(int x); } | partial class A { }")]
    [InlineData(6, "partial class A : NetComponent { [Command] void CmdAa() { } [Command] void CmdBB() { } }")]
    [InlineData(7, "[WireRecord] partial struct A { int X; } | partial struct A { int Y; }")]
    [InlineData(9, "partial class A : NetComponent { NumberList X = new(); }")]
    public void Misuse_is_a_compile_error(int number, string files) =>
        Assert.Equal([$"TNET{number:000}"], Generate(files, out _).Select(problem => problem.Id).Distinct());

    [Fact]
    public void The_sixty_fifth_variable_has_no_bit()
    {
        string variables = string.Concat(Enumerable.Range(0, 64).Select(i => $"[Synced] partial int X{i} {{ get; set; }}"));
        string files =
            $"partial class A : NetComponent {{ {variables} }} partial class B : A {{ [Synced] partial int Y {{ get; set; }} }}";
        Assert.Equal("TNET008", Assert.Single(Generate(files, out _)).Id);
    }

    [Fact]
    public void Nested_types_a_base_class_from_another_assembly_and_a_call_with_its_body_apart_compile()
    {
        Assert.Empty(Generate("""
            partial class Outer
            {
                [WireRecord] public partial record Box { public int[][]? Rows; [NotSent] public object? Cache; }
                public partial class Pet : Tarvo.Networking.Tests.Creature
                {
                    [Synced] public partial Box Toy { get; private set; }
                    [RemoteCall] partial void RpcPat();
                    partial void RpcPat() { }
                }
            }
            """, out var compilation));
        Assert.DoesNotContain(compilation.GetDiagnostics(), problem => problem.Severity == DiagnosticSeverity.Error);
    }

    private static IEnumerable<Diagnostic> Generate(string files, out Compilation result)
    {
        var trees = files.Split('|').Select(file => CSharpSyntaxTree.ParseText("using Tarvo.Networking;" + file));
        var compilation = CSharpCompilation.Create("Sample", trees, References, new(OutputKind.DynamicallyLinkedLibrary));
        CSharpGeneratorDriver.Create(new NetworkGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out result, out var problems);
        return problems;
    }
}
