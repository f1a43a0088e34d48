namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>What a level ended with: completed (a star at least), stars, the time that passed as shown, and the score.</summary>
internal readonly record struct GameResultsDTO(bool HasLevelBeenCompleted, int ReachedStarsCount, string PassedTime, int Score);
