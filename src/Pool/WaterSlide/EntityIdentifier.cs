/*
 * Links a racer's node to its Entity: when a collider enters the finish trigger, its node is asked
 * for an identifier and OnFinished passes that on, while a node without one is ignored.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Tells the finish which racer arrived.</summary>
internal sealed class EntityIdentifier : Component, IIdentifier<Entity>
{
    [Authored] internal Entity Identifier { get; set; }

    Entity IIdentifier<Entity>.Identifier => Identifier;
}

/// <summary>The finish line's trigger.</summary>
internal sealed class FinishChecker : Component, ITriggerListener
{
    public event Action<Entity>? OnFinished;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<IIdentifier<Entity>>() is { } racer)
            OnFinished?.Invoke(racer.Identifier);
    }
}
