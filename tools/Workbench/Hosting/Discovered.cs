namespace Workbench.Hosting;

/// <summary>
/// The workbench's own plug-in classes, from the build's index of its assembly: a reflection scan of every type would load the
/// assembly of each type's base, the locations' among them, which the game itself loads only when one is first needed.
/// </summary>
internal static class Discovered
{
    public static IEnumerable<Type> TypesOf<T>() => Discovery.In(typeof(Discovered).Assembly).Types
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    public static IEnumerable<T> All<T>() => TypesOf<T>().Select(Create<T>);

    public static T Create<T>(Type type) => (T)Discovery.Make(type);
}
