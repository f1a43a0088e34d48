using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>The pause panel's way back to the level map, shown once a level has been played.</summary>
internal sealed class PauseMenuService : Component, IPauseMenuService
{
    [Authored] internal Button _goToLevelChoosingButton;

    public void EnableBackToLevelMenuButton() => _goToLevelChoosingButton.Node.Active = true;
}
