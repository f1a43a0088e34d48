/*
 * Tests the component that registers the game's sound keys with SoundManager and takes them back
 * when its scene goes. The registered keys are shared by all providers, and a key that is already
 * there makes InitKeySounds throw, so each game has to release its keys before the next one
 * starts. Providers made through Provider() are remembered and released in Dispose. Clips that
 * start playing are noted by name in _started through a static event of AudioListener.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZMR.Audio;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.GetInCircles.Audio;

public sealed class SoundsProviderTests : EngineTest
{
    /// <summary>
    /// Read by reflection, so a key added to SoundKeys joins the checks by itself. The order of the
    /// fields counts too, as it is compared with the order of KeySounds.
    /// </summary>
    private static readonly string[] GameKeys = [.. typeof(SoundKeys).GetFields().Select(field => (string)field.GetValue(null)!)];

    private static readonly string[] Loops = [SoundKeys.PoolAmbientSoundKey, SoundKeys.BonusEndSoundKey, SoundKeys.HydrantLoopStreamSoundKey];

    private readonly List<SoundsProvider> _providers = [];
    private readonly List<string> _started = [];

    public SoundsProviderTests() => AudioListener.SoundStarted += Heard;

    /// <summary>
    /// Keys left registered would make InitKeySounds throw in a later test, and a handler left on
    /// the static event would keep this instance listening.
    /// </summary>
    public override void Dispose()
    {
        AudioListener.SoundStarted -= Heard;
        _providers.ForEach(provider => provider.TerminateKeySounds());
        base.Dispose();
    }

    [Fact]
    public void Every_key_that_the_game_plays_is_registered_in_order_with_clips_that_exist_in_each_language()
    {
        var provider = Provider();
        provider.InitKeySounds();

        Assert.Equal(GameKeys, provider.KeySounds.Select(pair => pair.Key));
        Assert.All(GameKeys, key => Assert.True(SoundManager.IsRegistered(key), key));
        // A key can have several sounds, so they are flattened into pairs that still carry the
        // key; a failure can then name it.
        var records = provider.KeySounds.SelectMany(pair => pair.Sounds.Select(sound => (pair.Key, sound))).ToList();
        foreach (var language in new[] { Languages.Language.English, Languages.Language.Russian })
        {
            LocalizationManager.SetLanguage(language);
            // The query is lazy and runs in the assertion below, while this round's language is
            // still set.
            var missing = records.Where(record => AudioControllerBase.GetSound(record.sound.Name) is null);
            Assert.True(!missing.Any(), $"{language} lacks {string.Join(", ", missing)}");
        }

        // Only the ambience, the running-out ticks and the hydrant's jet go on until they are stopped.
        Assert.Equal(Loops, records.Where(record => record.sound.IsLooped).Select(record => record.Key));
        Assert.All(records, record => Assert.InRange(record.sound.Volume, 0.1f, SoundData.MaxVolumeMultiplier));
    }

    [Fact]
    public void The_game_plays_a_key_through_the_service_and_a_loop_stops_at_the_game_end()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        Provider().InitKeySounds();
        var sounds = new SoundRegistryService();

        sounds.TryToPlaySound(SoundKeys.EnemyPopSoundKey);
        sounds.TryToPlaySound(SoundKeys.StarAddedSoundKey);
        sounds.TryToPlaySound(SoundKeys.HydrantLoopStreamSoundKey);
        sounds.TryToPlaySound(SoundKeys.PoolAmbientSoundKey);
        sounds.TryToStopPlaySound(SoundKeys.PoolAmbientSoundKey);
        Step();
        // Star clips are left out by their prefix, so their exact names don't matter here. The
        // ambience is in the list although it was stopped, because _started notes starts and not
        // what is still playing.
        Assert.Equal(
            ["SFX_circle_pop_poolGetInCircles", "SFX_hydrant_loop_poolGetInCircles", "SFX_pool_amb_poolGetInCircles"],
            _started.Where(name => !name.StartsWith("SFX_star_", StringComparison.Ordinal)));
        Assert.False(AudioController.IsSoundPlaying("SFX_pool_amb_poolGetInCircles"));

        // The hydrant loop was not stopped by its key, so it is this call that has to end it.
        sounds.StopDuplicatedSounds();

        Assert.False(AudioController.IsSoundPlaying("SFX_hydrant_loop_poolGetInCircles"));
    }

    [Fact]
    public void The_next_game_registers_again_once_the_last_ones_scene_has_gone_and_not_before()
    {
        var first = Provider();
        first.InitKeySounds();
        var second = Provider();

        var error = Assert.Throws<ArgumentException>(second.InitKeySounds);
        Assert.StartsWith($"Sound manager already contains key {SoundKeys.PoolAmbientSoundKey}", error.Message);

        // A provider that registered nothing takes nothing back, and the keys stay with the first.
        second.Node.Destroy();
        Step();
        Assert.True(SoundManager.IsRegistered(SoundKeys.PoolAmbientSoundKey));

        // The keys are released as the node goes, so the third provider can register after this
        // step without the exception that the second one met.
        first.Node.Destroy();
        Step();
        Assert.DoesNotContain(GameKeys, SoundManager.IsRegistered);
        var third = Provider();
        third.InitKeySounds();
        Assert.All(GameKeys, key => Assert.True(SoundManager.IsRegistered(key), key));
    }

    [Fact]
    public void A_game_scene_that_loads_itself_again_registers_its_keys_again()
    {
        for (var game = 0; game < 3; game++)
        {
            // These providers are not remembered for Dispose, so leaving the scene has to release
            // their keys. If the old scene still held them, Starter would throw in the second
            // round.
            Compose(scene => scene.Add(new Starter { Provider = scene.Add(new SoundsProvider()) }), "Boats");
            Step();
            Assert.All(GameKeys, key => Assert.True(SoundManager.IsRegistered(key), key));
        }

        Compose(_ => { }, "Elsewhere");
        Assert.DoesNotContain(GameKeys, SoundManager.IsRegistered);
    }

    private SoundsProvider Provider()
    {
        var provider = Spawn(new SoundsProvider());
        _providers.Add(provider);
        return provider;
    }

    private void Heard(AudioSource source) => _started.Add(source.Clip!.Name);

    /// <summary>Registers the keys as the game's first state does, once the scene has started.</summary>
    private sealed class Starter : Component
    {
        [Authored] internal SoundsProvider Provider = null!;

        protected override void OnStart() => Provider.InitKeySounds();
    }
}
