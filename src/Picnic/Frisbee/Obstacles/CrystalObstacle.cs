namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>A glowing crystal: the frisbee in flight takes it for a point.</summary>
internal sealed class CrystalObstacle : ObstacleBase
{
    public const string Sound = "СonfirmationAction";
    private const float Volume = 0.7f;

    [Authored] internal SpriteRenderer _visual;
    [Authored] internal ParticleEmitter? _particle;
    [Authored] internal Node? _radianceParticleGo;

    public static event Action? OnTakeCrystal;

    /// <summary>A crashed frisbee falling through it uses it up for nothing.</summary>
    public override void EnterObstacle(Frisbee frisbee)
    {
        if (!frisbee.IsActive)
            return;
        _particle?.Play();
        _visual.Enabled = false;
        OnTakeCrystal?.Invoke();
        AudioControllerBase.Play(Sound).Volume(Volume).Start();
        _radianceParticleGo?.Active = false;
    }

    protected override void OnEnable()
    {
        _hasBeenUsedOnce = false;
        _visual.Enabled = true;
        _radianceParticleGo?.Active = true;
    }
}
