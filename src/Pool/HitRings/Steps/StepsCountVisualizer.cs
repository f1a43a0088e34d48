/*
 * Redraws the launch badge from each count that the steps counter announces. It subscribes only
 * while enabled, so a count announced while it is disabled stays undrawn until the next
 * announcement.
 */
using ZideridVelora.Common.Feedback;

namespace ZideridVelora.Pool.HitRings.Steps;

/// <summary>Shows the launches left on a badge that turns yellow, orange and red as they run out, and throbs near the end.</summary>
internal sealed class StepsCountVisualizer : Component
{
    [Authored] internal Label _stepsCount;
    [Authored] internal CommandStepsCounter _commandStepsCounter;
    [Authored] internal Image _image;
    [Authored] internal Sprite _spriteBlue;
    [Authored] internal Sprite _spriteRed;
    [Authored] internal Sprite _spriteYelow;
    [Authored] internal Sprite _spriteOrange;
    [Authored] internal ButtonAutoPulse _buttonAutoPulse;

    protected override void OnEnable() => _commandStepsCounter.OnStepsCountChenge += Show;

    protected override void OnDisable() => _commandStepsCounter.OnStepsCountChenge -= Show;

    /// <summary>
    /// Three states come from one nullable flag: null stops the pulse, false plays it without
    /// looping (3 and 2), true loops it (1 and 0). A negative count falls in with the counts above
    /// 3.
    /// </summary>
    private void Show(int count)
    {
        _stepsCount.Text = $"{count}";
        (_image.Sprite, var pulse) = count switch
        {
            > 3 or < 0 => (_spriteBlue, (bool?)null),
            3 => (_spriteYelow, false),
            2 => (_spriteOrange, false),
            _ => (_spriteRed, true),
        };
        if (pulse is { } endless)
            _buttonAutoPulse.Play(loop: endless);
        else
            _buttonAutoPulse.Stop();
    }
}
