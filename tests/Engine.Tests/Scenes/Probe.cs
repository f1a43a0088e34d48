/*
 * Records the lifecycle hooks a component receives as "name.hook" in a list the test supplies, so
 * that several probes sharing one list show their relative order.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes down the hooks it gets.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public string? ThrowsIn { get; init; }

    protected internal override int ExecutionOrder => order;

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnLateUpdate() => Note("late");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        // The call is noted before the throw, so a failing hook still appears in the list. With
        // ThrowsIn left null no hook matches.
        if (hook == ThrowsIn)
            throw new InvalidOperationException("broken");
    }
}
