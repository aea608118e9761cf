/*
 * Runs in the compiler over every type declaration and turns those with something to send into a
 * GlueFile. Generate decides whether a type needs glue and has RecordGlue, StateGlue and CallGlue
 * append their parts in turn. The callback in Initialize then reports the problems collected on
 * the way and adds the source if the file can take it.
 */
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tarvo.Networking.Generator;

/// <summary>Writes the network glue of each type that declares some: one file a type.</summary>
[Generator]
public sealed class NetworkGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) => node is TypeDeclarationSyntax,
            static (syntax, cancel) => Generate(syntax, cancel));

        context.RegisterSourceOutput(files, static (output, file) =>
        {
            if (file == null)
            {
                return;
            }

            // A misused member still leaves the glue of the others, so that its own error is the only one.
            file.Problems.ForEach(output.ReportDiagnostic);
            if (file.CanTakeGlue)
            {
                output.AddSource(file.Name, file.ToString());
            }
        });
    }

    private static GlueFile? Generate(GeneratorSyntaxContext syntax, CancellationToken cancel)
    {
        // A partial type arrives here once for each of its declarations. Only the first goes on,
        // since adding a second source of the same name would throw.
        if (syntax.SemanticModel.GetDeclaredSymbol((TypeDeclarationSyntax)syntax.Node, cancel) is not { } type
            || type.DeclaringSyntaxReferences[0].GetSyntax(cancel) != syntax.Node)
        {
            return null;
        }

        var file = new GlueFile(type);
        var state = new StateGlue(file);
        var calls = new CallGlue(file);
        bool isRecord = type.Attribute("WireRecord") != null;
        if (!isRecord && state.IsEmpty && calls.IsEmpty)
        {
            return null;
        }

        // Reporting does not stop the work: the glue is still written below.
        if (!isRecord && !type.Inherits("NetComponent"))
        {
            file.Report(Misuse.NotAComponent, type, type.Name);
        }

        file.OpenType(isRecord ? $" : IWireRecord<{type.FullName()}>" : "");
        if (isRecord)
        {
            RecordGlue.Write(file);
        }

        state.Write();
        calls.Write();
        file.CloseType();
        // Comes after the type is closed, because C# allows extension methods only in a static
        // class that is not nested.
        calls.WriteHandlerExtensions();
        return file;
    }
}
