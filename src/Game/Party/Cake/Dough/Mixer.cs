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

    /// <summary>The beaters' place beside the mixer's body, where the mask goes while the mixer comes in; sized for our pictures.</summary>
    public const float BeatersX = -1.75f;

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
    private bool _isActiveTracking;

    public event Action? OnComplete;

    /// <summary>Where the hint points.</summary>
    [Authored] public Node Center { get; set; }

    public bool IsActive { get; private set; }

    public bool IsComplete { get; private set; }

    protected float CurrentProgress { get; private set; }

    protected abstract string IdleClip { get; }

    /// <summary>The mask comes in with the mixer, under its beaters, until the mixer is put to work.</summary>
    public void ActivateMask()
    {
        _isActiveTracking = true;
        _mainMask.Node.Active = true;
    }

    public void Activate()
    {
        _mixerProgress.Show();
        _mixerProgress.SetMaxProgressCount(_maxWorkMixer);
        IsActive = true;
        _isActiveTracking = false;
    }

    public void OnColliderDown()
    {
        if (IsComplete || Pointers.IsOverUi())
            return;
        _isWork |= CountsThePress;
        _mixerEffect.Play();
        _beaters.Enabled = true;
        Stir();
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.3f, loop: true);
    }

    /// <summary>
    /// Sweeps right and back, a sweep in 0.2 s of moving work. The frame that wraps round the end of the way back makes no
    /// move; the mask under the beaters moves as the mixer does.
    /// </summary>
    public void OnColliderDrag()
    {
        _isWork = IsActive && Vector2.DistanceSquared(Mouse.Position, _lastPos) > 1e-10f;
        if (!_isWork)
            return;
        _lastPos = Mouse.Position;
        _time += Clock.DeltaTime / SweepSeconds;
        Mix(Clock.DeltaTime);
        if (_time > 2)
        {
            _time -= 2;
            return;
        }

        var from = _mixer.LocalPosition;
        _mixer.LocalPosition = _time <= 1
            ? new(SweepLeft + SweepWidth * _time, _moveCurve.Evaluate(_time) * SweepHeight, 0)
            : new(SweepLeft + SweepWidth * (2 - _time), -_moveCurve.Evaluate(_time - 1) * SweepHeight, 0);
        ShowMixing();
        _mainMask.Node.LocalPosition += _mixer.LocalPosition - from;
    }

    public void OnColliderUp()
    {
        if (_beaters.Enabled)
            SwitchOff();
    }

    /// <summary>Whether a press alone counts as work, until the next held frame finds the finger still.</summary>
    protected virtual bool CountsThePress => false;

    /// <summary>Sets the batter swirling.</summary>
    protected abstract void Stir();

    /// <summary>Takes the mixing on by that much moving work; a second of it does all there is to see.</summary>
    protected abstract void Mix(float seconds);

    /// <summary>Shows how far the mixing has got.</summary>
    protected abstract void ShowMixing();

    protected override void OnUpdate()
    {
        if (_isActiveTracking)
            _mainMask.Node.Position = new(_mixer.Position.X + BeatersX, _mainMask.Node.Position.Y, 0);
        if (!_isWork)
            return;
        _mixerProgress.AddProgress();
        CurrentProgress += Clock.DeltaTime;
        if (CurrentProgress < _maxWorkMixer)
            return;
        SwitchOff();
        (IsActive, IsComplete, _isActiveTracking, _mainMask.Node.Active) = (false, true, false, false);
        _mixerProgress.Hide();
        _mixerProgress.ClearProgress();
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

    /// <summary>The heaps' size, which shrinks to nothing as they are mixed in.</summary>
    [Authored] internal float _scale = 1;

    protected override string IdleClip => "mixing_milk_idle";

    protected override void Stir() => _testoSkeleton.Play("mixing_milk", loop: true);

    protected override void Mix(float seconds) => _scale = Scalar.Clamp01(_scale - seconds);

    protected override void ShowMixing()
    {
        foreach (var heap in _ingradientsForMix)
            heap.SetLocalScale(_scale);
    }
}

/// <summary>Works the oil and the egg in.</summary>
internal sealed class SecondMixer : Mixer
{
    [Authored] internal SpriteRenderer _dought;

    /// <summary>How much the finished dough shows, which grows as the oil and the egg are worked in.</summary>
    [Authored] internal float _fade;

    protected override bool CountsThePress => true;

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

    protected override void Mix(float seconds) => _fade = Scalar.Clamp01(_fade + seconds);

    protected override void ShowMixing() => _dought.Color = Color.White.WithAlpha(_fade);
}
