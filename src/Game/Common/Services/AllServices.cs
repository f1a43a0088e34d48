using System.Reflection;

namespace ZideridVelora.Common.Services;

/// <summary>The locator through which a larger mini-game's services find each other. Registrations last until <see cref="Cleanup"/>.</summary>
internal sealed class AllServices
{
    private static readonly MethodInfo Register = typeof(AllServices).GetMethod(nameof(RegisterSingle))!;
    private static AllServices? _instance;

    private readonly Dictionary<Type, Action> _cleanupActions = [];

    public static AllServices Container => _instance ??= new();

    public List<IDisableable> Disableables { get; } = [];

    public void RegisterSingle<T>(T implementation) where T : class
    {
        Implementation<T>.ServiceInstance = implementation;
        if (implementation is IDisableable disableable && !Disableables.Contains(disableable))
            Disableables.Add(disableable);
        _cleanupActions.TryAdd(typeof(T), Implementation<T>.CleanUpInstance);
    }

    public void RegisterAsImplementedInterfaces(object implementation)
    {
        foreach (var service in implementation.GetType().GetInterfaces().Where(type => type.IsAssignableTo(typeof(IService))))
            Register.MakeGenericMethod(service).Invoke(this, [implementation]);
    }

    /// <summary>Null when nothing is registered; a session asks only for what its bootstrap has put in.</summary>
    public T Single<T>() where T : class => Implementation<T>.ServiceInstance!;

    /// <summary>Forgets every service. Disabling them is the session's job.</summary>
    public void Cleanup()
    {
        _instance = null;
        foreach (var cleanUp in _cleanupActions.Values)
            cleanUp();
        _cleanupActions.Clear();
        Disableables.Clear();
    }

    private static class Implementation<T> where T : class
    {
        public static T? ServiceInstance { get; set; }

        public static void CleanUpInstance() => ServiceInstance = null;
    }
}
