/*
 * Listens to the static bird-selected event for as long as it exists and lights one flashlight per
 * event, in array order. ResetFlashlights turns them all off and starts again from the first.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>The simpler flow's flashlights: each tapped bird gets the next one above it.</summary>
internal sealed class FlashlightController : Component
{
    private const float Above = 1.9f;

    [Authored] internal Node[] _flashlights = [];
    private int _flashlightIndex;

    public void OnBirdSelected(PicnicBird bird)
    {
        // Once every flashlight is lit, further birds get none until the reset.
        if (_flashlightIndex >= _flashlights.Length)
            return;
        var light = _flashlights[_flashlightIndex++];
        var at = bird.Node.Position;
        light.Position = new(at.X, at.Y + Above, Node.Position.Z);
        light.Active = true;
    }

    public void ResetFlashlights()
    {
        foreach (var light in _flashlights)
            light.Active = false;
        _flashlightIndex = 0;
    }

    protected override void OnCreate() => PicnicBird.OnBirdSelected += OnBirdSelected;

    /// <summary>
    /// The event is static and outlives this component, so a handler left on it would still be
    /// called.
    /// </summary>
    protected override void OnDestroy() => PicnicBird.OnBirdSelected -= OnBirdSelected;
}
