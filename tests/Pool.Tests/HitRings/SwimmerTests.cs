/*
 * Drives pool rings through a composed scene and checks what becomes of the guest sitting in them.
 * The constructor readies content discovery and the language before a test body runs. One test
 * moves a guest between two copies of the ring template and then switches the rings off one after
 * the other. The second has a spawner build the same records twice over the same pool node. Both
 * read the outcome from the seat components and from where the guest's node hangs.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Animations;
using ZideridVelora.Party.Orders;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Scene;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class SwimmerTests : EngineTest
{
    public SwimmerTests()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(HitRingsLevels).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
    }

    [Fact]
    public void A_guest_moved_to_a_new_ring_stays_there_when_the_old_ring_goes_and_a_lone_ring_plays_nothing_nor_shows_water()
    {
        Compose(scene => scene.AddCamera());
        var template = Catalog.Require<PoolRing>(RingTemplates.RingPath);
        var (old, next) = (template.Copy(new Vector3(-2, 0, 0)), template.Copy(new Vector3(2, 0, 0)));
        var guest = Stage.ActiveScene.AddCharacter(CharacterType.Orvina, Vector2.Zero);
        Step(2);
        var (oldSeat, nextSeat) = (old.Node.Require<PoolRingCharacter>(), next.Node.Require<PoolRingCharacter>());

        oldSeat.SetAnimation(AnimType.PoolHitRing_Joy);
        Assert.Equal(AnimType.Idle_1, oldSeat.CurrentAnimType);
        Assert.False(oldSeat._water.Active);

        old.InsertCharacterIntoRing(guest);
        Assert.True(oldSeat._water.Active);
        // Having a guest turns the water on but does not make the seat accept this animation: the
        // type still reads Idle_1, as it did for the empty seat.
        oldSeat.SetAnimation(AnimType.PoolHitRing_ImpactTop);
        Assert.Equal(AnimType.Idle_1, oldSeat.CurrentAnimType);
        // The guest goes straight over without being taken out of the old ring first. The old seat
        // must therefore let go, or switching its ring off would drag the guest along.
        next.InsertCharacterIntoRing(guest);
        old.Node.Active = false;
        Step();
        Assert.Null(oldSeat.Character);
        Assert.Equal((false, true), (oldSeat._water.Active, nextSeat._water.Active));
        Assert.True(guest.Node.IsWithin(next.Node));
        Assert.Equal(next.Node.Position2D + new Vector2(0, RingTemplates.SeatDrop), guest.Node.Position2D, new Near());

        // The ring goes while its guest is still aboard, so the guest is detached and parked at Y
        // -1000, with no frame needed in between.
        next.Node.Active = false;
        Assert.Null(guest.Node.Parent);
        Assert.Equal(-1000, guest.Node.Position.Y, 3);
    }

    [Fact]
    public void A_level_built_again_over_its_rings_keeps_their_guests()
    {
        Compose(scene => scene.AddCamera());
        var spawner = Spawn(new RingsSpawner { _poolPingPrefab = Catalog.Require<PoolRing>(RingTemplates.RingPath) });
        var pool = Stage.ActiveScene.AddNode("Pool");
        var guest = Stage.ActiveScene.AddCharacter(CharacterType.Orvina, Vector2.Zero);
        PoolRingSE[] records = [new() { hasCharacter = true, startPosition = new(-2, 0, 0) }];
        Step(2);
        spawner.SpawnRings(records, pool)[0].InsertCharacterIntoRing(guest);
        Step();
        // The same records and the same pool node are used again while the first ring still holds
        // the guest, so the rebuild must not destroy the guest with it.
        var again = spawner.SpawnRings(records, pool)[0];
        again.InsertCharacterIntoRing(guest);
        Step(2);
        Assert.True(guest.IsAlive());
        Assert.True(guest.Node.IsWithin(again.Node));
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.2f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and a distance test offers nothing
        /// finer to hash by, so a constant keeps that contract.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
