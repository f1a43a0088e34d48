namespace ZideridVelora.Common.Spotlight;

/// <summary>The hole in the darkened screen.</summary>
internal sealed class VisibleMask : Component
{
    [Authored] internal SpriteMask _spriteMask;
    [Authored] internal MaskFormData _maskFormData;

    public void SetToPosition(Vector3 at, Vector3 scale, MaskFormType shape)
    {
        Enable(true);
        (Node.Position, Node.LocalScale) = (at, scale);
        ChangeMaskSprite(shape);
    }

    public void ChangeMaskSprite(MaskFormType shape) => _spriteMask.Sprite = SpriteOf(shape);

    /// <summary>Has the hole's picture made ahead at a scale, for a spotlight about to show.</summary>
    public void PictureAhead(float scale, MaskFormType shape) => SpriteOf(shape)?.PictureAhead(scale);

    private Sprite? SpriteOf(MaskFormType shape) =>
        _maskFormData.MaskFormTemplates.FirstOrDefault(form => form.MaskFormType == shape)?.Sprite;

    public void Enable(bool isOn) => Node.Active = isOn;
}
