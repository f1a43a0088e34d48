using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.InputService;

/// <summary>Touch phases for a whole scene, and what lies under the finger. The front-most collider is the one on top.</summary>
internal interface IInputService
{
    public delegate void DelDifTouchState(int touchIndex, CustomTouchPhase customTouchPhase, FingerData fingerData);

    event DelDifTouchState? OnTouchState;

    event Action<CustomTouchPhase>? OnDifferentTouchState;

    IReadOnlyList<FingerData> FingerDatas { get; }

    /// <summary>A finger's point in the world.</summary>
    Vector2 GetCurrentInput(int fingerId = 0);

    /// <summary>The pointer's point on the screen.</summary>
    Vector3 GetTouchPosition();

    void Enable(bool enabled);
}

/// <summary>Point queries at the first finger.</summary>
internal static class InputQueries
{
    extension(IInputService input)
    {
        public bool TryGetRaycastTop([NotNullWhen(true)] out Node? obj) => (obj = Physics2D.OverlapPoint(input.GetCurrentInput())?.Node) is not null;

        public bool TryGetRaycastTop<T>([NotNullWhen(true)] out T? obj) where T : class =>
            (obj = Physics2D.OverlapPoint(input.GetCurrentInput())?.Node.Get<T>()) is not null;

        public bool TryGetRaycastTop<T>() where T : class => input.TryGetRaycastTop<T>(out _);

        public bool TryGetRaycastTop<T>([NotNullWhen(true)] out T? obj, string layerName) where T : class =>
            input.TryGetRaycastTop(out obj, input.GetCurrentInput().WithZ(0), layerName);

        public bool TryGetRaycastTop<T>([NotNullWhen(true)] out T? obj, Vector3 castPosition, string layerName) where T : class =>
            (obj = Physics2D.OverlapPointAll(castPosition.XY, Layers.Mask(layerName)).CastToComponent<T>().FirstOrDefault()) is not null;

        /// <summary>Looks only at the layers that <paramref name="goMaster"/> collides with.</summary>
        public bool TryGetRaycastTop([NotNullWhen(true)] out Node? obj, Node goMaster, params int[] layersToIgnore)
        {
            var mask = layersToIgnore.Aggregate(Layers.CollisionMask(goMaster.Layer), (kept, ignored) => kept & ~ignored);
            return (obj = Physics2D.OverlapPoint(input.GetCurrentInput(), mask)?.Node) is not null;
        }

        public bool TryGetRaycastAll(Vector2 worldPos, out List<Collider> allHits) => (allHits = Physics2D.OverlapPointAll(worldPos)).Count > 0;
    }
}
