namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Something carried along with the boat's forward speed, such as the camera and the level's moving parts.</summary>
internal interface ISpeedProcessedMover
{
    /// <summary>Moves by <paramref name="speed"/>, the distance of this step.</summary>
    void Move(float speed);
}
