/*
 * Hands out effect nodes by kind, reusing an inactive one or copying the kind's authored node when
 * none is free. SpawnPFX plays the sound and hides the effect after its time, while a caller of
 * GetPFXGo must hide it itself, since only an inactive node counts as free. Init has to run first:
 * until then no kind is known and each request throws.
 */
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Effects;

/// <summary>
/// The splashes and bursts of the level, each made once and used again whenever it is free, with their sounds; at most a
/// handful of its sounds play at once.
/// </summary>
internal sealed class HitPFXPool : Component
{
    public const string SFX_ON_BONUS_GET = "SFX_location_selection";

    [Authored] internal OnHitFXSettingsContainer _PFXSettings;
    [Authored] internal float _masterVolume = 0.9f;
    [Authored] internal int _maxSaundsPerFrame = 5;
    [Authored] internal Node? _effectsParent;

    private int _currentSoundsCount;
    private List<HitPFX> _pooledHitPFX = [];
    private Dictionary<HitFXType, HitPFX> _hitPFXDictionary = [];

    public void Init()
    {
        _pooledHitPFX = [];
        _hitPFXDictionary = [];
        // When two entries share a kind, the first one in the table wins and the later one is
        // ignored.
        foreach (var entry in _PFXSettings.PFXSettings)
            _hitPFXDictionary.TryAdd(entry.type, entry);
    }

    public void SpawnPFX(Vector2 point, HitFXType type)
    {
        var effect = GetPFXFromPool(type, point);
        PlaySFXOfType(effect);
        var node = effect.go!;
        this.Wait(effect.timerTime, () => node.Active = false);
    }

    /// <summary>An effect for the caller to hide again; no sound.</summary>
    public Node GetPFXGo(Vector2 point, HitFXType type) => GetPFXFromPool(type, point).go!;

    public HitPFX GetPFXFromPool(HitFXType type, Vector2 point)
    {
        foreach (var pooled in _pooledHitPFX)
        {
            // Active doubles as the in-use mark, so there is no separate flag to keep in step.
            // Destroyed nodes are passed over.
            if (pooled.go is { } node && node.IsAlive() && pooled.type == type && !node.Active)
            {
                node.Active = true;
                node.Position = new(point, 0);
                Replay(node);
                return pooled;
            }
        }

        var settings = GetPFXSettings(type);
        // Each copy gets its own record, because the node differs while the time, volume and sound
        // come from the table's entry.
        var made = new HitPFX
        {
            type = type,
            timerTime = settings.timerTime,
            volume = settings.volume,
            saundName = settings.saundName,
            go = settings.go!.Copy(new Vector3(point, 0), _effectsParent),
        };
        made.go.Active = true;
        Replay(made.go);
        _pooledHitPFX.Add(made);
        return made;
    }

    public void PlaySFXOfType(HitPFX effect)
    {
        if (effect.saundName.Length > 0)
            PlaySound(effect.saundName, effect.volume);
    }

    public void PlayBonusPicUpSound() => PlaySound(SFX_ON_BONUS_GET, 1);

    /// <summary>Skipped while too many of the pool's sounds play.</summary>
    public void PlaySound(string name, float volume)
    {
        // The count is of sounds still playing, not of those started in this frame; it falls only
        // as they complete.
        if (_currentSoundsCount > _maxSaundsPerFrame)
            return;
        _currentSoundsCount++;
        var sound = AudioController.PlaySound(name, StreamGroup.FX, _masterVolume * volume);
        // A sound that never started is taken off the count at once rather than left to a
        // completion callback; otherwise failed sounds would use up the limit and mute the pool.
        if (sound == PlayingSound.Empty || !sound.IsPlaying)
            _currentSoundsCount--;
        else
            sound.OnComplete(() => _currentSoundsCount--);
    }

    public HitPFX GetPFXSettings(HitFXType type) =>
        _hitPFXDictionary.TryGetValue(type, out var entry) ? entry : throw new InvalidOperationException($"No effect of the kind {type} is set up.");

    private static void Replay(Node effect)
    {
        // The loop already visits the emitters below the node, so each plays without its children;
        // otherwise nested ones would be started more than once.
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
            emitter.Play(withChildren: false);
    }
}
