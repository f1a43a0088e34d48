using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>Marks the ground under the field.</summary>
internal sealed class Ground : Component;
