using ZideridVelora.Picnic.Frisbee.Obstacles;

namespace ZideridVelora.Picnic.Frisbee.Tutorial;

/// <summary>Whether the start pieces were ever flown past on this device; they are laid until the last of them is.</summary>
internal sealed class FrisbeeTutorialService : Component
{
    public const string HasPassedTutorial = "Frisbee | Passed Tutorial";

    private RoadObstacleObj? _tutorialObstacle;

    public bool IsTutorialPassed { get; private set; }

    public void Init(RoadObstacleObj last)
    {
        _tutorialObstacle = last;
        last.OnDisabled += SetPassed;
    }

    public void SetPassed()
    {
        _tutorialObstacle?.OnDisabled -= SetPassed;
        Prefs.SetInt(HasPassedTutorial, 1);
    }

    protected override void OnCreate() => IsTutorialPassed = Prefs.HasKey(HasPassedTutorial);
}
