using Workbench.Plays.Road;
using ZideridVelora.Park.Race;
using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Race.Tutorial;

namespace Workbench.Plays.Park;

/// <summary>The car race, from arriving in its scene to leaving its win panel.</summary>
internal static class RaceSteps
{
    // A child lets go of the pedal when the car points this far off the road ahead, and presses again once it is straight.
    private const float LetGoAt = 24;
    private const float PressAgainAt = 10;
    private const float LetGoAbove = 5;

    public static void PlayRace(this Player player) => player.PlayRace("meadow", "ladybug", watchBuildUp: true);

    /// <summary>Picks a track and a car, and drives the race to its end.</summary>
    /// <param name="careful">Lets go before turns, and wins; else holds the pedal down all the way, and loses a star or two.</param>
    public static void PlayRace(this Player player, string track, string car, bool watchBuildUp, bool careful = true)
    {
        if (!Prefs.HasKey(ParkRaceController.TutorialKey))
            player.WatchDemonstrations();
        player.PickTrackAndCar(track, car);
        player.RaceToTheEnd(watchBuildUp, careful);
    }

    /// <summary>The car's tile may ask for coins or an ad first.</summary>
    public static void PickTrackAndCar(this Player player, string track, string car, bool byAd = false)
    {
        player.Step($"Pick the {track} track and the {car} car");
        player.Wait(1.2f);
        player.Shot("Tracks");
        player.Tap($"Tile track-{track}");
        player.Wait(1.2f);
        player.Shot("Cars");
        player.Tap($"Tile car-{car}");
        if (byAd)
            player.WatchGift();
    }

    public static void RaceToTheEnd(this Player player, bool watchBuildUp, bool careful)
    {
        var race = player.Find<ParkRaceController>();
        player.WaitUntil(() => race.Map is not null && race.PlayerCar is not null);

        player.Step(watchBuildUp ? "Watch the track build itself" : "Skip the build-up");
        player.Wait(0.8f);
        player.Shot("Build-up");
        if (!watchBuildUp)
            player.Tap("Skip");
        var pedal = player.Find<RaceButt>();
        player.WaitUntil(() => pedal.IsActive, within: 20);
        player.Shot("Start");
        player.Expect(race.EnemyCars.All(rival => !rival.AIModule.IsRacing));

        player.Step(careful ? "Hold the pedal, and let go before the turns" : "Hold the pedal all the way round");
        var ahead = player.Drive(race, pedal, careful);
        // Held through the turns, the car runs wide onto the verge and the two quick rivals get by; the slow two do not.
        player.Expect(careful ? ahead == 0 : ahead is 1 or 2, $"{ahead} rivals finished first");
        player.ConfirmWin(stars: 3 - ahead);
        player.ExpectEqual(1, Prefs.GetInt(ParkRaceController.TutorialKey));
    }

    /// <summary>The first visit's two demonstrations, each ended by its button.</summary>
    public static void WatchDemonstrations(this Player player)
    {
        player.Step("Watch how the pedal drives the car");
        player.Wait(3);
        player.Shot("Holding");
        player.Expect(!Prefs.HasKey(ParkRaceController.TutorialKey));
        player.Tap("Got it");
        player.Step("Watch the car slide when the pedal is let go");
        player.Wait(2.2f);
        player.Shot("Sliding");
        player.Tap("Ready");
    }

    // Returns how many rivals finished before the player.
    private static int Drive(this Player player, ParkRaceController race, RaceButt pedal, bool careful)
    {
        var car = race.PlayerCar!;
        var finishedFirst = new HashSet<Car>();
        var shots = 0;
        player.Down(pedal);
        player.Expect(race.EnemyCars.All(rival => rival.AIModule.IsRacing));
        player.RepeatUntil(() => race.HasFinished, () =>
        {
            foreach (var rival in race.EnemyCars)
            {
                if (rival.HasFinished && !car.HasFinished)
                    finishedFirst.Add(rival);
            }
            var off = MathF.Abs(Normalized(car.CurrentEndRotate - car.RotateTransform.LocalAngle));
            if (careful && pedal.IsHeld && off > LetGoAt && car.CurrentSpeed > LetGoAbove)
                player.Up();
            else if (!pedal.IsHeld && (!careful || off < PressAgainAt))
                player.Down(pedal);
            if (car.CheckWay() > 0.25f * (shots + 1) && shots < 3)
                player.Shot($"Lap {++shots}");
        }, within: 150);
        player.Up();
        return finishedFirst.Count;
    }

    private static float Normalized(float angle) => ((angle % 360) + 540) % 360 - 180;
}

internal sealed record RaceRound() : GameRound(Scenes.ParkRace, player => player.PlayRace());
