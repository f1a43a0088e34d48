namespace ZideridVelora.Beach.Photo.Data;

internal enum BoatType
{
    First = 0,
    Second = 1,
}

internal enum PhotoCameraType
{
    None = 0,
    CameraOne = 1,
    CameraTwo = 2,
    CameraThree = 3,
}

/// <summary>One choice on a selection panel: its unlock rule and price, and the picture that both the panel and the scene show.</summary>
internal abstract class SelectionData : ConfigAsset
{
    [Authored] internal UsableParams UsableParams;
    [Authored] internal Sprite Sprite;
}

internal sealed class BoatData : SelectionData
{
    [Authored] internal BoatType BoatType;
}

internal sealed class PhotoCameraData : SelectionData
{
    [Authored] internal PhotoCameraType PhotoCameraType;
}

/// <summary>The boat and the camera that the player has chosen so far; a later choice of a kind replaces the earlier one.</summary>
internal sealed class SelectionPack
{
    public BoatData? BoatData { get; private set; }

    public PhotoCameraData? CameraData { get; private set; }

    public SelectionPack SetData(SelectionData? data)
    {
        if (data is BoatData boat)
            BoatData = boat;
        else if (data is PhotoCameraData camera)
            CameraData = camera;
        return this;
    }
}
