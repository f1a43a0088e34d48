using System.Globalization;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>Counts the run's seconds in game time, so a pause holds it.</summary>
internal sealed class PicnicJumpTimer : Component
{
    private float _time;
    internal bool _isStartTime;

    public float FinishTime => _time;

    /// <summary>The counted time as the panels show it: whole seconds, cut down.</summary>
    public string WholeSeconds => ((int)_time).ToString(CultureInfo.InvariantCulture);

    public void StartTime() => _isStartTime = true;

    public void StopTime() => _isStartTime = false;

    protected override void OnUpdate()
    {
        if (_isStartTime)
            _time += Clock.DeltaTime;
    }
}
