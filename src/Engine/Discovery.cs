using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Finds what the game's assemblies declare, so that adding a feature edits no list: the types and static methods that carry
/// a <see cref="DiscoverableAttribute"/> mark, and the types derived from a discoverable class or interface. An assembly that
/// the build gave a <see cref="DiscoveryIndex"/> is read from it; any other (a test's, say) is scanned by reflection, by the
/// same rules. The order is the same in every run.
/// </summary>
public static class Discovery
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, AssemblyFindings> _found = new();
    private static Assembly[] _assemblies = [];
    private static MethodInfo[] _staticMethods = [];

    /// <summary>The discovered types of every assembly, by assembly and then by full name.</summary>
    public static IReadOnlyList<Type> Types { get; private set; } = [];

    /// <summary>The concrete classes that derive from or implement a discoverable type.</summary>
    public static IEnumerable<Type> TypesOf<T>()
    {
        RequireDiscoverable(typeof(T), asMark: false);
        return Types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)));
    }

    /// <summary>The discovered types that carry a mark, or inherit it.</summary>
    public static IEnumerable<Type> TypesMarked<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        return Types.Where(type => type.IsDefined(typeof(T), inherit: true));
    }

    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>() where T : Attribute
    {
        RequireDiscoverable(typeof(T), asMark: true);
        return _staticMethods.Where(method => method.IsDefined(typeof(T), inherit: false))
            .SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));
    }

    /// <summary>Calls a discovered static method, letting its own exception through.</summary>
    public static object? Call(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>What one assembly declares, whether or not it is among those discovered.</summary>
    public static AssemblyFindings In(Assembly assembly) => _found.GetOrAdd(assembly, static assembly => Indexed(assembly) ?? Scanned(assembly));

    /// <summary>What the build listed in the assembly, or null if it has no index.</summary>
    public static AssemblyFindings? Indexed(Assembly assembly) =>
        assembly.GetCustomAttribute<DiscoveryIndexAttribute>() is { } mark && Activator.CreateInstance(mark.Index) is DiscoveryIndex index
            ? new(index.ListTypes(), index.ListMethods())
            : null;

    /// <summary>What reflection over every type of the assembly finds: slow, and the rules that the build's index follows.</summary>
    public static AssemblyFindings Scanned(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.Name.StartsWith('<')).OrderBy(type => type.FullName, StringComparer.Ordinal).ToList();
        return new(
            [.. types.Where(IsListed)],
            [.. types.SelectMany(type => type.GetMethods(Statics)).Where(method => method.CustomAttributes.Any(IsMark))]);
    }

    internal static void Read(Assembly[] assemblies)
    {
        if (assemblies.SequenceEqual(_assemblies))
            return;
        _assemblies = assemblies;
        var found = assemblies.Distinct().Select(In).ToList();
        Types = [.. found.SelectMany(each => each.Types)];
        _staticMethods = [.. found.SelectMany(each => each.Methods)];
    }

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
public sealed record AssemblyFindings(IReadOnlyList<Type> Types, IReadOnlyList<MethodInfo> Methods);
