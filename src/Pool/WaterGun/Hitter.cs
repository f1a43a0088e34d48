namespace ZideridVelora.Pool.WaterGun;

/// <summary>While the finger is held, hits every target under it, each frame.</summary>
internal sealed class Hitter : Component
{
    [Authored] internal Camera _camera;
    private readonly List<Collider> _raycastHit2Ds = new(4);

    protected override void OnUpdate()
    {
        if (PauseManager.IsPaused() || !Mouse.IsHeld())
            return;
        Physics2D.OverlapPointAll(_camera.ScreenToWorld(Mouse.Position), into: _raycastHit2Ds);
        for (var i = 0; i < Math.Min(_raycastHit2Ds.Count, 4); i++)
            _raycastHit2Ds[i].Node.Get<IHittable>()?.OnHit();
    }
}
