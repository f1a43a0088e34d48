namespace ZideridVelora.Common.Lives;

/// <summary>One heart of the row, beating gently while it is lit.</summary>
internal sealed class UIHeart : Component
{
    [Authored] internal Image _image;

    public void Enable()
    {
        _image.Node.Active = true;
        Node.LocalScale = Vector3.One;
    }

    public void Disable() => _image.Node.Active = false;

    protected override void OnStart() =>
        Node.ScaleTo(new Vector3(1.1f, 1.1f, 0), 1).Eased(Ease.InOutElastic).Yoyo().OwnedBy(this);
}
