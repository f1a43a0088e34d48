using System.Runtime.InteropServices;

namespace Engine.Particles;

/// <summary>Plays a particle effect. Its node's turn aims new particles, and its scale scales the whole effect.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float PrewarmStep = 1f / 20;

    // A stream of its own, so that adding an effect to a scene never changes what the game's dice roll.
    private static Random _chance = new(0);

    private readonly List<Particle> _particles = [];
    private readonly Material _blendOnly = new();
    [Authored] private float? _rate;
    [Authored] private bool? _loops;
    [Authored] private Spread? _lifetime;
    [Authored] private Spread? _size;
    [Authored] private Vector2? _wind;
    private bool _isRunning;
    private bool _isStopped;
    private bool _isBurstDue;
    private float _time;
    private float _owed;
    private Vector3? _lastPosition;

    static ParticleEmitter() => GameLoop.WasReset += () => _chance = new Random(0);

    /// <summary>Raised with the place where a particle met what <see cref="StopsAt"/> describes.</summary>
    public event Action<Vector3>? Hit;

    [Authored] public ParticleEffect Effect { get; set; } = new();
    [Authored] public bool PlaysOnEnable { get; set; }
    [Authored] public bool UsesRealTime { get; set; }
    [Authored] public ParticleEnding WhenDone { get; set; }

    /// <summary>Below a canvas, keeps its own layer and order instead of taking its place among the canvas's pictures.</summary>
    [Authored] public bool SortsAlone { get; set; }

    [Authored] public List<ParticleForce> Forces { get; set; } = [];

    /// <summary>Ends each particle that reaches a world point for which this is true.</summary>
    [Authored] public Func<Vector3, bool>? StopsAt { get; set; }

    // These start as the preset's.
    public float Rate { get => _rate ?? Effect.Rate; set => _rate = value; }
    public bool Loops { get => _loops ?? Effect.Loops; set => _loops = value; }
    public Spread Lifetime { get => _lifetime ?? Effect.Lifetime; set => _lifetime = value; }
    public Spread Size { get => _size ?? Effect.Size; set => _size = value; }
    public Vector2 Wind { get => _wind ?? Effect.Wind; set => _wind = value; }

    /// <summary>The number of its own living particles.</summary>
    public int Count => _particles.Count;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>True from <see cref="Play"/> until it is stopped or paused, or until it and its layers have run out.</summary>
    public bool IsPlaying => _isRunning && !_isStopped && !IsPaused;

    /// <summary>How long one run lasts, layers included, until its last particle is gone.</summary>
    public float Duration =>
        Family(withChildren: true).Max(emitter => emitter.Effect.Delay + emitter.EmittingSeconds + emitter.Lifetime.Max);

    public override bool JoinsHost => !SortsAlone;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Count == 0 ? Node.Position : _particles[0].Position, Vector3.Zero);
            foreach (var particle in _particles)
            {
                bounds = bounds.Including(new Bounds(particle.Position, new Vector2(particle.Size * particle.Scale).WithZ(0)));
            }

            return bounds;
        }
    }

    public override Rect LocalBounds => ToLocal(Bounds);

    // Late, so that particles are born where this frame has left the node.
    protected internal override int ExecutionOrder => 1000;

    private float EmittingSeconds => Rate > 0 || Effect.RatePerUnit > 0 || Loops ? Effect.Duration : 0;

    private float WorldScale
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return MathF.Max(scale.X, scale.Y) * (HasHost ? Sprite.ArtPixelsPerUnit : 1);
        }
    }

    /// <summary>Resumes if paused, and otherwise starts a run. A loop that is already going is left alone.</summary>
    public void Play(bool withChildren = true) => Family(withChildren).ForEach(static emitter => emitter.Begin());

    /// <summary>Emits no more; the living particles finish.</summary>
    public void Stop(bool withChildren = true) =>
        Family(withChildren).ForEach(static emitter => (emitter.IsEmitting, emitter.IsPaused, emitter._isStopped) = (false, false, true));

    public void Pause(bool withChildren = true) => Family(withChildren).ForEach(static emitter => emitter.IsPaused = true);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => Family(withChildren).ForEach(static emitter => emitter._particles.Clear());

    /// <summary>Adds particles now, whether it is playing or not.</summary>
    public void Emit(int count) => Spawn(count, Node.Position);

    protected internal override void Draw(DrawContext context)
    {
        if (Count == 0)
        {
            return;
        }

        _blendOnly.Blend = Effect.Blend;
        context.Material ??= Effect.Blend == BlendMode.Normal ? null : _blendOnly;
        var (follows, position) = (Effect.FollowsEmitter, Node.Position);
        var scale = follows ? WorldScale : 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Draw(context, Effect, Color, follows ? position : particle.Origin, follows ? scale : particle.Scale);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        (_isRunning, IsEmitting, IsPaused) = (false, false, false);
        _particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (IsPaused || seconds == 0)
        {
            return;
        }

        if (IsEmitting && _lastPosition is null && Effect.IsPrewarmed && Loops)
        {
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(seconds);
        if (_isRunning && !IsAnyBusy(Node))
        {
            Finish();
        }
    }

    private static bool IsAnyBusy(Node node)
    {
        var isBusy = node.Get<ParticleEmitter>() is { IsEmitting: true } or { Count: > 0 };
        for (var i = 0; i < node.Children.Count && !isBusy; i++)
        {
            isBusy = node.Children[i].Active && IsAnyBusy(node.Children[i]);
        }

        return isBusy;
    }

    private List<ParticleEmitter> Family(bool withChildren)
    {
        var family = new List<ParticleEmitter> { this };
        for (var i = 0; withChildren && i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
            {
                family.AddRange(Node.Children[i].GetAllInChildren<ParticleEmitter>());
            }
        }

        return family;
    }

    private void Begin()
    {
        var carriesOn = _isRunning && !_isStopped && (IsPaused || IsEmitting && Loops);
        (_isRunning, _isStopped, IsPaused) = (true, false, false);
        if (!carriesOn)
        {
            (IsEmitting, _isBurstDue, _time, _owed, _lastPosition) = (true, true, -Effect.Delay, 0, null);
        }
    }

    private void Finish()
    {
        _isRunning = false;
        if (WhenDone == ParticleEnding.Deactivate)
        {
            Node.Active = false;
        }
        else if (WhenDone == ParticleEnding.Destroy)
        {
            Node.Destroy();
        }
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (!IsEmitting)
        {
            return;
        }

        var from = _lastPosition ?? Node.Position;
        _lastPosition = Node.Position;
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        if (_isBurstDue)
        {
            _isBurstDue = false;
            Emit(Effect.Burst);
        }

        var moved = Effect.RatePerUnit > 0 && WorldScale > 0 ? Vector3.Distance(from, Node.Position) / WorldScale : 0;
        _owed += Rate * seconds + Effect.RatePerUnit * moved;
        Spawn((int)_owed, from);
        _owed %= 1;
        if (_time >= EmittingSeconds)
        {
            (IsEmitting, _isBurstDue, _time) = (Loops, true, 0);
        }
    }

    private void MoveParticles(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        List<Vector3>? hits = null;
        foreach (ref var particle in particles)
        {
            particle.Origin = Effect.FollowsEmitter ? Node.Position : particle.Origin;
            foreach (var force in Forces)
            {
                particle.Velocity += force.AccelerationAt(particle.Position.XY).WithZ(0) * seconds;
            }

            particle.Move(Effect, Wind, seconds);
            if (StopsAt?.Invoke(particle.Position) == true)
            {
                (hits ??= []).Add(particle.Position);
            }
            else if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);

        // Only now, since a listener may clear or stop the emitter.
        foreach (var point in CollectionsMarshal.AsSpan(hits))
        {
            Hit?.Invoke(point);
        }
    }

    // Spaced along the way that the emitter has come, so that a fast one leaves no gaps.
    private void Spawn(int count, Vector3 from)
    {
        count = Math.Min(count, Effect.MaxCount - Count);
        if (count <= 0)
        {
            return;
        }

        var scale = WorldScale;
        var turn = Matrix4x4.CreateScale(Vector3.CopySign(Vector3.One, Node.WorldScale)) * Matrix4x4.CreateFromQuaternion(Node.Rotation);
        for (var i = 1; i <= count; i++)
        {
            _particles.Add(Particle.Create(Effect, turn, _chance) with
            {
                Origin = Vector3.Lerp(from, Node.Position, (float)i / count),
                Scale = scale,
                Lifetime = MathF.Max(Lifetime.Pick(_chance), Clock.RealDeltaTime),
                Size = Size.Pick(_chance),
            });
        }
    }
}
