namespace ZideridVelora.Common.Services;

/// <summary>Tells where a moving object is now.</summary>
internal interface IPositionAccessor
{
    Vector3 GetCurrentPosition();
}
