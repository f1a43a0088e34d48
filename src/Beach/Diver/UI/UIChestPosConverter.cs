namespace ZideridVelora.Beach.Diver.UI;

/// <summary>The place in the sea under the HUD's item counter, where a found item flies.</summary>
internal sealed class UIChestPosConverter : Component
{
    /// <summary>The camera that shows the sea.</summary>
    [Authored] internal Camera _camera;
    [Authored] internal RectNode _countView;
    private Vector3 _worldPosition;

    public Vector3 GetCurrentPos() => _worldPosition = _camera.ScreenToPlane(_countView.ScreenCenter, 0);
}
