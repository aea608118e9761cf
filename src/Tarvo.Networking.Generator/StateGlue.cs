using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tarvo.Networking.Generator;

/// <summary>The synchronised lists and variables of one class level: setters, dirty bits, writing, reading and hooks.</summary>
internal sealed class StateGlue(GlueFile file)
{
    private readonly List<IPropertySymbol> _variables = file.Type.Marked<IPropertySymbol>("Synced").ToList();
    private readonly List<IFieldSymbol> _lists = file.Type.Inherits("NetComponent") ? ListsOf(file.Type).ToList() : [];

    public bool IsEmpty => _variables.Count + _lists.Count == 0;

    public void Write()
    {
        if (_lists.Count > 0)
        {
            WriteLists();
        }

        foreach (var variable in _variables.Where(IsMisshapen).ToList())
        {
            file.Report(Misuse.BadVariable, variable, variable.Name);
            _variables.Remove(variable);
        }

        if (_variables.Count == 0)
        {
            return;
        }

        file.RequireOneFile(_variables, "a class's synchronised variables");
        if (file.Type.WithBases().Sum(level => level.Marked<IPropertySymbol>("Synced").Count()) > 64)
        {
            file.Report(Misuse.TooMany, file.Type, file.Type.Name, "synchronised variables");
        }

        file.Line($"private const int __firstBit = {file.Type.BaseType?.FullName()}.SyncedCount;");
        if (!file.Type.IsSealed)
        {
            file.Line($"protected new const int SyncedCount = __firstBit + {_variables.Count};");
        }

        file.Line("private ulong __received;");
        _variables.ForEach(WriteProperty);

        file.Block("protected override void WriteState(WireWriter writer, bool whole)", () =>
        {
            file.Line("base.WriteState(writer, whole);");
            file.Line("if (!whole) writer.WriteULong(DirtyBits);");
            EachIn("(whole ? ulong.MaxValue : DirtyBits)", variable =>
                new Codec(file, variable).Write(variable.Type, variable.Name));
        });
        file.Block("protected override void ReadState(WireReader reader, bool whole)", () =>
        {
            file.Line("base.ReadState(reader, whole);");
            file.Line("__received = whole ? ulong.MaxValue : reader.ReadULong();");
            EachIn("__received", Receive);
        });
        file.Block("protected override void ApplyState()", () =>
        {
            file.Line("base.ApplyState();");
            EachIn("__received", Apply);
        });
    }

    private static IEnumerable<IFieldSymbol> ListsOf(ITypeSymbol type) =>
        type.GetMembers().OfType<IFieldSymbol>().Where(field => field.Type.Inherits("SyncedList"));

    private static bool IsMisshapen(IPropertySymbol variable) =>
        !variable.IsPartialDefinition || variable.IsStatic || variable.GetMethod == null || variable.SetMethod == null;

    private static bool IsReference(IPropertySymbol variable) => variable.Type.Is("NetObject");

    private string Bit(IPropertySymbol variable) => $"(1UL << __firstBit + {_variables.IndexOf(variable)})";

    private void EachIn(string mask, Action<IPropertySymbol> body) =>
        _variables.ForEach(variable => file.Block($"if (({mask} & {Bit(variable)}) != 0)", () => body(variable)));

    private void WriteLists()
    {
        file.RequireOneFile(_lists, "a class's synchronised lists");
        foreach (var list in _lists.Where(list => !list.IsReadOnly || list.IsStatic || list.IsImplicitlyDeclared))
        {
            file.Report(Misuse.BadField, list, list.Name, "a readonly instance field");
        }

        if (file.Type.WithBases().SelectMany(ListsOf).Count() > 64)
        {
            file.Report(Misuse.TooMany, file.Type, file.Type.Name, "synchronised lists");
        }

        file.Block("protected override void CollectLists(global::System.Collections.Generic.List<SyncedList> lists)", () =>
        {
            file.Line("base.CollectLists(lists);");
            _lists.ForEach(list => file.Line($"lists.Add({list.Name});"));
        });
    }

    private void WriteProperty(IPropertySymbol variable)
    {
        var setAccess = variable.SetMethod!.DeclaredAccessibility;
        string set = setAccess == variable.DeclaredAccessibility ? "set" : setAccess.Keyword() + " set";
        string type = variable.Type.FullName();
        var modifiers = ((MemberDeclarationSyntax)variable.DeclaringSyntaxReferences[0].GetSyntax()).Modifiers;
        file.Line($"private {(IsReference(variable) ? "uint" : type)} __new_{variable.Name};");
        if (IsReference(variable))
        {
            file.Line($"private uint __id_{variable.Name};");
        }

        file.Block($"{modifiers} {type} {variable.Name}", () =>
        {
            // A reference is looked up when it is read, because its object may arrive after it.
            file.Line(IsReference(variable) ? $"get => Resolve(field, __id_{variable.Name});" : "get;");
            string id = IsReference(variable) ? $"ref __id_{variable.Name}, " : "";
            file.Line($"{set} => SetSynced(ref field, {id}value, {Bit(variable)});");
        });
    }

    private void Receive(IPropertySymbol variable)
    {
        if (IsReference(variable))
        {
            file.Line($"__new_{variable.Name} = reader.ReadUInt();");
        }
        else
        {
            new Codec(file, variable).Read(variable.Type, $"__new_{variable.Name}");
        }
    }

    private void Apply(IPropertySymbol variable)
    {
        string incoming = $"__new_{variable.Name}";
        string value = IsReference(variable) ? $"Net.Find({incoming})" : incoming;
        if (variable.Attribute("Synced")!.NamedArguments.FirstOrDefault().Value.Value is string hook)
        {
            if (!file.Type.WithBases().SelectMany(level => level.GetMembers(hook)).Any(member => Takes(member, variable.Type)))
            {
                file.Report(Misuse.BadHook, variable, hook);
            }
            else
            {
                // A failing hook must not cost the values that follow it.
                file.Line($"try {{ {hook}({value}); }}");
                file.Line($"catch (global::System.Exception error) {{ global::Tarvo.Engine.Log.Exception(error, \"{hook}\"); }}");
            }
        }
        file.Line($"{variable.Name} = {value};");
        if (IsReference(variable))
        {
            file.Line($"__id_{variable.Name} = {incoming};");
        }
    }

    private static bool Takes(ISymbol member, ITypeSymbol type) =>
        member is IMethodSymbol { Parameters.Length: 1 } method
        && SymbolEqualityComparer.Default.Equals(method.Parameters[0].Type, type);
}
