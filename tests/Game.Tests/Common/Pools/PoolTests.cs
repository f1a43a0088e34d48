/*
 * Checks two kinds of pool: named ones, looked up through the static PoolManager, and a typed
 * PoolMono that stands alone. In both, a free object is one that is not in use, and a full pool
 * either grows or refuses.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Pools;

namespace ZideridVelora.Tests.Common.Pools;

public sealed class PoolTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_named_pool_is_built_once_even_when_asked_for_early_and_grows_only_if_it_may(bool willGrow)
    {
        Assert.Null(PoolManager.GetPoolByName("Coin"));
        var pool = new Pool { name = "Coin", objectToPool = new Node("Coin").With(new TweenKiller()), poolSize = 2, willGrow = willGrow };
        Compose(scene =>
        {
            // Added ahead of the manager, so its request can come before the manager's own set-up;
            // two children in the container then prove that the pool was not built twice.
            scene.Add(new EarlyUser());
            scene.Add(new PoolManager { pools = [pool] });
        });

        Assert.Equal(2, PoolManager.ObjectsContainerTransform!.Children.Count);
        // EarlyUser holds object 0, so object 1 is next. With both active, a third request gives
        // an object only if willGrow is true.
        Assert.Same(pool.pooledObjects[1], pool.GetPooledObject(activateObject: true));
        Assert.Equal(willGrow, pool.GetPooledObject<TweenKiller>() is not null);
        pool.ReturnToPoolEverything();
        Assert.Same(pool.pooledObjects[0], pool.GetPooledObject());
    }

    [Fact]
    public void A_fixed_component_pool_hands_out_what_was_deactivated_and_otherwise_refuses()
    {
        var pool = new PoolMono<TweenKiller>(new Node().Add<TweenKiller>(), 1, autoExpand: false);
        var only = pool.GetFreeElement();

        Assert.Throws<InvalidOperationException>(pool.GetFreeElement);
        // Deactivating the node is all it takes to give the element back; no return call is made.
        only.Node.Active = false;
        Assert.Same(only, pool.GetFreeElement());
    }

    private sealed class EarlyUser : Component
    {
        protected override void OnCreate() => PoolManager.GetPoolByName("Coin")!.GetPooledObject(activateObject: true);
    }
}
