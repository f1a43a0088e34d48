using ZideridVelora.Picnic.Frisbee.Backgrounds;
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Picnic.Frisbee.Obstacles;

namespace ZideridVelora.Picnic.Frisbee.Tutorial;

/// <summary>An area of the start pieces: the flight stands still, the park dims, and a hand taps at the frisbee until the player does.</summary>
internal class FadeObstacle : ObstacleBase
{
    private const float UnfadeSeconds = 3;

    private FingerTutorial? finger;

    public override void EnterObstacle(Frisbee frisbee) => StartRoutine(Pause(frisbee));

    /// <summary>The hint's check on each of its updates: any press ends it.</summary>
    public void Check()
    {
        if (finger is { IsPlaying: true } && (Mouse.WasPressed() || Touches.Count > 0))
        {
            finger.Stop();
            finger = null;
        }
    }

    protected virtual void Highlight() { }

    private IEnumerator Pause(Frisbee frisbee)
    {
        // A crashed frisbee falling through the area is not revived.
        if (!frisbee.IsActive)
            yield break;
        frisbee.SetActive(false);
        AllBackgroundsFreisbee.Instance?.DoFade();
        Highlight();
        finger = new FingerTutorial(new Tap(frisbee.Node.Position with { Z = 0 }).SetLoops(-1)).OnUpdate(Check).Play();
        while (finger is { IsPlaying: true })
            yield return null;
        finger = null;
        frisbee.SetActive(true);
        frisbee.Jump();
        AllBackgroundsFreisbee.Instance?.UnFade(UnfadeSeconds);
    }
}

/// <summary>The same, with outlines pulsing round what to fly past.</summary>
internal sealed class FrisbeeTutorial : FadeObstacle
{
    private const int Pulses = 11;

    [Authored] internal OutLinePusing[] _outlines = [];

    protected override void Highlight()
    {
        foreach (var outline in _outlines)
        {
            outline.CountRepeat = Pulses;
            outline.StartPulsing();
        }
    }
}

/// <summary>Marks a start piece's area in the scene.</summary>
internal sealed class FrisbeeTutorialArea : Component;
