using System.Collections.Generic;
using System.Linq;
using System.Text;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace DiscoveryIndex;

/// <summary>
/// Writes into each assembly that uses the engine the list of what the engine discovers in it: the types and static methods
/// that carry a mark which is itself marked <c>[Discoverable]</c>, and the types derived from a <c>[Discoverable]</c> class or
/// interface. The launch reads this list instead of reflecting over every type. The engine's reflection scan keeps the same
/// rules, and a test holds the two equal.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class IndexGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var source = context.CompilationProvider.Select(Write);
        context.RegisterSourceOutput(source, (output, text) =>
        {
            if (text is not null)
            {
                output.AddSource("DiscoveryIndex.g.cs", text);
            }
        });
    }

    private static string? Write(Compilation compilation, CancellationToken cancel)
    {
        if (compilation.GetTypeByMetadataName("Engine.DiscoverableAttribute") is not { } discoverable)
        {
            return null;
        }
        var rules = new Rules(compilation, discoverable);
        var types = new List<Listed>();
        var methods = new List<Listed>();
        var listing = new List<Listed>();
        foreach (var type in AllTypes(compilation.Assembly.GlobalNamespace))
        {
            cancel.ThrowIfCancellationRequested();
            if (type.IsImplicitlyDeclared || IsInFileOnly(type))
            {
                continue;
            }
            var name = MetadataFullName(type);
            if (rules.IsListed(type))
            {
                types.Add(new(name, 0, rules.TypeExpression(type)));
                listing.Add(new(name, 0, rules.TypeLine(type, name)));
            }
            var order = 0;
            foreach (var method in type.GetMembers().OfType<IMethodSymbol>().Where(IsScannedMethod))
            {
                order++;
                if (rules.IsMarked(method))
                {
                    methods.Add(new(name, order, rules.MethodExpression(method)));
                    listing.Add(new(name, order, rules.MethodLine(method, name)));
                }
            }
        }
        var elsewhere = IsExecutable(compilation) ? ListingsOfReferences(compilation) : new List<string>();
        return Render(types, methods, listing, elsewhere);
    }

    private static bool IsExecutable(Compilation compilation) =>
        compilation.Options.OutputKind is OutputKind.ConsoleApplication or OutputKind.WindowsApplication;

    // An executable carries the listings of the assemblies it references, so that the engine knows what one of them holds
    // before it loads that assembly.
    private static List<string> ListingsOfReferences(Compilation compilation)
    {
        var lines = new List<string>();
        foreach (var assembly in compilation.SourceModule.ReferencedAssemblySymbols.OrderBy(each => each.Name, System.StringComparer.Ordinal))
        {
            foreach (var attribute in assembly.GetAttributes())
            {
                if (attribute.AttributeClass?.ToDisplayString() != ListingAttribute || attribute.ConstructorArguments.Length != 1)
                {
                    continue;
                }
                foreach (var line in attribute.ConstructorArguments[0].Values)
                {
                    lines.Add(assembly.Name + Separator + (string?)line.Value);
                }
            }
        }
        return lines;
    }

    private const string ListingAttribute = "Engine.DiscoveryListingAttribute";

    internal const char Separator = '\t';

    // The engine's scan takes the static methods that reflection gives a type, which leaves out its static constructor.
    private static bool IsScannedMethod(IMethodSymbol method) => method.IsStatic && method.MethodKind != MethodKind.StaticConstructor;

    private static IEnumerable<INamedTypeSymbol> AllTypes(INamespaceSymbol space)
    {
        foreach (var member in space.GetMembers())
        {
            var nested = member is INamespaceSymbol inner ? AllTypes(inner) : AllNested((INamedTypeSymbol)member);
            foreach (var type in nested)
            {
                yield return type;
            }
        }
    }

    private static IEnumerable<INamedTypeSymbol> AllNested(INamedTypeSymbol type) =>
        new[] { type }.Concat(type.GetTypeMembers().SelectMany(AllNested));

    private static bool IsInFileOnly(INamedTypeSymbol type)
    {
        for (var outer = type; outer is not null; outer = outer.ContainingType)
        {
            if (outer.IsFileLocal)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The name that reflection gives the type: <c>Space.Outer`1+Inner</c>.</summary>
    internal static string MetadataFullName(INamedTypeSymbol type)
    {
        var name = type.MetadataName;
        for (var outer = type.ContainingType; outer is not null; outer = outer.ContainingType)
        {
            name = outer.MetadataName + "+" + name;
        }
        var space = type.ContainingNamespace;
        return space is null || space.IsGlobalNamespace ? name : space.ToDisplayString() + "." + name;
    }

    private static string Render(List<Listed> types, List<Listed> methods, List<Listed> listing, List<string> elsewhere)
    {
        var text = new StringBuilder();
        text.AppendLine("// <auto-generated/>");
        text.AppendLine("#nullable enable");
        text.AppendLine("[assembly: global::Engine.DiscoveryIndexAttribute(typeof(DiscoveredHere))]");
        text.AppendLine("[assembly: global::Engine.DiscoveryListingAttribute(new string[]");
        text.AppendLine("{");
        foreach (var entry in Sorted(listing))
        {
            text.Append("    ").Append(Literal(entry.Expression)).AppendLine(",");
        }
        text.AppendLine("})]");
        text.AppendLine();
        text.AppendLine("file sealed class DiscoveredHere : global::Engine.DiscoveryIndex");
        text.AppendLine("{");
        AppendList(text, "global::System.Type[] ListTypes", types);
        text.AppendLine();
        AppendList(text, "global::System.Reflection.MethodInfo[] ListMethods", methods);
        if (elsewhere.Count > 0)
        {
            text.AppendLine();
            text.AppendLine("    public override string[] ListReferenced() =>");
            text.AppendLine("    [");
            foreach (var line in elsewhere)
            {
                text.Append("        ").Append(Literal(line)).AppendLine(",");
            }
            text.AppendLine("    ];");
        }
        text.AppendLine("}");
        return text.ToString();
    }

    // By the full name of the type, as the scan sorts, and a type's methods in the order declared.
    private static void AppendList(StringBuilder text, string signature, List<Listed> entries)
    {
        text.Append("    public override ").Append(signature).AppendLine("() =>");
        text.AppendLine("    [");
        foreach (var entry in Sorted(entries))
        {
            text.Append("        ").Append(entry.Expression).AppendLine(",");
        }
        text.AppendLine("    ];");
    }

    private static IEnumerable<Listed> Sorted(List<Listed> entries) =>
        entries.OrderBy(entry => entry.TypeName, System.StringComparer.Ordinal).ThenBy(entry => entry.Order);

    private static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    private readonly struct Listed(string typeName, int order, string expression)
    {
        public string TypeName { get; } = typeName;

        public int Order { get; } = order;

        public string Expression { get; } = expression;
    }

    private sealed class Rules(Compilation compilation, INamedTypeSymbol discoverable)
    {
        private readonly Dictionary<INamedTypeSymbol, bool> _marks = new(SymbolEqualityComparer.Default);

        /// <summary>Carries a mark, or derives from a type that does, or from a discoverable class or interface.</summary>
        public bool IsListed(INamedTypeSymbol type)
        {
            for (var level = type; level is not null; level = level.BaseType)
            {
                var definition = level.OriginalDefinition;
                if (definition.GetAttributes().Any(IsMark) || IsDiscoverableBase(definition))
                {
                    return true;
                }
            }
            return type.AllInterfaces.Any(face => IsDiscoverableBase(face.OriginalDefinition));
        }

        public bool IsMarked(IMethodSymbol method) => method.GetAttributes().Any(IsMark);

        /// <summary>
        /// The type as a line of the listing: "type", its name, the marks and discoverable bases that it answers for, and then
        /// each mark declared on it with its arguments, so that what a mark says can be read before the type is loaded.
        /// </summary>
        public string TypeLine(INamedTypeSymbol type, string name)
        {
            var answers = new List<string>();
            for (var level = type; level is not null; level = level.BaseType)
            {
                var definition = level.OriginalDefinition;
                answers.AddRange(definition.GetAttributes().Where(IsMark).Select(mark => MetadataFullName(mark.AttributeClass!)));
                if (IsDiscoverableBase(definition))
                {
                    answers.Add(MetadataFullName(definition));
                }
            }
            answers.AddRange(type.AllInterfaces.Select(face => face.OriginalDefinition).Where(IsDiscoverableBase).Select(MetadataFullName));
            var line = new StringBuilder("type").Append(Separator).Append(name).Append(Separator).Append(string.Join(";", answers.Distinct()));
            foreach (var mark in type.GetAttributes().Where(IsMark))
            {
                line.Append(Separator).Append(MarkText(mark));
            }
            return line.ToString();
        }

        /// <summary>The method as a line of the listing: "method", its type's name, the marks it carries and each with its arguments.</summary>
        public string MethodLine(IMethodSymbol method, string typeName)
        {
            var marks = method.GetAttributes().Where(IsMark).ToList();
            var line = new StringBuilder("method").Append(Separator).Append(typeName).Append(Separator)
                .Append(string.Join(";", marks.Select(mark => MetadataFullName(mark.AttributeClass!)).Distinct()));
            foreach (var mark in marks)
            {
                line.Append(Separator).Append(MarkText(mark));
            }
            return line.ToString();
        }

        // The mark's type, then its arguments in order and its named ones, each as a kind and a value: "s:text", "i:12",
        // "b:True", "e:Enum, Assembly:3", "S:texts,in,a,row", "n:".
        private static string MarkText(AttributeData mark)
        {
            var parts = new List<string> { AssemblyQualified(mark.AttributeClass!) };
            parts.AddRange(mark.ConstructorArguments.Select(Value));
            parts.AddRange(mark.NamedArguments.Select(named => named.Key + "=" + Value(named.Value)));
            return string.Join("|", parts);
        }

        private static string Value(TypedConstant value) => value switch
        {
            { IsNull: true } => "n:",
            { Kind: TypedConstantKind.Array } when value.Values.All(each => each.Value is string text && text.IndexOfAny(['\t', '|', ',', '\n', '\r']) < 0) =>
                "S:" + string.Join(",", value.Values.Select(each => (string)each.Value!)),
            { Kind: TypedConstantKind.Array } => "?:",
            { Kind: TypedConstantKind.Enum } => "e:" + AssemblyQualified((INamedTypeSymbol)value.Type!) + ":" + System.Convert.ToString(value.Value, System.Globalization.CultureInfo.InvariantCulture),
            // The listing is read by splitting lines at tabs and marks at bars: a text holding either is left for the type itself to tell.
            { Value: string text } when text.IndexOfAny(['\t', '|', '\n', '\r']) < 0 => "s:" + text,
            { Value: bool flag } => "b:" + flag,
            { Value: int number } => "i:" + number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => "?:",
        };

        private static string AssemblyQualified(INamedTypeSymbol type) => MetadataFullName(type) + ", " + type.ContainingAssembly.Name;

        public string TypeExpression(INamedTypeSymbol type) => compilation.IsSymbolAccessibleWithin(type, compilation.Assembly)
            ? "typeof(" + SourceName(type) + ")"
            : "Named(\"" + MetadataFullName(type) + "\")";

        /// <summary>A method by its place among the type's static methods of that name, so that overloads need no parameter types.</summary>
        public string MethodExpression(IMethodSymbol method)
        {
            var namesakes = method.ContainingType.GetMembers(method.Name).OfType<IMethodSymbol>().Where(IsScannedMethod).ToList();
            var overload = namesakes.FindIndex(other => SymbolEqualityComparer.Default.Equals(other, method));
            return "Method(" + TypeExpression(method.ContainingType) + ", \"" + method.MetadataName + "\", " + overload + ")";
        }

        private bool IsMark(AttributeData attribute) =>
            attribute.AttributeClass is { } mark && IsDiscoverable(mark) && IsAttribute(mark);

        private bool IsDiscoverableBase(INamedTypeSymbol type) => IsDiscoverable(type) && !IsAttribute(type);

        private bool IsDiscoverable(INamedTypeSymbol type)
        {
            if (!_marks.TryGetValue(type, out var found))
            {
                found = _marks[type] = type.GetAttributes()
                    .Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, discoverable));
            }
            return found;
        }

        private static bool IsAttribute(INamedTypeSymbol type)
        {
            for (var level = type; level is not null; level = level.BaseType)
            {
                if (level.ToDisplayString() == "System.Attribute")
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>How C# names the type from anywhere in its assembly; an open generic as <c>Outer&lt;&gt;.Inner</c>.</summary>
        private static string SourceName(INamedTypeSymbol type)
        {
            var name = Identifier(type.Name) + (type.Arity > 0 ? "<" + new string(',', type.Arity - 1) + ">" : "");
            if (type.ContainingType is { } outer)
            {
                return SourceName(outer) + "." + name;
            }
            var space = type.ContainingNamespace;
            var prefix = space is null || space.IsGlobalNamespace
                ? ""
                : string.Join(".", space.ToDisplayString().Split('.').Select(Identifier)) + ".";
            return "global::" + prefix + name;
        }

        private static string Identifier(string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : "@" + name;
    }
}
