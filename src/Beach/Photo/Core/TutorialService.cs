/*
 * Gives the tutorial dolphin three callbacks: start the looping finger tap, stop it, and store
 * completion in Prefs before telling the caller. LaunchTutorial does not read the stored flag, so
 * checking IsTutorialPassed first is up to the caller.
 */
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Beach.Photo.SeaAnimals;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>The first visit's hint: a finger taps on the first dolphin until the player does. It runs once a device.</summary>
internal sealed class TutorialService(SeaAnimalsService seaAnimalsService)
{
    public const string TutorialKey = "BeachPhotoTutorial";

    private readonly Vector3 _offsetForFinger = new(-0.5f, -1.32f, 0);
    private FingerTutorial? _fingerTutorial;

    public static bool IsTutorialPassed() => Prefs.HasKey(TutorialKey);

    public static void SetTutorialCompleted() => Prefs.SetInt(TutorialKey, 1);

    public void LaunchTutorial(Action onCompleted)
    {
        var dolphin = seaAnimalsService.GetTutorialDolphin()!;
        // The tap's place is worked out when the start callback runs, from the dolphin's position
        // at that moment plus the offset.
        dolphin.SetAsTutorial(
            () => _fingerTutorial = new FingerTutorial(new Tap(dolphin.Node.Position + _offsetForFinger).SetLoops(Tween.Endless)).Play(),
            () => _fingerTutorial?.Stop(),
            () =>
            {
                SetTutorialCompleted();
                onCompleted();
            });
    }
}
