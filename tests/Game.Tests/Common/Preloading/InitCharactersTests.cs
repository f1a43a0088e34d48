using ZMR.SceneManagement;
using ZideridVelora.Characters;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Preloading;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.TabletInform;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Common.Preloading;

public sealed class InitCharactersTests : KitTest
{
    private const int MostFrames = 60 * 10;

    [Fact]
    public void The_cast_is_made_one_by_one_and_the_tablet_a_frame_after_the_bar_is_full()
    {
        var profiles = CharacterProfiles.All;
        Stage.LoadNow($"{Scenes.InitCharacters}");
        var bar = Stage.Find<InitCharacters>()!._uIProgressbar!;

        // Loading readies the templates and the overlay, but makes nothing.
        Assert.Empty(Cast());
        Assert.Null(TabletGroup.Instance);

        var (frame, made, fills) = (0, new List<(int Frame, Character Character)>(), new List<(int Frame, float Value)>());
        bar.OnValueChanged += value => fills.Add((frame, value));
        while (TabletGroup.Instance is null && ++frame < MostFrames)
        {
            Step();
            made.AddRange(Cast().Except(made.Select(entry => entry.Character)).Select(character => (frame, character)));
        }

        Assert.Equal(profiles.Select(profile => profile.CharacterType), made.Select(entry => entry.Character.CharacterType));
        Assert.Equal(made.Count, made.Select(entry => entry.Frame).Distinct().Count());
        Assert.Equal(profiles.Select((_, i) => (i + 1f) / profiles.Count), fills.Select(fill => fill.Value));
        for (var i = 0; i < profiles.Count; i++)
        {
            // Its share of the bar shows once it is made and 0.15 s have passed; the next, copied meanwhile, comes in on
            // the same frame, so that the warm-up takes no frames beyond its waits.
            Assert.InRange(fills[i].Frame - made[i].Frame, 9, 10);
            if (i + 1 < profiles.Count)
                Assert.Equal(fills[i].Frame, made[i + 1].Frame);
        }
        Assert.Equal(fills[^1].Frame + 1, frame);
        Step();
        Assert.Equal($"{Scenes.MainMenu}", SceneLoader.GetTargetSceneName());
    }

    [Fact]
    public void The_title_before_readies_the_cast_and_the_tablet_so_that_the_load_only_wakes_them()
    {
        // The framework's start-up hooks lead from the title to the scene, as at a launch.
        GameLoop.Reset();
        GameLoop.Discover(typeof(SceneLoaderBase).Assembly, typeof(InitCharacters).Assembly);
        var readied = new List<bool>();
        Stage.SceneLoading += (scene, _) =>
        {
            if (scene.Name == $"{Scenes.InitCharacters}")
                readied.Add(CharacterProfiles.All.All(profile => profile.HasTemplate) && TabletGroup.IsPrepared);
        };
        GameLoop.Launch();
        Assert.DoesNotContain(CharacterProfiles.All, profile => profile.HasTemplate);

        RunUntil(() => readied.Count > 0);

        // The first character, copied ahead too, comes in on the frame of the load.
        Assert.Equal([true], readied);
        Assert.Equal([CharacterProfiles.All[0].CharacterType], Cast().Select(character => character.CharacterType));
    }

    [Fact]
    public void Under_the_title_each_frame_prepares_only_a_small_piece()
    {
        // The frames' share of the work, counted by what the frames' thread allocates: a rig's building is the largest piece,
        // at about 600 KB, and the scene's rehearsal the next; the overlay whole came to 1.1 MB in one frame.
        const long MostInAFrame = 640 << 10;
        const long Large = 256 << 10;
        const int LargeFrames = 3;

        GameLoop.Reset();
        GameLoop.Discover(typeof(SceneLoaderBase).Assembly, typeof(InitCharacters).Assembly);
        var loaded = false;
        Stage.SceneLoading += (scene, _) => loaded |= scene.Name == $"{Scenes.InitCharacters}";
        GameLoop.Launch();
        // The title's hold, past the first frames of the launch, as the bench measures it.
        RunUntil(() => SceneLoader.PendingScene == $"{Scenes.InitCharacters}" && Clock.Frame > 30);

        var frames = new List<(int Frame, long Bytes)>();
        while (!loaded)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            if (!loaded)
                frames.Add((Clock.Frame, GC.GetAllocatedBytesForCurrentThread() - before));
        }

        var largest = frames.MaxBy(frame => frame.Bytes);
        Assert.True(largest.Bytes <= MostInAFrame, $"Frame {largest.Frame} allocated {largest.Bytes >> 10} KB.");
        Assert.True(frames.Count(frame => frame.Bytes > Large) <= LargeFrames, string.Join(", ", frames.Where(frame => frame.Bytes > Large).Select(frame => $"{frame.Frame}: {frame.Bytes >> 10} KB")));
    }

    [Fact]
    public void Only_the_characters_whom_the_menu_shows_stand_where_the_scenes_camera_could_look()
    {
        // In a window, the pictures of what a scene shows out of view are made ahead; only the menu's first frame uses any of
        // those that this scene's characters would have made.
        Stage.LoadNow($"{Scenes.InitCharacters}");
        var camera = Camera.Main!;
        RunUntil(() => TabletGroup.Instance is not null);
        var cast = Cast();
        Assert.Equal(CharacterProfiles.All.Count, cast.Count);
        var (filmed, backstage) = (new HashSet<CharacterType>(), new HashSet<CharacterType>());
        foreach (var character in cast)
        {
            var seen = character.Node.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.IsSeenBy(camera)).Distinct().ToList();
            Assert.Single(seen);
            (seen[0] ? filmed : backstage).Add(character.CharacterType);
        }

        Stage.LoadNow($"{Scenes.MainMenu}");
        Assert.Equal(Cast().Select(character => character.CharacterType).ToHashSet(), filmed);
        Assert.NotEmpty(backstage);
    }

    [Fact]
    public void Without_the_cast_the_tablet_is_made_a_frame_after_the_start()
    {
        Compose(scene => scene.Add(new InitCharacters
        {
            isEnableInitCharacters = false,
            _characterParamsHolderSO = CharacterProfiles.Holder,
        }));
        Step();
        Assert.Null(TabletGroup.Instance);
        Step();
        Assert.NotNull(TabletGroup.Instance);
        Assert.Empty(Cast());
    }

    // The characters that the scene made, not those of the overlay.
    private static List<Character> Cast() =>
        [.. Stage.FindAll<Character>().Where(character => character.Node.Root.Get<TabletGroup>() is null)];
}
