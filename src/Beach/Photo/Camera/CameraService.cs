using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.Camera;

/// <summary>The scene's camera and the edges of what it shows, which every entry and exit of the safari is measured from.</summary>
internal interface ICameraService : Common.SceneInput.ICameraService
{
    /// <summary>The world x of that edge of the view, at the depth of the sea.</summary>
    float GetBoundary(Side side);

    /// <summary>How far across the screen a point is, from 0 to 1, counted from the edge opposite <paramref name="moveSide"/>'s way.</summary>
    float GetPositionBordersPercent(Vector3 position, Side moveSide);
}

/// <summary>Measures the view's edges at the depth of its own node, anew on each call, so a resized window counts at once.</summary>
internal sealed class CameraService : Component, ICameraService
{
    [Authored] internal Engine.Rendering.Camera _renderCamera;
    [Authored] internal Node _transform;
    private Vector2 _screenBounds;
    private Vector2 _screenZero;

    public Engine.Rendering.Camera RenderCamera => _renderCamera;

    public float GetBoundary(Side side)
    {
        var depth = _transform.Position.Z - _renderCamera.Node.Position.Z;
        _screenBounds = _renderCamera.ViewportToWorld(new Vector3(1, 1, depth)).XY;
        _screenZero = _renderCamera.ViewportToWorld(new Vector3(0, 0, depth)).XY;
        return side == Side.Right ? _screenBounds.X : _screenZero.X;
    }

    public float GetPositionBordersPercent(Vector3 position, Side moveSide)
    {
        var width = _renderCamera.PixelRect.Width;
        var ratio = width == 0 ? 0 : (_renderCamera.WorldToScreen(position).X - _renderCamera.PixelRect.X) / width;
        var share = Math.Clamp(float.IsNaN(ratio) ? 0 : ratio, 0, 1);
        return moveSide == Side.Left ? 1 - share : share;
    }
}
