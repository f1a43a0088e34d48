using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using static ZideridVelora.Pool.GetInCircles.Audio.SoundKeys;

namespace ZideridVelora.Pool.GetInCircles.Audio;

/// <summary>
/// The boat game's recordings, which it registers under the game's keys when a game starts and takes back when the scene
/// ends. Each record is the scene's to set; the defaults are the game's own clips.
/// </summary>
internal sealed class SoundsProvider : Component, ISoundKeysProvider
{
    [Authored] internal SoundData _ambientSound = Looped("SFX_pool_amb_poolGetInCircles");
    [Authored] internal SoundData _gameEndPhrase = Phrase("velora_n_96");
    [Authored] internal SoundData _timeAboutToEndPhrase = Phrase("velora_n_97");

    [Authored]
    internal SoundData[] _projectileHitSounds =
    [
        Clip("SFX_projectile_hit_1_poolGetInCircles", 0.8f),
        Clip("SFX_projectile_hit_2_poolGetInCircles", 0.8f),
        Clip("SFX_projectile_hit_3_poolGetInCircles", 0.8f),
    ];

    [Authored] internal SoundData _projectileSplashSound = Clip("SFX_projectile_splash_poolGetInCircles", 0.5f);
    [Authored] internal SoundData _enemyPopSound = Clip("SFX_circle_pop_poolGetInCircles");
    [Authored] internal SoundData[] _enemyKilledPhrases = [Phrase("velora_n_98"), Phrase("velora_n_99"), Phrase("velora_n_100")];
    [Authored] internal SoundData _bonusEndSound = Looped("SFX_bonus_end_poolGetInCircles", 0.7f);
    [Authored] internal SoundData _bonusPickSound = Clip("SFX_bonus_pick_poolGetInCircles");

    [Authored]
    internal SoundData[] _starAddedSounds =
    [
        Clip("SFX_star_1_poolGetInCircles"),
        Clip("SFX_star_2_poolGetInCircles"),
        Clip("SFX_star_3_poolGetInCircles"),
    ];

    [Authored] internal SoundData _progressAddedSound = Clip("SFX_progress_poolGetInCircles", 0.5f);
    [Authored] internal SoundData _pushObstacleBounceSound = Clip("SFX_obstacle_bounce_poolGetInCircles");
    [Authored] internal SoundData _appearObstacleSplashSound = Clip("SFX_obstacle_splash_poolGetInCircles", 0.7f);
    [Authored] internal SoundData _hydrantEndStreamSound = Clip("SFX_hydrant_end_poolGetInCircles", 0.7f);
    [Authored] internal SoundData _hydrantLoopStreamSound = Looped("SFX_hydrant_loop_poolGetInCircles", 0.6f);
    [Authored] internal SoundData _hydrantStartStreamSound = Clip("SFX_hydrant_start_poolGetInCircles", 0.7f);

    /// <summary>The keys that this provider put into the registry, which are the ones it takes back.</summary>
    private readonly List<string> _registeredKeys = [];

    /// <summary>The keys with what each plays, in the order in which they are registered and taken back.</summary>
    public IEnumerable<(string Key, SoundData[] Sounds)> KeySounds =>
    [
        (PoolAmbientSoundKey, [_ambientSound]),
        (GameEndPhraseSoundKey, [_gameEndPhrase]),
        (TimeAboutToEndSoundKey, [_timeAboutToEndPhrase]),
        (ProjectileHitSoundKey, _projectileHitSounds),
        (ProjectileSplashSoundKey, [_projectileSplashSound]),
        (EnemyPopSoundKey, [_enemyPopSound]),
        (EnemyKilledPhrasesSoundKey, _enemyKilledPhrases),
        (BonusEndSoundKey, [_bonusEndSound]),
        (BonusPickSoundKey, [_bonusPickSound]),
        (StarAddedSoundKey, _starAddedSounds),
        (ProgressAddedSoundKey, [_progressAddedSound]),
        (PushObstacleBounceSoundKey, [_pushObstacleBounceSound]),
        (AppearObstacleSplashSoundKey, [_appearObstacleSplashSound]),
        (HydrantEndStreamSoundKey, [_hydrantEndStreamSound]),
        (HydrantLoopStreamSoundKey, [_hydrantLoopStreamSound]),
        (HydrantStartStreamSoundKey, [_hydrantStartStreamSound]),
    ];

    public void InitKeySounds()
    {
        foreach (var (key, sounds) in KeySounds)
        {
            SoundManager.RegisterSound(key, sounds);
            _registeredKeys.Add(key);
        }
    }

    /// <summary>Takes back what this provider registered, so that the next game can register its own.</summary>
    public void TerminateKeySounds()
    {
        foreach (var key in _registeredKeys)
            SoundManager.UnregisterSound(key);
        _registeredKeys.Clear();
    }

    protected override void OnDestroy() => TerminateKeySounds();

    private static SoundData Clip(string name, float volume = 1) => new() { Name = name, Volume = volume };

    /// <summary>A spoken line, which never talks over itself.</summary>
    private static SoundData Phrase(string name) => new() { Name = name, AllowMultiple = false };

    /// <summary>A loop plays once however many owners start it, and stops when the last of them does.</summary>
    private static SoundData Looped(string name, float volume = 1) =>
        new() { Name = name, Volume = volume, AllowMultiple = false, IsLooped = true };
}
