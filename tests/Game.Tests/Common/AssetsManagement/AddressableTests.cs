/*
 * Tests components that load content by address: a sprite setter, a prefab spawner and a releaser
 * that gives handles back for their owner. Loads finish some frames after they start, so each test
 * composes or releases, steps a few frames and then checks both the visible result and who still
 * holds the content.
 */
using ZideridVelora.Common.AssetsManagement;

namespace ZideridVelora.Tests.Common.AssetsManagement;

public sealed class AddressableTests : EngineTest
{
    private const string Apple = "Game/Common/Look/Props/apple";

    [Fact]
    public void A_sprite_shows_once_loaded_never_after_an_early_disable_and_a_failure_keeps_the_old_one()
    {
        var (shown, early, failed) = (Sprited(Apple), Sprited(Apple), Sprited("Nowhere/kite"));
        // The placeholder sprites are kept so that the disabled and the failed component can be
        // shown to have left them untouched.
        var (earlyBefore, failedBefore) = (early.SpriteRenderer.Sprite, failed.SpriteRenderer.Sprite);
        Compose(scene =>
        {
            foreach (var user in new[] { shown, early, failed })
                scene.AddChild(user.Node);
        });
        // Disabling comes before the first step, while the load is still in flight.
        early.Enabled = false;
        Step(3);

        Assert.Equal(("apple", earlyBefore, failedBefore), (shown.SpriteRenderer.Sprite?.Name, early.SpriteRenderer.Sprite, failed.SpriteRenderer.Sprite));
        // Two components asked for the apple, but the disabled one must not keep its hold, so one
        // holder is left.
        Assert.Equal(1, ContentStore.HoldersOf(Apple));
        Assert.Single(Logged, entry => entry.Message == "FAILED SPRITE");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_copy_is_moved_and_adopted_only_as_asked(bool move, bool adopt)
    {
        Catalog.Register("Test/Kite", () => new Node("Kite") { Position = new(1, 1, 0) });
        var holder = new Node("Holder") { Position = new(5, 2, 0) };
        var prefab = holder.Add(new AddressablePrefab { _prefabAssetReference = "Test/Kite", _iAmParent = move, _myPosition = adopt });
        Compose(scene => scene.AddChild(holder));
        Step(3);

        // An adopted copy is among the holder's children and one that is not adopted is among the
        // scene's roots, so both places are searched. The copy ends at the holder's (5, 2, 0) or
        // keeps its own (1, 1, 0).
        var kite = Stage.ActiveScene.Roots.Concat(holder.Children).Single(node => node.Name == "Kite");
        Assert.Equal((adopt, move ? holder.Position : new Vector3(1, 1, 0)), (kite.Parent == holder, kite.Position));
        // Disabling the component takes its copy out of the scene.
        prefab.Enabled = false;
        Step();
        Assert.True(kite.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_releaser_gives_back_what_its_owner_loaded_and_then_goes(bool launched, int released)
    {
        var owner = new Owner(launched, [.. Enumerable.Range(0, 3).Select(_ => ContentStore.Load<Sprite>(Apple))]);
        AddressableReleaser.Release(owner);
        // The releaser lives in the persistent stage under a name built from the owner's GetName.
        var releaser = Stage.Persistent.Roots.Single(node => node.Name == "Releaser [kite owner]");
        Step(5);

        // With loading never launched, no handle is released, yet the releaser still removes
        // itself.
        Assert.Equal(released, owner.AsyncOperationHandles.Count(handle => !handle.IsValid));
        Assert.True(releaser.IsDestroyed);
        owner.AsyncOperationHandles.ForEach(handle => handle.Release());
    }

    private static AddressableSprite Sprited(string address)
    {
        var node = new Node();
        // The renderer is added before the component that will set its sprite, with a 1 by 1
        // texture as the old picture.
        node.Add(new SpriteRenderer { Sprite = Sprite.FromTexture(new Texture(1, 1)) });
        return node.Add(new AddressableSprite { AssetReference = address });
    }

    private sealed class Owner(bool launched, List<ContentHandle<Sprite>> handles) : IAddressableReleaseHandler<Sprite>
    {
        public bool IsLoadingDone => true;

        public bool IsLoadingLauched => launched;

        public List<ContentHandle<Sprite>> AsyncOperationHandles => handles;

        public string GetName() => "kite owner";
    }
}
