using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>A half of the field. In a point it names the side that lost the rally.</summary>
internal enum VolleyBallField { PlayerField, EnemyField }
