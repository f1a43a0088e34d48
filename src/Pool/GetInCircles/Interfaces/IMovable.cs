namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Something that the move service steps once a physics step.</summary>
internal interface IMovable
{
    /// <summary>One physics step; <paramref name="timeAlign"/> is the step's length in seconds.</summary>
    void ProcessMove(float timeAlign);

    void StopMoving();
}
