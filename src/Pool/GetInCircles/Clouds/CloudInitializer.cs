using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>Puts a new cloud on the entry line at a random height; the higher within the range, the bigger it is.</summary>
internal sealed class CloudInitializer
{
    private Node? _cloudInitPoint;
    private FloatRange _yDeviation;

    public void Init(Node cloudInitPoint, FloatRange yDeviation)
    {
        _cloudInitPoint = cloudInitPoint;
        _yDeviation = yDeviation;
    }

    public void InitCloud(Cloud cloud)
    {
        var deviation = Dice.Range(_yDeviation.Min, _yDeviation.Max);
        SetCloudInInitPosition(cloud, deviation);
        SetCloudInPercentScale(cloud, deviation);
    }

    public void SetCloudInInitPosition(Cloud cloud, float deviation)
    {
        var entry = _cloudInitPoint?.Position2D ?? Vector2.Zero;
        cloud.Position = entry with { Y = entry.Y + deviation };
    }

    public void SetCloudInPercentScale(Cloud cloud, float deviation)
    {
        var range = _yDeviation.Max - _yDeviation.Min;
        cloud.ScaleAccordToPercent(range <= 0 ? 0 : Math.Clamp((deviation - _yDeviation.Min) / range, 0, 1));
    }
}
