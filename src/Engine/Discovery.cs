using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>
/// Finds what the game's assemblies declare, so that adding a feature edits no list: the types and static methods that carry
/// a <see cref="DiscoverableAttribute"/> mark, and the types derived from a discoverable class or interface. An assembly that
/// the build gave a <see cref="DiscoveryIndex"/> is read from it; any other (a test's, say) is scanned by reflection, by the
/// same rules. The order is the same in every run.
/// </summary>
/// <remarks>
/// An assembly can also be named to be read later: what it holds is known from the listing that the build copied into the
/// executable, and it is loaded only when something of it is first needed. A query of the whole game
/// (<see cref="TypesOf"/>, <see cref="TypesMarked"/>, <see cref="MethodsMarked"/>) loads those that answer it first; the
/// queries "so far" answer from what is loaded, and <see cref="MarkedLater"/> tells the marks of the rest.
/// <para>
/// Every type that it hands out is declared by one of the assemblies that run the game (the workbench's among them), and a
/// trimmed build keeps those whole (they are its trimming roots, and a test holds the roots to the assemblies discovered), so
/// reflection over a discovered type finds all that the source declares.
/// </para>
/// </remarks>
public static class Discovery
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, AssemblyFindings> _found = new();
    private static readonly Lock _gate = new();
    private static Assembly[] _assemblies = [];
    private static string[] _laterNames = [];
    private static List<LaterAssembly> _later = [];
    private static readonly Dictionary<string, AssemblyFindings> _loadedLater = [];
    private static MethodInfo[] _staticMethods = [];

    /// <summary>Raised on the thread that needed it when an assembly named to be read later has been loaded and read.</summary>
    public static event Action<Assembly, AssemblyFindings>? Added;

    /// <summary>The discovered types of every assembly, by assembly and then by full name.</summary>
    public static IReadOnlyList<Type> Types { get; private set; } = [];

    /// <summary>The concrete classes that derive from or implement a discoverable type.</summary>
    public static IEnumerable<Type> TypesOf<T>()
    {
        RequireDiscoverable(typeof(T), asMark: false);
        LoadAnswering(typeof(T));
        return TypesOfSoFar<T>();
    }

    /// <summary>The discovered types that carry a mark, or inherit it.</summary>
    public static IEnumerable<Type> TypesMarked<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        LoadAnswering(typeof(T));
        return TypesMarkedSoFar<T>();
    }

    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        LoadAnswering(typeof(T));
        return MethodsMarkedSoFar<T>();
    }

    /// <summary>Like <see cref="TypesOf"/>, among the assemblies loaded so far.</summary>
    public static IEnumerable<Type> TypesOfSoFar<T>()
    {
        RequireDiscoverable(typeof(T), asMark: false);
        return Types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)));
    }

    /// <summary>Like <see cref="TypesMarked"/>, among the assemblies loaded so far.</summary>
    public static IEnumerable<Type> TypesMarkedSoFar<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        return Types.Where(type => type.IsDefined(typeof(T), inherit: true));
    }

    /// <summary>Like <see cref="MethodsMarked"/>, among the assemblies loaded so far.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarkedSoFar<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        return Marked<T>(_staticMethods);
    }

    /// <summary>
    /// The types of the assemblies not loaded yet that carry a mark of their own, with the mark as the listing gives it. One
    /// whose mark the listing can't give (a text with a tab in it, say) has its assembly loaded here, and is among those so far.
    /// </summary>
    public static IReadOnlyList<(LaterType Type, T Mark)> MarkedLater<[DynamicallyAccessedMembers(LaterType.MadeMarks)] T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        List<(LaterType, T)> found = [];
        List<string> unread = [];
        foreach (var later in Pending())
        {
            foreach (var entry in later.Types)
            {
                foreach (var text in entry.Marks.Where(text => LaterType.IsOf<T>(text)))
                {
                    if (LaterType.Make<T>(text) is { } mark)
                        found.Add((entry, mark));
                    else
                        unread.Add(later.Name);
                }
            }
        }
        unread.ForEach(name => Load(name));
        return [.. found.Where(each => !unread.Contains(each.Item1.Assembly))];
    }

    /// <summary>The marks of static methods in the assemblies not loaded yet, as the listing gives them; one it can't give is left out.</summary>
    public static IReadOnlyList<(string Assembly, T Mark)> MethodsMarkedLater<[DynamicallyAccessedMembers(LaterType.MadeMarks)] T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        return [.. Pending().SelectMany(later => later.MethodMarks.Where(LaterType.IsOf<T>).Select(LaterType.Make<T>).OfType<T>()
            .Select(mark => (later.Name, mark)))];
    }

    /// <summary>The assemblies not loaded yet that declare something of <typeparamref name="T"/>, a mark or a discoverable base.</summary>
    public static IReadOnlyList<string> LaterAnswering<T>() => LaterAnswering(typeof(T));

    /// <summary>The assemblies named to be read later that are not loaded yet.</summary>
    public static IReadOnlyList<string> Later => [.. Pending().Select(later => later.Name)];

    /// <summary>Loads an assembly named to be read later, if it isn't yet, and adds what it declares.</summary>
    public static Assembly Load(string name)
    {
        Assembly assembly;
        AssemblyFindings findings;
        lock (_gate)
        {
            if (!_later.Exists(later => later.Name == name))
                return Assembly.Load(name);
            _later = [.. _later.Where(later => later.Name != name)];
            assembly = Assembly.Load(name);
            findings = In(assembly);
            // In the order named, whatever the order of need, so that a query's answer doesn't hang on where the player went first.
            _loadedLater.Add(name, findings);
            var found = _assemblies.Distinct().Select(In).Concat(_laterNames.Where(_loadedLater.ContainsKey).Select(each => _loadedLater[each])).ToList();
            Types = [.. found.SelectMany(each => each.Types)];
            _staticMethods = [.. found.SelectMany(each => each.Methods)];
        }
        Log.Info($"Read {name} at its first need");
        Added?.Invoke(assembly, findings);
        return assembly;
    }

    /// <summary>A new object of a discovered type, made by its constructor without arguments, public or not.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "A discovered type is one of the game's, which trimming keeps whole.")]
    public static object Make(Type discovered) => Activator.CreateInstance(discovered, nonPublic: true)!;

    /// <summary>A discovered type's public static method of that name, or null.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "A discovered type is one of the game's, which trimming keeps whole.")]
    public static MethodInfo? StaticMethod(Type discovered, string name) => discovered.GetMethod(name, BindingFlags.Public | BindingFlags.Static);

    /// <summary>Calls a discovered static method, letting its own exception through.</summary>
    public static object? Call(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>What one assembly declares, whether or not it is among those discovered.</summary>
    public static AssemblyFindings In(Assembly assembly) => _found.GetOrAdd(assembly, static assembly => Indexed(assembly) ?? ScannedUnindexed(assembly));

    // Every assembly that runs the game carries an index (a test holds each to its scan), so only a test's own assembly, in a
    // build that trims nothing, is ever scanned.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only assemblies without an index are scanned: tests', never trimmed.")]
    private static AssemblyFindings ScannedUnindexed(Assembly assembly) => Scanned(assembly);

    /// <summary>What the build listed in the assembly, or null if it has no index.</summary>
    public static AssemblyFindings? Indexed(Assembly assembly) =>
        assembly.GetCustomAttribute<DiscoveryIndexAttribute>() is { } mark && Activator.CreateInstance(mark.Index) is DiscoveryIndex index
            ? new(index.ListTypes(), index.ListMethods()) { Referenced = index.ListReferenced() }
            : null;

    /// <summary>What reflection over every type of the assembly finds: slow, and the rules that the build's index follows.</summary>
    [RequiresUnreferencedCode("Reflects over every type of the assembly, which trimming may have cut.")]
    public static AssemblyFindings Scanned(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.Name.StartsWith('<')).OrderBy(type => type.FullName, StringComparer.Ordinal).ToList();
        return new(
            [.. types.Where(IsListed)],
            [.. types.SelectMany(type => type.GetMethods(Statics)).Where(method => method.CustomAttributes.Any(IsMark))]);
    }

    /// <param name="later">
    /// Assemblies to load only when something of them is first needed, which an executable among <paramref name="assemblies"/>
    /// lists. One that no listing knows is loaded now.
    /// </param>
    internal static void Read(Assembly[] assemblies, IReadOnlyList<string> later)
    {
        lock (_gate)
        {
            if (assemblies.SequenceEqual(_assemblies) && later.SequenceEqual(_laterNames))
                return;
            (_assemblies, _laterNames) = (assemblies, [.. later]);
            _loadedLater.Clear();
            var found = assemblies.Distinct().Select(In).ToList();
            var read = assemblies.Select(assembly => assembly.GetName().Name).ToHashSet();
            // Each executable lists what it references: the first to list an assembly is read for it.
            Dictionary<string, List<string[]>> lines = [];
            foreach (var listing in found.Select(each => each.Referenced.Select(line => line.Split('\t')).GroupBy(fields => fields[0])))
            {
                foreach (var assembly in listing)
                    lines.TryAdd(assembly.Key, [.. assembly]);
            }
            _later = [.. later.Where(name => !read.Contains(name)).Distinct().Select(name => LaterAssembly.Of(name, lines.GetValueOrDefault(name) ?? []))];
            foreach (var unlisted in _later.Where(each => each.Types.Count == 0 && each.MethodAnswers.Count == 0))
            {
                _loadedLater.Add(unlisted.Name, In(Assembly.Load(unlisted.Name)));
                found.Add(_loadedLater[unlisted.Name]);
            }
            _later.RemoveAll(each => each.Types.Count == 0 && each.MethodAnswers.Count == 0);
            Types = [.. found.SelectMany(each => each.Types)];
            _staticMethods = [.. found.SelectMany(each => each.Methods)];
        }
    }

    private static List<LaterAssembly> Pending()
    {
        lock (_gate)
            return _later;
    }

    private static void LoadAnswering(Type type)
    {
        if (_later.Count > 0)
        {
            foreach (var name in LaterAnswering(type))
                Load(name);
        }
    }

    private static IReadOnlyList<string> LaterAnswering(Type type) =>
        [.. Pending().Where(later => later.Answers(type.FullName!)).Select(later => later.Name)];

    internal static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>(IEnumerable<MethodInfo> methods) where T : Attribute =>
        methods.Where(method => method.IsDefined(typeof(T), inherit: false))
            .SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));

    [RequiresUnreferencedCode("Asks for the interfaces of a type that trimming may have cut.")]
    private static bool IsListed(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            var definition = level.IsGenericType ? level.GetGenericTypeDefinition() : level;
            if (definition.CustomAttributes.Any(IsMark) || IsDiscoverableBase(definition))
                return true;
        }
        return type.GetInterfaces().Any(face => IsDiscoverableBase(face.IsGenericType ? face.GetGenericTypeDefinition() : face));
    }

    private static bool IsMark(CustomAttributeData attribute) =>
        attribute.AttributeType.IsSubclassOf(typeof(Attribute)) && attribute.AttributeType.IsDefined(typeof(DiscoverableAttribute), inherit: false);

    private static bool IsDiscoverableBase(Type type) =>
        !type.IsSubclassOf(typeof(Attribute)) && type.IsDefined(typeof(DiscoverableAttribute), inherit: false);

    // A query for a mark that the build doesn't list would quietly find nothing in an indexed assembly.
    private static void RequireDiscoverable(Type type, bool asMark)
    {
        if (!type.IsDefined(typeof(DiscoverableAttribute), inherit: false) || type.IsSubclassOf(typeof(Attribute)) != asMark)
            throw new InvalidOperationException($"{type.Name} is not marked [Discoverable], so nothing lists what {(asMark ? "carries" : "derives from")} it.");
    }
}

/// <summary>What one assembly declares for <see cref="Discovery"/>: types by full name, and each type's marked static methods in the order declared.</summary>
public sealed record AssemblyFindings(IReadOnlyList<Type> Types, IReadOnlyList<MethodInfo> Methods)
{
    /// <summary>An executable's copy of the listings of the assemblies it references.</summary>
    public IReadOnlyList<string> Referenced { get; init; } = [];

    public IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>() where T : Attribute => Discovery.Marked<T>(Methods);
}

/// <summary>A type of an assembly that is not loaded yet, as the build listed it.</summary>
public sealed class LaterType
{
    internal LaterType(string assembly, string fullName, string[] answers, string[] marks) =>
        (Assembly, FullName, Answers, Marks) = (assembly, fullName, answers, marks);

    public string Assembly { get; }

    public string FullName { get; }

    /// <summary>The marks and discoverable bases that it has, by full name.</summary>
    internal string[] Answers { get; }

    /// <summary>Each mark declared on it, with its arguments.</summary>
    internal string[] Marks { get; }

    /// <summary>What reflection needs of a mark made from its listed arguments.</summary>
    internal const DynamicallyAccessedMemberTypes MadeMarks = DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicProperties;

    /// <summary>Loads its assembly, if that has not happened yet, and gives the type.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The listed type is one of the game's, which trimming keeps whole.")]
    public Type Resolve() => Discovery.Load(Assembly).GetType(FullName, throwOnError: true)!;

    internal static bool IsOf<T>(string mark) => mark.StartsWith(typeof(T).FullName + ", " + typeof(T).Assembly.GetName().Name + "|", StringComparison.Ordinal)
        || mark == typeof(T).FullName + ", " + typeof(T).Assembly.GetName().Name;

    /// <summary>The mark made from its listed arguments, or null if one of them can't be read from the listing.</summary>
    internal static T? Make<[DynamicallyAccessedMembers(MadeMarks)] T>(string mark) where T : Attribute
    {
        var parts = mark.Split('|');
        List<object?> arguments = [];
        List<(string Name, object? Value)> named = [];
        foreach (var part in parts.Skip(1))
        {
            var equals = part.IndexOf('=', StringComparison.Ordinal);
            var isNamed = part.Length < 2 || part[1] != ':';
            if (!TryRead(isNamed ? part[(equals + 1)..] : part, out var value))
                return null;
            if (isNamed)
                named.Add((part[..equals], value));
            else
                arguments.Add(value);
        }
        var made = (T)Activator.CreateInstance(typeof(T), [.. arguments])!;
        foreach (var (name, value) in named)
            typeof(T).GetProperty(name)!.SetValue(made, value);
        return made;
    }

    // The listing names only enums that the game's marks take, declared in the game's assemblies, which trimming keeps whole.
    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = "A listed mark's enum is one of the game's, which trimming keeps whole.")]
    private static bool TryRead(string text, out object? value)
    {
        var content = text[2..];
        value = text[0] switch
        {
            's' => content,
            'i' => int.Parse(content, CultureInfo.InvariantCulture),
            'b' => bool.Parse(content),
            'S' => content.Length == 0 ? Array.Empty<string>() : content.Split(','),
            'e' => Enum.ToObject(Type.GetType(content[..content.LastIndexOf(':')], throwOnError: true)!,
                long.Parse(content[(content.LastIndexOf(':') + 1)..], CultureInfo.InvariantCulture)),
            _ => null,
        };
        return text[0] is 's' or 'i' or 'b' or 'e' or 'S' or 'n';
    }
}

/// <summary>An assembly named to be read later: its listed types, and the marks of its listed methods.</summary>
internal sealed record LaterAssembly(string Name, IReadOnlyList<LaterType> Types, IReadOnlySet<string> MethodAnswers, IReadOnlyList<string> MethodMarks)
{
    public bool Answers(string fullName) => MethodAnswers.Contains(fullName) || Types.Any(type => type.Answers.Contains(fullName));

    /// <summary>From the listing's lines: the assembly, "type" or "method", the type, what it answers for, and the rest.</summary>
    public static LaterAssembly Of(string name, IEnumerable<string[]> lines)
    {
        List<LaterType> types = [];
        HashSet<string> methodAnswers = [];
        List<string> methodMarks = [];
        foreach (var fields in lines)
        {
            var answers = fields[3].Split(';', StringSplitOptions.RemoveEmptyEntries);
            if (fields[1] == "type")
                types.Add(new(name, fields[2], answers, fields[4..]));
            else
            {
                methodAnswers.UnionWith(answers);
                methodMarks.AddRange(fields[4..]);
            }
        }
        return new(name, types, methodAnswers, methodMarks);
    }
}
