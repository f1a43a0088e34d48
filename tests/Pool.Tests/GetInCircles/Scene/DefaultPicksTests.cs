/*
 * Checks how SavedOrDefaultEntitiesLoader falls back: with nothing saved it must return the given
 * default picks, and after a save the saved picks must come back instead.
 */
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Session;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.Tests.GetInCircles.Scene;

public sealed class DefaultPicksTests : EngineTest
{
    private readonly GameEntitiesDTO _defaults = new(new RandomCharParam { index = 1 }, new WeaponInfoSO(), new BoatInfoSO());

    [Fact]
    public void A_game_opened_before_any_pick_was_saved_rides_the_default_picks_and_a_saved_pick_wins_over_its_default()
    {
        var loader = new SavedOrDefaultEntitiesLoader(new GameEntitiesLoader(), _defaults);
        Assert.Equal(_defaults, loader.LoadGameSelectedParams());

        // Index 4 differs from the default 1, so the last assertion passes only if the saved
        // character is read.
        new GameEntitiesLoader().SaveGameSelectedParams(_defaults.WeaponInfo!, _defaults.BoatInfo!, new RandomCharParam { index = 4 });
        var loaded = loader.LoadGameSelectedParams();

        Assert.Equal(4, loaded.CharacterData?.index);
    }
}
