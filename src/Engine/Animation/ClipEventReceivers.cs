/*
 * Finds by reflection the marked methods of a node's components and calls those that a clip event
 * names. Call asks MethodsOf for the table of a component's type, which is built the first time
 * the type is met and then kept in ByType. Receiver.Of decides which signatures count and whether
 * the event's text is passed. ClipPlayer.Raise uses the result of Call to tell whether the event
 * went unheard.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Animation;

/// <summary>The methods of each component type that clip events call by name.</summary>
internal static class ClipEventReceivers
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Dictionary<string, Receiver>> ByType = [];

    /// <summary>Calls the methods of that name on the node's components, and tells whether there was one.</summary>
    public static bool Call(Node node, ClipEvent moment)
    {
        var found = false;
        var components = node.Components;
        for (var i = 0; i < components.Length; i++)
        {
            var component = components[i];
            // Checked as each component's turn comes, for a method called earlier in the loop may
            // have destroyed this one.
            if (component.IsDestroyed || !MethodsOf(component.ReflectedType).TryGetValue(moment.Name, out var receiver))
                continue;
            // Set before the call: it says that a method was there, not that it ran to its end.
            found = true;
            // A method that takes text gets an empty string, not null, when the event has none.
            object?[]? arguments = receiver.TakesText ? [moment.Argument ?? ""] : null;
            // The lambda is static and captures nothing, so what it needs travels in the tuple.
            // DoNotWrapExceptions lets a method's own exception through instead of a
            // TargetInvocationException.
            Log.Guard(static call => call.Method.Invoke(call.component, BindingFlags.DoNotWrapExceptions, null, call.arguments, null),
                (receiver.Method, component, arguments), component);
        }
        return found;
    }

    // Each type from the component's own kind down to Component is a kind of component, whose methods are all kept.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every type searched is a component's, whose methods the build keeps.")]
    private static Dictionary<string, Receiver> MethodsOf([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        if (ByType.TryGetValue(type, out var methods))
            return methods;
        methods = new(StringComparer.Ordinal);
        // Walks up type by type because GetMethods on a derived type leaves out the private
        // methods of its bases.
        for (var declaring = type; declaring != null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            foreach (var method in declaring.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                // The most derived method is met first and keeps the name, so an override isn't
                // entered again from its base, and a name is called once per component.
                if (!method.IsDefined(typeof(ClipEventAttribute)) || methods.ContainsKey(method.Name))
                    continue;
                if (Receiver.Of(method) is { } receiver)
                    methods.Add(method.Name, receiver);
                else
                    Log.Error($"{type.Name}.{method.Name} can't hear clip events: it must return nothing and take nothing or a string.");
            }
        }
        ByType[type] = methods;
        return methods;
    }

    private sealed record Receiver(MethodInfo Method, bool TakesText)
    {
        /// <summary>
        /// Null refuses the method, which MethodsOf then logs: Hit() and Hit(string) pass, Hit(int)
        /// doesn't.
        /// </summary>
        public static Receiver? Of(MethodInfo method) => method.ReturnType != typeof(void) || method.ContainsGenericParameters
            ? null
            : method.GetParameters() switch
            {
                [] => new(method, false),
                [var only] when only.ParameterType == typeof(string) => new(method, true),
                _ => null,
            };
    }
}
