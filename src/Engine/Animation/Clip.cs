namespace Engine.Animation;

/// <summary>
/// A piece of motion: keys for named parts (bones and slots of a skeleton, or paths of plain nodes) and timed events.
/// Keys are relative to the rest pose: moves and turns add to it, scales and fades multiply it.
/// </summary>
public sealed class Clip(string name, float duration, bool loops = false)
{
    private readonly List<Timeline> _timelines = [];
    private readonly List<ClipEvent> _events = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    /// <summary>Whether the clip is a cycle, whose motion runs smoothly from its last key into its first.</summary>
    public bool Loops { get; } = loops;

    public IReadOnlyList<ClipEvent> Events => _events;

    internal List<Timeline> Timelines => _timelines;

    public Clip Move(string part, params ReadOnlySpan<(float Time, float X, float Y)> keys) =>
        AddPair(part, Channel.X, Channel.Y, keys);

    public Clip MoveX(string part, params ReadOnlySpan<(float Time, float Value)> keys) => Add(part, Channel.X, keys);

    public Clip MoveY(string part, params ReadOnlySpan<(float Time, float Value)> keys) => Add(part, Channel.Y, keys);

    /// <summary>Turns a part, in degrees anticlockwise.</summary>
    public Clip Turn(string part, params ReadOnlySpan<(float Time, float Value)> keys) => Add(part, Channel.Angle, keys);

    public Clip Scale(string part, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Add(part, Channel.ScaleX, keys).Add(part, Channel.ScaleY, keys);

    public Clip Squash(string part, params ReadOnlySpan<(float Time, float X, float Y)> keys) =>
        AddPair(part, Channel.ScaleX, Channel.ScaleY, keys);

    public Clip Fade(string part, params ReadOnlySpan<(float Time, float Value)> keys) => Add(part, Channel.Alpha, keys);

    /// <summary>Switches a slot's attachment (a node's sprite) from each key on; an empty name hides the slot (the node).</summary>
    public Clip Show(string part, params ReadOnlySpan<(float Time, string Picture)> keys)
    {
        _timelines.Add(new PictureTimeline(part, keys.ToArray()));
        return this;
    }

    /// <summary>Moves a slot by so many places in the draw order from each key on; positive is towards the viewer.</summary>
    public Clip Reorder(string slot, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Add(slot, Channel.Depth, keys, Interpolation.Step);

    /// <summary>Calls the <see cref="ClipEventAttribute"/> methods of that name, with the text if they take one.</summary>
    public Clip Event(float time, string eventName, string? text = null)
    {
        _events.Add(new ClipEvent(time, eventName, text));
        return this;
    }

    /// <summary>Keys any channel. A lag plays the keys so many seconds late, which gives a limb its follow-through.</summary>
    public Clip Add(
        string part,
        Channel channel,
        ReadOnlySpan<(float Time, float Value)> keys,
        Interpolation interpolation = Interpolation.Smooth,
        float lag = 0)
    {
        _timelines.Add(new NumberTimeline(part, channel, keys, interpolation, lag, Loops ? Duration : 0));
        return this;
    }

    /// <summary>The value of one channel at a time, or the channel's rest value when the clip has no keys for it.</summary>
    public float Sample(string part, Channel channel, float time)
    {
        foreach (var timeline in _timelines)
        {
            if (timeline is NumberTimeline numbers && numbers.Channel == channel && numbers.Part == part)
            {
                return numbers.Sample(time);
            }
        }

        var rest = PartPose.Rest;
        return rest[channel];
    }

    public override string ToString() => Name;

    private Clip AddPair(string part, Channel first, Channel second, ReadOnlySpan<(float Time, float X, float Y)> keys)
    {
        var all = keys.ToArray();
        return Add(part, first, [.. all.Select(key => (key.Time, key.X))]).Add(part, second, [.. all.Select(key => (key.Time, key.Y))]);
    }
}

/// <summary>A named moment of a clip, with a text for the method that it calls.</summary>
public readonly record struct ClipEvent(float Time, string Name, string? Argument = null);

/// <summary>A number of a part that a clip can key.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Depth,
}

/// <summary>How a value travels between two keys.</summary>
public enum Interpolation
{
    /// <summary>Eases into and out of every extreme, flows through the keys between, and never overshoots a key.</summary>
    Smooth,
    Linear,
    Step,

    /// <summary>
    /// For a width that changes sign, as a figure turns round like a card: it narrows to half its
    /// size, flips there and widens again, so that it never shows as a sliver. Between keys of one sign it is smooth.
    /// </summary>
    Turn,
}
