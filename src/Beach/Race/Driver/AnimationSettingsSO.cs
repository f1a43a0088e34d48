namespace ZideridVelora.Beach.Race.Driver;

/// <summary>One movement of the jet ski: its height over normalised time, how long it takes and how high it goes.</summary>
internal sealed record JetSkiAnimationSetting
{
    public Curve curveY { get; init; } = Curve.Constant(0);
    public Curve? curveRotation { get; init; }
    public float animationTime { get; init; } = 1;
    public float height { get; init; } = 2.6f;
}

/// <summary>The jet ski's movements: a jump's rise and fall, a dive's going down and coming up, and the springboard's jump.</summary>
internal sealed class AnimationSettingsSO : ConfigAsset
{
    [Authored] internal JetSkiAnimationSetting _jumpGoUp = new();
    [Authored] internal JetSkiAnimationSetting _jumpGoDown = new();
    [Authored] internal JetSkiAnimationSetting _diveStart = new();
    [Authored] internal JetSkiAnimationSetting _diveEnd = new();
    [Authored] internal JetSkiAnimationSetting _bigJump = new();

    public JetSkiAnimationSetting jumpGoUp => _jumpGoUp;

    public JetSkiAnimationSetting jumpGoDown => _jumpGoDown;

    public JetSkiAnimationSetting diveStart => _diveStart;

    public JetSkiAnimationSetting diveEnd => _diveEnd;

    public JetSkiAnimationSetting bigJump => _bigJump;
}
