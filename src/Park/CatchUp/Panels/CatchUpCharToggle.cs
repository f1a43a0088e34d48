namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>The badge on a guest's tile, which is ticked when they are caught.</summary>
internal sealed class CatchUpCharToggle : Component
{
    [Authored] internal Image _image;

    public Toggle Toggle => field ??= Node.Require<Toggle>();

    public void ChangeSprite(Sprite sprite) => _image.Sprite = sprite;

    public void MakeActive() => Toggle.IsOn = true;

    public void MakeInactive() => Toggle.IsOn = false;
}
