namespace Workbench.Hosting;

/// <summary>The workbench's own plug-in classes.</summary>
internal static class Discovered
{
    public static IEnumerable<Type> TypesOf<T>() => typeof(Discovered).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    public static IEnumerable<T> All<T>() => TypesOf<T>().Select(Create<T>);

    public static T Create<T>(Type type) => (T)Activator.CreateInstance(type, nonPublic: true)!;
}
