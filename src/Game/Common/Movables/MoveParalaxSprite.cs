namespace ZideridVelora.Common.Movables;

/// <summary>A carried sprite that keeps its depth before a perspective camera.</summary>
internal sealed class MoveParalaxSprite : MoveSprite
{
    static MoveParalaxSprite() => GameLoop.WasReset += () => OnStartDrag = null;

    /// <summary>Raised by a press on any such sprite, even one that may not move.</summary>
    public static event Action? OnStartDrag;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnStartDrag?.Invoke();
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (!IsMove || Camera.Main is not { } camera)
            return;
        var normal = camera.Node.Forward;
        var ray = camera.ScreenToRay(eventData.Position);
        var distance = Vector3.Dot(Node.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (float.IsFinite(distance) && distance > 0)
            Node.Position = ray.PointAt(distance);
    }
}
