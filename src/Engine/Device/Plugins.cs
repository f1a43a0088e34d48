namespace Engine.Device;

/// <summary>The bridge to the device's plugins, which a host or a test registers under their class names.</summary>
public static class Plugins
{
    private static readonly Dictionary<string, IPlugin> _plugins = [];

    /// <summary>What plugins take as their handle on the running application.</summary>
    public static object Activity { get; } = new();

    public static void Register(string className, IPlugin plugin) => _plugins[className] = plugin;

    /// <summary>Registers a plugin that is one function of the method's name and its arguments.</summary>
    public static void Register(string className, Func<string, object?[], object?> call) => Register(className, new Function(call));

    public static IPlugin? Find(string className) => _plugins.GetValueOrDefault(className);

    /// <exception cref="TypeLoadException">The device has no such plugin.</exception>
    public static object? Call(string className, string method, params object?[] arguments) =>
        (Find(className) ?? throw new TypeLoadException($"The device has no plugin class {className}.")).Call(method, arguments);

    internal static void Reset() => _plugins.Clear();

    private sealed class Function(Func<string, object?[], object?> call) : IPlugin
    {
        public object? Call(string method, params object?[] arguments) => call(method, arguments);
    }
}
