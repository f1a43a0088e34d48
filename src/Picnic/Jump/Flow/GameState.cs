namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The steps of a run.</summary>
internal enum GameState
{
    None = 0,
    StartGame = 1,
    Move = 2,
    CreatedBridge = 3,
    FellDownState = 4,
    FinishGameState = 5,
    RopeState = 6,
    LoseState = 7,
}
