namespace ZideridVelora.Common.Cameras;

/// <summary>An invisible marker of a shot: where the camera stands, and a sprite over the area that it shows.</summary>
internal sealed class CamParam : Component
{
    [Authored] internal float _ortoSize = Camera.UsualSize;
    [Authored] internal SpriteRenderer? _areaSprite;

    public float OrtoSize => _ortoSize;

    public SpriteRenderer FitToSprite => _areaSprite ?? Node.Require<SpriteRenderer>();

    protected override void OnComposed() => _areaSprite ??= Node.Get<SpriteRenderer>();

    protected override void OnCreate() => _areaSprite?.Enabled = false;
}
