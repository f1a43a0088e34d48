using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Controls;

/// <summary>Marks the button that leads to the match.</summary>
internal sealed class VolleyballPlayButton : Component;
