/*
 * Two separate scenery effects. One adds a frame-scaled step to a material's texture offset and,
 * when disabled, puts the authored offset and tiling back. The other walks a sprite array from an
 * endless routine, which OnEnable starts and OnDisable stops.
 */
namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Scrolls a picture's texture, such as the water's ripples.</summary>
internal sealed class AnimatedMaterial : Component
{
    [Authored] internal Renderer _waveMaterial;
    [Authored] internal float _animatedSpeed = 1;
    [Authored] internal Vector2 _moveVector = new(1, 0);
    [Authored] internal Vector2 _startOfset;
    [Authored] internal Vector2 _startSize = Vector2.One;

    protected override void OnUpdate() => _waveMaterial.Material.Offset += _moveVector * _animatedSpeed * Clock.DeltaTime;

    protected override void OnDisable()
    {
        _waveMaterial.Material.Offset = _startOfset;
        _waveMaterial.Material.Tiling = _startSize;
    }
}

/// <summary>Shows a row of pictures in turn, over and over.</summary>
internal sealed class SpriteCyclicalAnimator : Component
{
    [Authored] internal Sprite[] _collection = [];
    [Authored] internal float _frameTime = 0.15f;
    [Authored] internal SpriteRenderer? _sRenderer;

    private Routine? _cycle;

    protected override void OnEnable()
    {
        // An empty array must not start the routine, because its first step reads element 0.
        if (_sRenderer is not null && _collection.Length > 0)
            _cycle = StartRoutine(Cycle(_sRenderer));
    }

    protected override void OnDisable() => StopRoutine(_cycle);

    private IEnumerator Cycle(SpriteRenderer renderer)
    {
        // The loop has no end condition and wraps by remainder: with three sprites i runs 0, 1, 2,
        // 0.
        for (var i = 0; ; i = (i + 1) % _collection.Length)
        {
            renderer.Sprite = _collection[i];
            yield return Wait.Seconds(_frameTime);
        }
    }
}
