namespace Engine.Scenes;

public enum StartupPhase
{
    BeforeFirstScene,

    /// <summary>The first scene's components are created and enabled, and not yet started.</summary>
    AfterFirstScene,
}

/// <summary>Runs a static method without parameters at launch. One that throws is logged, and the rest run.</summary>
[AttributeUsage(AttributeTargets.Method)]
[Discoverable]
public sealed class StartupAttribute(StartupPhase phase = StartupPhase.AfterFirstScene) : Attribute
{
    public StartupPhase Phase { get; } = phase;

    /// <summary>Lower runs earlier within the phase.</summary>
    public int Order { get; set; }
}
