namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>How hard a computer opponent plays.</summary>
internal enum Difficulty { Easy, Medium, Hard }
