/*
 * Carries a script over a restart as text. The running process reduces a delegate to its method's
 * name and its values to JSON, and that record is encoded; the next process parses it, looks the
 * method up by name on its own play-through and calls it with the new player.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Workbench.Driving;

/// <summary>The method in which a play-through goes on after a restart, and the values it takes along as JSON.</summary>
internal sealed record Sequel(string Method, string[] Values)
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Only the name and values survive: whatever the play-through holds in its fields is not taken
    /// along. Each value is written by its runtime type, but read back by the parameter's type.
    /// </summary>
    public static Sequel Of(Delegate next, params object?[] values) =>
        next.Method.Name.StartsWith('<') || next.Method.DeclaringType?.IsAssignableTo(typeof(PlayThrough)) != true
            ? throw new PlayFailure("A restart goes on in a named method of the play-through; a lambda does not outlive the process.")
            : new(next.Method.Name, [.. values.Select(value => JsonSerializer.Serialize(value, ShapeOf(value?.GetType() ?? typeof(object))))]);

    public static Sequel Parse(string text) => JsonSerializer.Deserialize(text, SequelJson.Default.Sequel)!;

    public string Encode() => JsonSerializer.Serialize(this, SequelJson.Default.Sequel);

    public void Play(PlayThrough play, Player player)
    {
        var method = MethodOf(play)
            ?? throw new MissingMethodException(play.GetType().Name, Method);
        // The first parameter is the player, so values pair up from the second: for (Player, int)
        // with "3" stored, this yields 3.
        var values = method.GetParameters().Skip(1)
            .Zip(Values, (each, json) => JsonSerializer.Deserialize(json, ShapeOf(each.ParameterType)));
        // Without this flag, a PlayFailure or another RestartRequest from the method would arrive
        // wrapped in a TargetInvocationException, and a catch by type would miss it.
        method.Invoke(play, BindingFlags.DoNotWrapExceptions, binder: null, [player, .. values], culture: null);
    }

    // Play-throughs are the workbench's own classes, and its assembly is a trimming root, kept whole.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Play-throughs are the workbench's, which trimming keeps whole.")]
    private MethodInfo? MethodOf(PlayThrough play) => play.GetType().GetMethod(Method, AnyMethod | BindingFlags.FlattenHierarchy);

    /// <summary>
    /// The generated context returns null for a type it does not describe, which becomes a failure
    /// here instead of a null shape.
    /// </summary>
    private static JsonTypeInfo ShapeOf(Type type) => SequelJson.Default.GetTypeInfo(type)
        ?? throw new PlayFailure($"A restart can't take a {type.Name} along: add it to the values that {nameof(SequelJson)} describes.");
}

/// <summary>A restart and the kinds of value that restarts take along, described when the workbench is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Sequel))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(ZideridVelora.Pool.IceCreamAndSalate.FoodCategory))]
[JsonSerializable(typeof(Workbench.Plays.Pool.BonusesSeen))]
[JsonSerializable(typeof(ValueTuple<int, int>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class SequelJson : JsonSerializerContext;
