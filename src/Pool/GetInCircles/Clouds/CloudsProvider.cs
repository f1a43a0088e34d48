/*
 * Asks the pool provider for a pool under the template node's name, passing the template, the
 * parent and an initial size of 2, then returns a pooled cloud or null.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>Takes a free cloud of a template from its pool.</summary>
internal sealed class CloudsProvider(Node? cloudParentObjects, IPoolProvider poolsProvider)
{
    public const int InitSizeOfCloudsPool = 2;

    private readonly Node? _cloudParentObjects = cloudParentObjects;
    private readonly IPoolProvider _poolsProvider = poolsProvider;

    public Cloud? GetCloudFromPrefab(Cloud template) =>
        _poolsProvider.GetPool(template.Node.Name, template.Node, _cloudParentObjects, true, InitSizeOfCloudsPool).GetPooledObject<Cloud>();
}
