/*
 * Checks the sound registry: keys mapped to sound records, the errors for misuse, and above all
 * the counting of owners that decides when a loop falls silent. Tests start and stop sounds by key
 * or by record, then ask AudioController what is playing or read the started sources. Keys go
 * through Register so that Dispose can remove them again.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.SoundRegistry;
using ZMR.Localization;

namespace ZideridVelora.Tests.Common.SoundRegistry;

public sealed class SoundManagerTests : EngineTest
{
    // The registry lives for the whole process, so each test registers keys of its own and takes them back, and counts
    // loops of clips that no other test loops.
    private readonly List<string> _keys = [];
    /// <summary>
    /// Filled by the SoundStarted event, in the order in which sources start.
    /// </summary>
    private readonly List<AudioSource> _started = [];

    public SoundManagerTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        AudioListener.SoundStarted += _started.Add;
    }

    public override void Dispose()
    {
        // The event is static and would go on holding this instance. Delegates made from the same
        // method on the same list are equal, so this removes the one added in the constructor.
        AudioListener.SoundStarted -= _started.Add;
        // Removing an unknown key throws. Where runs lazily, so the check comes just before each
        // removal, and a key noted twice, as Again is, gets skipped the second time.
        foreach (var key in _keys.Where(SoundManager.IsRegistered))
            SoundManager.UnregisterSound(key);
        base.Dispose();
    }

    public static TheoryData<string, string> Misuse => new()
    {
        { "register twice", "Sound manager already contains key Pool_Ambient" },
        { "remove unknown", "Sound manager doesn't contains key Nowhere for remove" },
        { "play unknown", "SoundManager doesn't have registered sound with Nowhere key" },
        { "stop unknown", "SoundManager doesn't have registered sound with Nowhere key" },
        { "play empty", "Key Empty has an empty sounds values" },
        { "stop missing", "Key Missing has an empty sounds values" },
        { "play nameless", "Sound data with has invalid name" },
        { "stop nameless", "Sound data with has invalid name" },
    };

    [Theory]
    [MemberData(nameof(Misuse))]
    public void Each_misuse_throws_at_the_caller_with_its_message(string misuse, string message)
    {
        Register("Pool_Ambient", Clip("SFX_pop_3"));
        Register("Empty");
        // The bare null is passed as the array itself, whereas Empty gets an array without
        // elements. Both must give the same kind of message.
        Register("Missing", null);
        Register("Nameless", Clip(""));

        Action act = misuse switch
        {
            "register twice" => () => SoundManager.RegisterSound("Pool_Ambient", Clip("SFX_pop_2")),
            "remove unknown" => () => SoundManager.UnregisterSound("Nowhere"),
            "play unknown" => () => SoundManager.TryToPlaySound("Nowhere"),
            "stop unknown" => () => SoundManager.TryToStopPlaySound("Nowhere"),
            "play empty" => () => SoundManager.TryToPlaySound("Empty"),
            "stop missing" => () => SoundManager.TryToStopPlaySound("Missing"),
            "play nameless" => () => SoundManager.TryToPlaySound("Nameless"),
            _ => () => SoundManager.TryToStopPlaySound(new SoundData()),
        };

        // ArgumentException appends the parameter's name to its message, so that ending is cut off
        // before comparing.
        Assert.Equal(message, Assert.Throws<ArgumentException>(act).Message.Split(" (Parameter")[0]);
        Assert.Empty(_started);
    }

    [Fact]
    public void A_key_is_free_again_once_taken_back()
    {
        Register("Again", Clip("SFX_pop_3"));
        SoundManager.UnregisterSound("Again");
        // Registering a key that is still held throws, so this line passes only if the removal
        // above freed it. The clip differs from the first, to show that the old record is gone
        // too.
        Register("Again", Clip("SFX_pop_2"));

        SoundManager.TryToPlaySound("Again");
        Step();

        Assert.Equal("SFX_pop_2", Assert.Single(_started).Clip!.Name);
    }

    [Fact]
    public void A_key_of_three_records_plays_each_about_as_often()
    {
        Register("Hits", Clip("SFX_pop_3"), Clip("SFX_pop_2"), Clip("SFX_click_5"));

        var counts = Enumerable.Range(0, 300).Select(_ => SoundManager.GetValidatedSoundData("Hits").Name).CountBy(name => name);

        // 300 picks over three records average 100, with 25 allowed either side. CountBy lists
        // just the names that occur, so a record that is never picked shows up in the count of 3
        // below.
        Assert.All(counts, count => Assert.InRange(count.Value, 75, 125));
        Assert.Equal(3, counts.Count());
    }

    [Fact]
    public void A_record_plays_its_clip_at_its_volume_looping_when_asked_and_alone_when_copies_may_not_overlap()
    {
        var loop = new SoundData { Name = "SFX_glue_loop", Volume = 0.4f, IsLooped = true, AllowMultiple = false };
        var pop = Clip("SFX_pop_3");
        pop.Volume = 0.7f;

        // The loop forbids copies, so two plays start one source, while the pop played twice
        // starts two. That makes the three entries expected below.
        SoundManager.TryToPlaySound(loop);
        SoundManager.TryToPlaySound(loop);
        SoundManager.TryToPlaySound(pop);
        SoundManager.TryToPlaySound(pop);
        Step();

        // A source's level is the record's within its group's.
        var group = StreamGroup.FX.Container().VolumeMultiplierForStreams;
        Assert.Equal(
            ["SFX_glue_loop 0.4 True", "SFX_pop_3 0.7 False", "SFX_pop_3 0.7 False"],
            _started.Select(source => $"{source.Clip!.Name} {source.Volume / group:0.##} {source.Loop}").Order());
        // Two plays count as two owners, so two stops are needed to leave no count behind for this
        // clip.
        SoundManager.TryToStopPlaySound(loop);
        SoundManager.TryToStopPlaySound(loop);
    }

    [Fact]
    public void A_loop_that_two_owners_play_stops_only_when_both_have_stopped_it()
    {
        const string Hydrant = "SFX_spray_loop";
        var stream = new SoundData { Name = Hydrant, IsLooped = true, AllowMultiple = false };
        Register("Stream", stream);

        // Stops before any start, and more stops than starts, count no owner below none.
        SoundManager.TryToStopPlaySound("Stream");
        SoundManager.TryToPlaySound("Stream");
        SoundManager.TryToStopPlaySound("Stream");
        SoundManager.TryToStopPlaySound("Stream");
        Assert.False(AudioController.IsSoundPlaying(Hydrant));

        // The count must be back at exactly zero here. Had the extra stops taken it to -1, the two
        // plays below would bring it to 1, and the first stop would already silence the loop.
        SoundManager.TryToPlaySound("Stream");
        // One owner plays by key and the other by record; both count towards the same clip.
        SoundManager.TryToPlaySound(stream);
        Run(2);
        Assert.True(AudioController.IsSoundPlaying(Hydrant));

        SoundManager.TryToStopPlaySound("Stream");
        // The wait shows that the loop really goes on, and is not merely fading out after the
        // first stop.
        Run(2);
        Assert.True(AudioController.IsSoundPlaying(Hydrant));

        SoundManager.TryToStopPlaySound(stream);
        // No time passes after the last stop, so the loop has to be silent at once.
        Assert.False(AudioController.IsSoundPlaying(Hydrant));
    }

    [Fact]
    public void A_record_that_does_not_loop_stops_at_once_however_often_it_plays()
    {
        var phrase = Clip("velora_n_96");
        SoundManager.TryToPlaySound(phrase);
        SoundManager.TryToPlaySound(phrase);
        Step();

        // Owners are counted for loops alone: one stop is enough here, although the phrase was
        // played twice.
        SoundManager.TryToStopPlaySound(phrase);

        Assert.False(AudioController.IsSoundPlaying("velora_n_96"));
    }

    [Fact]
    public void The_end_of_a_game_stops_every_loop_ever_started_whatever_its_count()
    {
        var held = new SoundData { Name = "SFX_cart", IsLooped = true, AllowMultiple = false };
        var released = new SoundData { Name = "SFX_decoration_out_cart_1", IsLooped = true };
        SoundManager.TryToPlaySound(held);
        SoundManager.TryToPlaySound(held);
        // The released clip goes up to one owner and back to none, while the held one keeps two.
        // Stopping must therefore go by what was once started as a loop, not by the present
        // counts.
        SoundManager.TryToPlaySound(released);
        SoundManager.TryToStopPlaySound(released);

        // Played again past the registry, as a clip whose count is already down to nothing.
        AudioController.PlaySound("SFX_decoration_out_cart_1", loop: true);
        // This sound does not loop and must outlast the stop, so it is the one true value
        // expected.
        AudioController.PlaySound("SFX_pop_3");
        Step();

        SoundManager.StopDuplicatedSounds();

        Assert.Equal(
            (false, false, true),
            (AudioController.IsSoundPlaying("SFX_cart"), AudioController.IsSoundPlaying("SFX_decoration_out_cart_1"),
                AudioController.IsSoundPlaying("SFX_pop_3")));
    }

    [Fact]
    public void A_loop_whose_owner_left_without_stopping_it_stops_with_the_scene_and_lets_the_next_owner_stop_it_alone()
    {
        const string Glue = "SFX_glue_loop";
        var glue = new SoundData { Name = Glue, IsLooped = true, AllowMultiple = false };
        Register("Glue", glue);

        // The first owner's scene ends without its stop.
        SoundManager.TryToPlaySound("Glue");
        Step();
        // Ending the loops has to clear the count as well as the sound. If the first owner's 1
        // remained, the next play would make it 2, and the single stop below would leave the loop
        // running.
        SoundManager.EndLoops();
        Assert.False(AudioController.IsSoundPlaying(Glue));

        SoundManager.TryToPlaySound("Glue");
        Step();
        Assert.True(AudioController.IsSoundPlaying(Glue));
        SoundManager.TryToStopPlaySound("Glue");
        Assert.False(AudioController.IsSoundPlaying(Glue));
    }

    private void Register(string key, params SoundData[]? sounds)
    {
        // The key is noted after the registration has gone through, so one that was refused is not
        // marked for removal.
        SoundManager.RegisterSound(key, sounds);
        _keys.Add(key);
    }

    private static SoundData Clip(string name) => new() { Name = name };
}
