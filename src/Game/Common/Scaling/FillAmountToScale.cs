namespace ZideridVelora.Common.Scaling;

/// <summary>Stretches a node as an image fills.</summary>
internal sealed class FillAmountToScale : Component
{
    [Authored] internal Image _imageWithFillAmount;
    [Authored] internal Node _transformToScale;

    /// <summary>A child of the stretched node that is to keep its own width.</summary>
    [Authored] internal Node? _fxPivot;

    protected override void OnUpdate()
    {
        var fill = _imageWithFillAmount.Fill;
        _transformToScale.LocalScale = new(fill, 1, 1);
        _fxPivot?.LocalScale = new(fill == 0 ? 0 : 1 / fill, 1, 1);
    }
}
