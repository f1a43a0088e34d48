namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>Puts a piece of food at a set local pose and layer.</summary>
internal sealed class BBQFoodScaler : Component
{
    [Authored] internal bool _useLocal = true;
    [Authored] internal Vector3 _targetPosition;
    [Authored] internal Vector3 _targetRotation;
    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal int _targetLayer = 3;

    public void Init()
    {
        if (_useLocal)
        {
            Node.LocalPosition = _targetPosition;
            Node.LocalEulerAngles = _targetRotation;
        }

        _sprite.SortingOrder = _targetLayer;
    }
}
