namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Keeps a repeating backdrop under the camera, stepping it by whole repeats so that it seems to stay put.</summary>
internal sealed class ScrollWithView : Component
{
    [Authored] internal Node _view;
    [Authored] internal float _period = 1;

    protected override void OnLateUpdate() =>
        Node.Position = Node.Position.WithX(MathF.Round(_view.Position.X / _period) * _period);
}

/// <summary>Follows the camera sideways exactly, for the sky, which has no detail to drift past.</summary>
internal sealed class FollowView : Component
{
    [Authored] internal Node _view;

    protected override void OnLateUpdate() => Node.Position = Node.Position.WithX(_view.Position.X);
}
