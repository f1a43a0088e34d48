namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Where the diver is, for those that follow or chase it.</summary>
internal interface IPositionAccessor
{
    Vector3 GetCurrentPosition();
}
