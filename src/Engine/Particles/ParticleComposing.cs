namespace Engine.Particles;

/// <summary>Adds particle effects to a scene or a template.</summary>
public static class ParticleComposing
{
    /// <summary>An effect that loops plays whenever it is switched on; any other waits to be played.</summary>
    public static ParticleEmitter AddParticles(
        this INodeParent parent, ParticleEffect effect, Vector2 at = default, int order = 0, string layer = SortingLayers.Default)
    {
        var node = new Node("Particles") { LocalPosition2D = at };
        var emitter = node.Add(new ParticleEmitter { Effect = effect, PlaysOnEnable = effect.Loops });
        (emitter.SortingLayer, emitter.SortingOrder) = (layer, order);
        foreach (var extra in effect.Layers)
        {
            node.AddParticles(extra, order: order, layer: layer).PlaysOnEnable = false;
        }

        parent.AddChild(node);
        return emitter;
    }
}
