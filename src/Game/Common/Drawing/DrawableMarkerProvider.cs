namespace ZideridVelora.Common.Drawing;

/// <summary>Describes a marker that can be chosen by its number.</summary>
internal record DrawableMarkerData(int ID);

/// <summary>The markers that a scene offers.</summary>
internal abstract class DrawableMarkerProvider : Component
{
    [Authored] internal DrawableMarkerData[] _drawableMarkers = [];

    public bool IsContain(int id) => _drawableMarkers.Any(marker => marker.ID == id);

    public abstract void ConfirmMarker(int id);

    protected T? GetMarkerData<T>(int id) where T : DrawableMarkerData => _drawableMarkers.First(marker => marker.ID == id) as T;
}
