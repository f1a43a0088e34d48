using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Dough;

/// <summary>A hand mixer, which sweeps across the bowl while the finger that holds it moves.</summary>
internal abstract class Mixer : Component, IColliderDown, IColliderDrag, IColliderUp
{
    private const string Sound = "SoundMixer";
    private const float SweepSeconds = 0.2f;
    private const float SweepLeft = -1.25f;
    private const float SweepWidth = 3;
    private const float SweepHeight = 0.35f;

    [Authored] internal Node _mixer;
    [Authored] internal Animator _beaters;
    [Authored] internal SkeletonAnimation _testoSkeleton;
    [Authored] internal ParticleEmitter _mixerEffect;
    [Authored] internal Curve _moveCurve;

    /// <summary>Hides the beaters below the batter.</summary>
    [Authored] internal SpriteMask _mainMask;

    [Authored] internal MixerProgressBar _mixerProgress;
    [Authored] internal float _maxWorkMixer = 3;

    // From 0 to 1 on the way right, and on to 2 on the way back; the mixer arrives in the middle.
    private float _time = 0.5f;
    private Vector2 _lastPos;
    private bool _isWork;

    public event Action? OnComplete;

    /// <summary>Where the hint points.</summary>
    [Authored] public Node Center { get; set; }

    public bool IsActive { get; private set; }

    public bool IsComplete { get; private set; }

    protected float CurrentProgress { get; private set; }

    protected abstract string IdleClip { get; }

    public void ActivateMask() => _mainMask.Node.Active = true;

    public void Activate()
    {
        _mixerProgress.Show();
        _mixerProgress.SetMaxProgressCount(_maxWorkMixer);
        IsActive = true;
    }

    public void OnColliderDown()
    {
        if (IsComplete || Pointers.IsOverUi())
            return;
        _mixerEffect.Play();
        _beaters.Enabled = true;
        Stir();
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.3f, loop: true);
    }

    public void OnColliderDrag()
    {
        _isWork = IsActive && Mouse.Position != _lastPos;
        if (!_isWork)
            return;
        _lastPos = Mouse.Position;
        _time = (_time + Clock.DeltaTime / SweepSeconds) % 2;
        _mixer.LocalPosition2D = _time <= 1
            ? new(SweepLeft + SweepWidth * _time, _moveCurve.Evaluate(_time) * SweepHeight)
            : new(SweepLeft + SweepWidth * (2 - _time), -_moveCurve.Evaluate(_time - 1) * SweepHeight);
    }

    public void OnColliderUp()
    {
        if (_beaters.Enabled)
            SwitchOff();
    }

    /// <summary>Sets the batter swirling.</summary>
    protected abstract void Stir();

    /// <summary>Shows how far the mixing has got, from 0 to 1; that takes the first second of work.</summary>
    protected abstract void Blend(float share);

    protected override void OnUpdate()
    {
        if (!_isWork)
            return;
        _mixerProgress.AddProgress();
        CurrentProgress += Clock.DeltaTime;
        Blend(Math.Min(CurrentProgress, 1));
        if (CurrentProgress < _maxWorkMixer)
            return;
        SwitchOff();
        (IsActive, IsComplete, _mainMask.Node.Active) = (false, true, false);
        _mixerProgress.Hide();
        CakeSounds.Chime();
        OnComplete?.Invoke();
    }

    protected override void OnDisable() => AudioController.StopSound(Sound);

    private void SwitchOff()
    {
        _isWork = _beaters.Enabled = false;
        AudioController.StopSound(Sound);
        _mixerEffect.Stop();
        _testoSkeleton.Play(IdleClip, loop: true);
    }
}

/// <summary>Turns the flour, sugar, salt and milk into a batter.</summary>
internal sealed class FirstMixer : Mixer
{
    [Authored] internal Node[] _ingradientsForMix = [];

    protected override string IdleClip => "mixing_milk_idle";

    protected override void Stir() => _testoSkeleton.Play("mixing_milk", loop: true);

    protected override void Blend(float share)
    {
        foreach (var heap in _ingradientsForMix)
            heap.SetLocalScale(1 - share);
    }
}

/// <summary>Works the oil and the egg in.</summary>
internal sealed class SecondMixer : Mixer
{
    [Authored] internal SpriteRenderer _dought;

    protected override string IdleClip => IsCombined ? "mixing_milk+oil_idle" : "mixing_milk_idle";

    private bool IsCombined => CurrentProgress > 0.2f;

    protected override void Stir()
    {
        if (IsCombined)
        {
            _testoSkeleton.Play("mixing_oil", loop: true);
            return;
        }

        _testoSkeleton.Play("mixing_milk+oil_fast");
        _testoSkeleton.Queue("mixing_oil", loop: true);
    }

    protected override void Blend(float share) => _dought.Alpha = share;
}
