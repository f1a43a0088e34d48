using ZideridVelora.Common.Services;
using ZMR.Core;

namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>The cords from the gun to the net, each of a colour drawn for it, which follow both every frame.</summary>
internal sealed class WireController : Component, IUpdateListener
{
    [Authored] internal List<Wire> _wires = [];
    [Authored] internal List<Material> _materials = [];
    [Authored] internal List<Node> _netPoints = [];

    private readonly Queue<Material> _materialsQueue = [];
    private Node? _gunTransform;

    public void Init(Node gunTransform) => _gunTransform = gunTransform;

    public void GenerateRandomMaterialQueue()
    {
        _materials.ShuffleThis();
        _materialsQueue.Clear();
        foreach (var material in _materials)
            _materialsQueue.Enqueue(material);
    }

    /// <summary>Hangs the cords in a shuffled order, each from the gun to its place on the net.</summary>
    public void InitWires()
    {
        var gun = _gunTransform ?? throw new InvalidOperationException("The cords hang from a gun, which was not given.");
        _wires.ShuffleThis();
        for (var i = 0; i < _wires.Count; i++)
            _wires[i].SetPoints([gun, _netPoints[i]], _materialsQueue.Dequeue());
    }

    public void Tick(float deltaTime)
    {
        foreach (var wire in _wires)
            wire.PerformLineRendering();
    }
}
