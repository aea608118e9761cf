/*
 * Runs NetworkGenerator over small source texts in memory and checks what it reports and whether
 * the outcome compiles. Generate parses the text, runs the generator and hands back two things:
 * the generator's own diagnostics as its result, and the compilation with the generated code as an
 * out parameter. Errors then asks that compilation for compiler errors, which the generator's
 * diagnostics do not include. Most tests check both, since a reported misuse should not bring a
 * trail of further errors with it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Tarvo.Networking.Generator;

namespace Tarvo.Networking.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// The runtime lists here the paths of the assemblies the test process was started with.
    /// Samples can therefore use the networking library and even types of this test assembly, such
    /// as Creature.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>
    /// The number becomes the diagnostic's id, so 3 stands for TNET003, and a bar in the text
    /// starts a new file. CmdAa and CmdBB clash because their hashes are equal: "Aa" gives 65 * 31
    /// + 97 and "BB" gives 66 * 31 + 66, both 2112.
    /// </summary>
    [Theory]
    [InlineData(1, "[WireRecord] struct A { public int X; }")]
    [InlineData(1, "class A : NetComponent { readonly NumberList X = new(); }")]
    [InlineData(2, "partial class A { [Command] void CmdGo() { } }")]
    [InlineData(3, "[WireRecord] partial struct A { public int? X; }")]
    [InlineData(3, "partial class A : NetComponent { [Command] void CmdGo(object[] x) { } }")]
    [InlineData(4, "partial class A : NetComponent { [Synced] int X { get; set; } }")]
    [InlineData(3, "partial class A : NetComponent { [Synced] partial object X { get; set; } [Command] void CmdGo(int[,] x) { } }")]
    [InlineData(4, "partial class A : NetComponent { [Synced] int X { get; set; } [Synced] partial int Y { get; set; } }")]
    [InlineData(5,
        "partial class A : NetComponent { [Synced(Hook = \"On\")] partial int X { get; set; } void On(string x) { } }")]
    [InlineData(6, "partial class A : NetComponent { [Command] void Go() { } }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] int RpcGo() => 0; }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] partial void RpcGo(); }")]
    [InlineData(6, "partial class A : NetComponent { [RemoteCall] partial void TargetGo(int x); } | partial class A { }")]
    [InlineData(6, "partial class A : NetComponent { [Command] void CmdAa() { } [Command] void CmdBB() { } }")]
    [InlineData(6, "partial class A : NetComponent { [Command] void CmdGo<T>(T x) { } [RemoteCall] static void RpcGo() { } }")]
    [InlineData(7, "[WireRecord] partial struct A { int X; } | partial struct A { int Y; }")]
    [InlineData(9, "partial class A : NetComponent { NumberList X = new(); }")]
    public void Misuse_is_a_compile_error_and_the_only_one(int number, string files)
    {
        // Distinct allows a sample with several faults of one kind to report the same id more than
        // once.
        Assert.Equal([$"TNET{number:000}"], Generate(files, out var compilation).Select(problem => problem.Id).Distinct());
        // Despite the misuse, enough code must be generated for the sample to compile, or the user
        // would see errors that hide the real one.
        Assert.Empty(Errors(compilation));
    }

    // The senders are typed as the calls are declared, so that a wrong argument is the compiler's error at the caller's line.
    [Theory]
    [InlineData("", "[RemoteCall] partial void RpcGo(int p_Count); partial void RpcGo(int p_Count) { } void Use() => CallRpcGo(\"seven\");",
        "CS1503", "Argument 1: cannot convert from 'string' to 'int'")]
    [InlineData("", "[RemoteCall] partial void TargetGo(NetConnection? p_To, System.Numerics.Vector2 p_At); " +
        "partial void TargetGo(NetConnection? p_To, System.Numerics.Vector2 p_At) { } void Use() => CallTargetGo(null, 3);",
        "CS1503", "Argument 2: cannot convert from 'int' to 'System.Numerics.Vector2'")]
    [InlineData("", "[Command] void CmdGo(uint p_Id) { } void Use() => CallCmdGo(\"7\");",
        "CS1503", "Argument 1: cannot convert from 'string' to 'uint'")]
    [InlineData("", "[RemoteCall] partial void RpcGo(int p_Count); partial void RpcGo(int p_Count) { } void Use() => CallRpcGo();",
        "CS7036", "'p_Count'")]
    [InlineData("TNET006", "[RemoteCall] partial void Go(int p_Count); partial void Go(int p_Count) { } void Use() => CallGo(\"seven\");",
        "CS1503", "Argument 1: cannot convert from 'string' to 'int'")]
    public void A_sender_given_an_argument_of_the_wrong_type_fails_to_compile_where_it_is_called(
        string misuse, string members, string error, string words)
    {
        var problems = Generate($"partial class A : NetComponent {{ {members} }}", out var compilation);

        // With no diagnostics the joined text is empty, which is what the cases without misuse
        // expect.
        Assert.Equal(misuse, string.Join(", ", problems.Select(problem => problem.Id).Distinct()));
        // Exactly one error is allowed, so the wrong argument must not cause a second one inside
        // the generated code.
        var failure = Assert.Single(compilation.GetDiagnostics(), problem => problem.Severity == DiagnosticSeverity.Error);
        Assert.Equal(error, failure.Id);
        Assert.Contains(words, failure.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
        // The sample is parsed without a path, whereas generated files have one, so an empty path
        // places the error in the sample.
        Assert.Equal("", failure.Location.SourceTree!.FilePath);
        // The declarations come before Use in the sample, so a later position means that the error
        // is at the call.
        Assert.True(failure.Location.SourceSpan.Start > failure.Location.SourceTree.ToString().IndexOf("void Use()"),
            $"{failure} is not in the call");
    }

    [Fact]
    public void A_misused_call_leaves_the_glue_of_the_rest_and_a_sender_that_its_callers_compile_against()
    {
        // ShowTradeDone lacks the Target prefix and is the one misuse. Uses calls its sender all
        // the same, along with the other senders, the server's event and the synced properties, so
        // the sample compiles only if all of them were generated.
        var problems = Generate("""
            using System.Numerics;
            public partial class Hero : NetComponent
            {
                [Synced(Hook = nameof(OnLevelChanged))] public partial int m_Level { get; set; }
                [Synced] public partial string m_Name { get; set; }
                [Synced] public partial NetObject? m_Target { get; set; }
                [Command] partial void CmdWalk(Vector2 p_To);
                [RemoteCall] partial void TargetShowPopUp(NetConnection? p_Target, string p_Text);
                [RemoteCall] partial void ShowTradeDone(NetConnection? p_Target, int p_Coins);
                partial void TargetShowPopUp(NetConnection? p_Target, string p_Text) { }
                partial void ShowTradeDone(NetConnection? p_Target, int p_Coins) { }
                void OnLevelChanged(int p_Level) { }
            }
            static class Uses
            {
                static void Play(Hero p_Hero, NetServer p_Server)
                {
                    p_Hero.m_Level = p_Hero.m_Name.Length + (int)(p_Hero.m_Target?.Id ?? 0);
                    p_Hero.CallCmdWalk(Vector2.One);
                    p_Hero.CallTargetShowPopUp(null, "Hello");
                    p_Hero.CallShowTradeDone(null, 12);
                    p_Server.OnCmdWalk((hero, to) => { });
                }
            }
            """, out var compilation);

        Assert.Equal("TNET006", Assert.Single(problems).Id);
        Assert.Empty(Errors(compilation));
    }

    [Fact]
    public void The_sixty_fifth_variable_has_no_bit()
    {
        // X0 to X63 make 64 variables in the base class, and Y in the derived class is the
        // sixty-fifth. The limit thus covers the whole chain of classes, not each class by itself.
        string variables = string.Concat(Enumerable.Range(0, 64).Select(i => $"[Synced] partial int X{i} {{ get; set; }}"));
        string files =
            $"partial class A : NetComponent {{ {variables} }} partial class B : A {{ [Synced] partial int Y {{ get; set; }} }}";
        Assert.Equal("TNET008", Assert.Single(Generate(files, out _)).Id);
    }

    [Fact]
    public void Nested_types_a_base_class_from_another_assembly_and_a_call_with_its_body_apart_compile()
    {
        // An object field would be refused as in the cases for TNET003, but NotSent exempts it.
        // Creature is known here only as compiled metadata, without its source, so its synced
        // variables must be found there.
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
        Assert.Empty(Errors(compilation));
    }

    /// <summary>
    /// Turned into text so that a failed assertion prints the messages and where they occurred.
    /// </summary>
    private static IEnumerable<string> Errors(Compilation compilation) => compilation.GetDiagnostics()
        .Where(problem => problem.Severity == DiagnosticSeverity.Error).Select(problem => problem.ToString());

    /// <summary>
    /// Splits the text at each bar into separate files, so a sample cannot use that character for
    /// anything else. The using directive goes in front of each file, where further using
    /// directives may still follow it.
    /// </summary>
    private static IEnumerable<Diagnostic> Generate(string files, out Compilation result)
    {
        var trees = files.Split('|').Select(file => CSharpSyntaxTree.ParseText("using Tarvo.Networking;" + file));
        // A library needs no Main method, so the samples can consist of types alone.
        var compilation = CSharpCompilation.Create("Sample", trees, References, new(OutputKind.DynamicallyLinkedLibrary));
        // The updated compilation holds the sample and the generated files together. The returned
        // problems come from the generator alone.
        CSharpGeneratorDriver.Create(new NetworkGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out result, out var problems);
        return problems;
    }
}
