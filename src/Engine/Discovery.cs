using System.Reflection;

namespace Engine;

/// <summary>Finds what the game's assemblies declare, so that adding a feature edits no list. The order is the same in every run.</summary>
public static class Discovery
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Assembly[] _assemblies = [];
    private static MethodInfo[] _staticMethods = [];

    public static IReadOnlyList<Type> Types { get; private set; } = [];

    /// <summary>The concrete classes that derive from or implement a type.</summary>
    public static IEnumerable<Type> TypesOf<T>() =>
        Types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)));

    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>() where T : Attribute =>
        _staticMethods.Where(method => method.IsDefined(typeof(T), inherit: false))
            .SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));

    /// <summary>Calls a discovered static method, letting its own exception through.</summary>
    public static object? Call(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);

    internal static void Scan(Assembly[] assemblies)
    {
        if (assemblies.SequenceEqual(_assemblies))
            return;
        _assemblies = assemblies;
        Types = [.. assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()
            .Where(type => !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal))];
        _staticMethods = [.. Types.SelectMany(type => type.GetMethods(Statics))];
    }
}
