/*
 * Calls the dive's static sound methods and asks the audio system which clips sound, and in which
 * group. One theory records the clips as they start, the loop tests switch ambience and motor
 * sounds on and off over time, and the last theory repeats a random pick until the whole list has
 * been heard. Both theories reach the methods by name through Invoke, which supplies true where a
 * method takes an argument.
 */
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Common.Audio;
using ZMR.Localization;
using static ZideridVelora.Beach.Diver.Sound.BeachDiverAudioManager;

namespace ZideridVelora.Beach.Tests.Diver.Sound;

public sealed class BeachDiverAudioManagerTests : EngineTest
{
    private const string Sea = "SFX_sea_amb_beachDiver", Deep = "SFX_underwater_amb_beachDiver";

    public BeachDiverAudioManagerTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    /// <summary>
    /// Pairs a method name with whether it sounds in the voice group. The flag follows the group
    /// and not the name: several methods ending in Phrase are expected among the effects, and only
    /// the last two rows are voice.
    /// </summary>
    public static TheoryData<string, bool> Calls => new()
    {
        { nameof(PlayButtonClick), false },
        { nameof(PlayCorrectItemSound), false },
        { nameof(PlayMotorBoatSound), false },
        { nameof(PlaySplashSound), false },
        { nameof(PlayWaterShootSound), false },
        { nameof(PlayTimeBonusPickUpSound), false },
        { nameof(PlayAirBonusPickUpSound), false },
        { nameof(PlayGuardFishCaughtSound), false },
        { nameof(PlaySwimmingSound), false },
        { nameof(PlayReadyToDivePhrase), false },
        { nameof(PlayOpenChestSound), false },
        { nameof(PlayLittleTimeLeftPhrase), false },
        { nameof(PlayWeDidGreatJob), true },
        { nameof(PlayDivingTime), true },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_event_is_heard_in_its_group_and_nothing_else_starts(string call, bool isVoice)
    {
        var group = isVoice ? StreamGroup.VOICE : StreamGroup.FX;
        var started = new List<string>();
        void Record(AudioSource source) => started.Add(source.Clip!.Name);
        AudioListener.SoundStarted += Record;
        try
        {
            Invoke(call);
            Step();
        }
        finally
        {
            // The event is static, so a handler left behind by a failing call would go on
            // recording sounds started by later tests.
            AudioListener.SoundStarted -= Record;
        }

        // Fails both when nothing started and when a second clip started along with the first.
        var name = Assert.Single(started);
        Assert.True(AudioController.IsSoundPlaying(name, group), $"{call} plays {name} outside {group}");
    }

    [Fact]
    public void Going_under_and_coming_up_again_and_again_leaves_one_ambience_playing_once()
    {
        PlayOceanOutsideEnvironmentSound(true);
        // Even crossings go under and odd ones come up, so the sixth, number 5, ends at the
        // surface with the sea on and the deep off.
        for (var crossing = 0; crossing < 6; crossing++)
        {
            var entering = crossing % 2 == 0;
            PlaySplashSound(entering);
            PlayOceanOutsideEnvironmentSound(!entering);
            PlayUnderWaterSounds(entering);

            // Past the end of either loop, so that a loop that did not loop would be over.
            Run(13);
            Assert.Equal((!entering, entering), (AudioController.IsSoundPlaying(Sea), AudioController.IsSoundPlaying(Deep)));
        }

        // Back at the surface, where a new level starts the sea again.
        PlayOceanOutsideEnvironmentSound(true);

        // StopSound's result is read as the number of copies stopped. The sea was asked for again
        // while crossing 5 had left it playing, so a stacked second copy would give 2 here.
        Assert.Equal((1, 0), (AudioController.StopSound(Sea), AudioController.StopSound(Deep)));
        Assert.False(AudioController.IsSoundPlaying("SFX_from_under_the_water_beachDiver"));
    }

    [Fact]
    public void A_switched_off_loop_stops_and_the_surface_splash_is_the_coming_up_one()
    {
        PlayMotorBoatSound(true);
        PlaySwimmingSound(true);
        // For the splash, false does not switch off as it does for the motor and the swimming; it
        // picks the sound of coming up.
        PlaySplashSound(false);
        Step();
        PlayMotorBoatSound(false);
        PlaySwimmingSound(false);

        Assert.False(AudioController.IsSoundPlaying("SFX_boat_beachDiver") || AudioController.IsSoundPlaying("OutWaterSwimming_beachDiver"));
        Assert.True(AudioController.IsSoundPlaying("SFX_from_under_the_water_beachDiver", StreamGroup.FX));
    }

    [Theory]
    [InlineData(nameof(PlayRandomItemPickUpPhrase), "velora_n_126 velora_n_127 velora_n_128", false)]
    [InlineData(nameof(PlayLowAirAmountPhrase), "velora_n_129 velora_n_130 velora_n_131", false)]
    [InlineData(nameof(PlayRandomWrongActionSound), "velora_17 velora_20", true)]
    public void A_random_line_is_one_of_its_list_and_every_one_comes_up(string call, string keys, bool isVoice)
    {
        var group = isVoice ? StreamGroup.VOICE : StreamGroup.FX;
        var heard = new HashSet<string>();
        // Forty picks make a missing line very unlikely: with three equally likely lines, the
        // chance that one is left out is below one in a million.
        for (var pick = 0; pick < 40; pick++)
        {
            Invoke(call);
            var playing = keys.Split(' ').Where(key => AudioController.IsSoundPlaying(key, group)).ToList();
            heard.Add(Assert.Single(playing));
            // Stopped before the next pick, or the line just heard would still be playing and
            // Single would find two.
            AudioController.StopSound(playing[0]);
        }

        Assert.Equal(keys.Split(' ').Order(), heard.Order());
    }

    /// <summary>
    /// Passes no argument to a method without parameters and a single true to the others, so it
    /// suits methods with at most one bool. PlaySplashSound therefore gets its going-under sound
    /// here.
    /// </summary>
    private static void Invoke(string call)
    {
        var method = typeof(BeachDiverAudioManager).GetMethod(call)!;
        method.Invoke(null, method.GetParameters() is [] ? [] : [true]);
    }
}
