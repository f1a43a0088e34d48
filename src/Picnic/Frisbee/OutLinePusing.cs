/*
 * Widens an outline in physics steps, swell after swell, then makes sprite and outline transparent
 * in a single step and turns itself off. Set CountRepeat before StartPulsing; IsPulsing turns
 * false at the end.
 */
namespace ZideridVelora.Picnic.Frisbee;

/// <summary>An outline that swells round a sprite so many times, and then the sprite fades away.</summary>
internal sealed class OutLinePusing : Component
{
    private const float Widest = 0.0195f;
    private const float Growth = 0.05f;

    [Authored] internal SpriteRenderer _spriteRenderer;

    /// <summary>The outline's own sprite, which carries the outline effect.</summary>
    [Authored] internal SpriteRenderer _outline;
    [Authored] internal Color _outlineColor = Color.White;
    private int _countRepeat = 3;
    private bool _isActive;
    private float _spread;

    public int CountRepeat { get => _countRepeat; set => _countRepeat = value; }

    public bool IsPulsing => _isActive;

    public void StartPulsing()
    {
        _outline.Node.Active = true;
        Enabled = true;
        _isActive = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!_isActive)
            return;
        // At 0.05 a second a swell reaches 0.0195 in about 0.39 s; the step after that counts it.
        if (_spread < Widest)
        {
            _spread = Math.Min(Widest, _spread + Clock.DeltaTime * Growth);
            Apply();
            return;
        }

        // From 3, the counts 2 and 1 start another swell and 0 ends it, which makes three. A count
        // of zero or less still gives one swell.
        _countRepeat--;
        if (_countRepeat >= 1)
        {
            _spread = 0;
            Apply();
            return;
        }

        _isActive = false;
        _spread = 0;
        Apply();
        // The clearing follows Apply, which would otherwise put _outlineColor back.
        var clear = Color.White.WithAlpha(0);
        _spriteRenderer.Color = clear;
        _outline.Material.SetColor(Effects.OutlineColor, clear);
        Enabled = false;
    }

    private void Apply()
    {
        _outline.Material.SetFloat(Effects.OutlineWidth, _spread);
        _outline.Material.SetColor(Effects.OutlineColor, _outlineColor);
    }
}
