using ZMR.RateMe;
using static ZideridVelora.Common.SceneManagement.Scenes;

namespace ZideridVelora.Common.RateMe;

/// <summary>Asks for a rating after the first beach game, after the second game of each other location, and after any gift.</summary>
[InitializeSceneOffer]
internal sealed class RateMeOffer : RataMeBaseOffer
{
    public const string BeachCounterKey = "rate_us_counter_beach";
    public const string ParkCounterKey = "rate_us_counter_park";
    public const string PicnicCounterKey = "rate_us_counter_picnic";
    public const string PoolCounterKey = "rate_us_counter_pool";

    private static readonly (string Key, int AfterGame, Scenes[] Games)[] Counters =
    [
        (BeachCounterKey, 1, [BeachDiver, BeachCafe, BeachPhoto, BeachRace, BeachCocountCharacter, BeachVolleyball]),
        (ParkCounterKey, 2, [ParkJuice, ParkClown, ParkPinata, ParkRace, ParkCatchUp, ParkFootBall]),
        (PicnicCounterKey, 2, [PicnicJump, PicnicBBQ, PicnicFindMatch, PicnicFrisbee, PicnicFlySnake, PicnicHiden]),
        (PoolCounterKey, 2, [PoolDressing, PoolHitRings, PoolWaterPistol, PoolWaterSlide, PoolGetInCircles, PoolIceСream]),
    ];

    private static readonly Scenes[] _openGiftScenes = [BeachOpenGift, ParkOpenGift, PicnicOpenGift, PoolOpenGift];

    // The two salad scenes belong to no counter, so they never lead to the dialogue.
    private static readonly string[] rate_me_after_end =
    [
        .. _openGiftScenes.Concat(Counters.SelectMany(counter => counter.Games)).Concat([PoolFruitSalate, PoolIceCreamAndSalate])
            .Select(scene => scene.ToString()),
    ];

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override IReadOnlyCollection<string> ScenesList() => rate_me_after_end;

    /// <summary>Leaving a game counts, and uses up its chance, even when the dialogue can't show.</summary>
    public override bool CanBeShown(string current_scene)
    {
        var scene = current_scene.ToEnum<Scenes>();
        foreach (var (key, afterGame, games) in Counters)
        {
            if (!games.Contains(scene))
                continue;
            var played = Prefs.GetInt(key) + 1;
            Prefs.SetInt(key, played);
            return base.CanBeShown(current_scene) && played == afterGame;
        }

        return _openGiftScenes.Contains(scene) && base.CanBeShown(current_scene);
    }
}
