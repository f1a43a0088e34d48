using System.Reflection;
using System.Text.Json;

namespace Workbench.Driving;

/// <summary>The method in which a play-through goes on after a restart, and the values it takes along as JSON.</summary>
internal sealed record Sequel(string Method, string[] Values)
{
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true };

    public static Sequel Of(Delegate next, params object?[] values) =>
        next.Method.Name.StartsWith('<') || next.Method.DeclaringType?.IsAssignableTo(typeof(PlayThrough)) != true
            ? throw new PlayFailure("A restart goes on in a named method of the play-through; a lambda does not outlive the process.")
            : new(next.Method.Name, [.. values.Select(value => JsonSerializer.Serialize(value, _json))]);

    public static Sequel Parse(string text) => JsonSerializer.Deserialize<Sequel>(text)!;

    public string Encode() => JsonSerializer.Serialize(this);

    public void Play(PlayThrough play, Player player)
    {
        var method = play.GetType().GetMethod(Method, AnyMethod | BindingFlags.FlattenHierarchy)
            ?? throw new MissingMethodException(play.GetType().Name, Method);
        var values = method.GetParameters().Skip(1)
            .Zip(Values, (each, json) => JsonSerializer.Deserialize(json, each.ParameterType, _json));
        method.Invoke(play, BindingFlags.DoNotWrapExceptions, binder: null, [player, .. values], culture: null);
    }
}
