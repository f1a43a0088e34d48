using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.Services;

/// <summary>The locator through which a larger mini-game's services find each other. Registrations last until <see cref="Cleanup"/>.</summary>
internal sealed class AllServices
{
    private static readonly Dictionary<Type, object> _services = [];
    private static AllServices? _instance;

    private readonly HashSet<Type> _registered = [];

    public static AllServices Container => _instance ??= new();

    public List<IDisableable> Disableables { get; } = [];

    public void RegisterSingle<T>(T implementation) where T : class => Register(typeof(T), implementation);

    /// <summary>Registers the object under each of its interfaces that derive from <see cref="IService"/>.</summary>
    public void RegisterAsImplementedInterfaces(object implementation)
    {
        foreach (var service in InterfacesOf(implementation).Where(type => type.IsAssignableTo(typeof(IService))))
            Register(service, implementation);
    }

    /// <summary>Null when nothing is registered; a session asks only for what its bootstrap has put in.</summary>
    public T Single<T>() where T : class => (_services.GetValueOrDefault(typeof(T)) as T)!;

    /// <summary>Forgets every service. Disabling them is the session's job.</summary>
    public void Cleanup()
    {
        _instance = null;
        foreach (var service in _registered)
            _services.Remove(service);
        _registered.Clear();
        Disableables.Clear();
    }

    private void Register(Type service, object implementation)
    {
        _services[service] = implementation;
        if (implementation is IDisableable disableable && !Disableables.Contains(disableable))
            Disableables.Add(disableable);
        _registered.Add(service);
    }

    // Services are classes of the game's own assemblies, which a trimmed build keeps whole, interfaces and all.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies are trimming roots: their types keep every interface.")]
    private static Type[] InterfacesOf(object implementation) => implementation.GetType().GetInterfaces();
}
