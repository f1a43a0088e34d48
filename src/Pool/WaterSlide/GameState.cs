namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Where the race stands.</summary>
internal enum GameState { NotStarted = 0, InProcess = 1, Completed = 2 }

/// <summary>Tells where the race stands.</summary>
internal interface IGameStateProvider
{
    GameState State { get; }
}

/// <summary>Who a racer is.</summary>
internal enum Entity { Player = 0, Enemy = 1 }
