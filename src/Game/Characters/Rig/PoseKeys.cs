/*
 * Builds a clip from poses held in a draft and a list. The indexer and Show fill the draft, Commit
 * stores a copy of it under Time, and Clear empties it; without Clear, values carry over into the
 * next pose. WriteTo then turns the list into timelines. It needs at least one committed pose, and
 * poses committed in order of time, since it reads the last one as the latest.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>Collects whole poses, one after another, and turns them into the timelines of a clip.</summary>
internal sealed class PoseKeys
{
    /// <summary>
    /// In a clip of 1 second, a last pose at 0.9995 counts as being at the end.
    /// </summary>
    private const float SameTime = 0.001f;

    /// <summary>Seconds by which loose parts trail the body.</summary>
    private static readonly Dictionary<string, float> Lags = new()
    {
        ["head"] = 0.04f,
        ["hair_back"] = 0.1f,
        ["skirt"] = 0.05f,
        ["forearm_L"] = 0.025f,
        ["forearm_R"] = 0.025f,
        [CastBones.LeftHand] = 0.015f,
        [CastBones.RightHand] = 0.015f,
    };

    private readonly List<Pose> _poses = [];
    private readonly Dictionary<(string Part, Channel Channel), float> _numbers = [];
    private readonly Dictionary<string, string> _pictures = [];

    /// <summary>The time of the pose that is being shaped.</summary>
    public float Time { get; set; }

    /// <summary>
    /// Reading an unset channel gives its rest value and stores nothing.
    /// </summary>
    public float this[string part, Channel channel]
    {
        get => _numbers.GetValueOrDefault((part, channel), RestValue(channel));
        set => _numbers[(part, channel)] = value;
    }

    public void Show(string slot, string attachment) => _pictures[slot] = attachment;

    /// <summary>
    /// Leaves Time and the committed poses alone.
    /// </summary>
    public void Clear()
    {
        _numbers.Clear();
        _pictures.Clear();
    }

    /// <summary>
    /// The dictionaries are copied, so that Clear and later changes do not reach a stored pose.
    /// </summary>
    public void Commit() => _poses.Add(new Pose(Time, new(_numbers), new(_pictures)));

    public void WriteTo(Clip clip)
    {
        // Closes the loop: with a last pose at 0.75 in a clip of 1 second, the first pose is
        // repeated at 1.
        if (_poses[^1].Time < clip.Duration - SameTime)
            _poses.Add(_poses[0] with { Time = clip.Duration });

        // A channel set in just one pose still gets a key at every pose, at rest in the others.
        foreach (var key in _poses.SelectMany(pose => pose.Numbers.Keys).Distinct())
        {
            var rest = RestValue(key.Channel);
            (float Time, float Value)[] keys = [.. _poses.Select(pose => (pose.Time, pose.Numbers.GetValueOrDefault(key, rest)))];
            // A channel that rests throughout gets no timeline.
            if (Array.Exists(keys, each => each.Value != rest))
            {
                var interpolation = key.Channel switch
                {
                    Channel.Depth => Interpolation.Step,
                    Channel.ScaleX => Interpolation.Turn,
                    _ => Interpolation.Smooth,
                };
                clip.Add(key.Part, key.Channel, keys, interpolation,
                    key.Channel == Channel.Angle ? Lags.GetValueOrDefault(key.Part) : 0);
            }
        }

        // A face or a hand changes on the way to its pose, not on arrival.
        foreach (var slot in _poses.SelectMany(pose => pose.Pictures.Keys).Distinct())
        {
            // Poses at 0 and 0.5 switch pictures at 0.38; poses at 0.5 and 0.6 switch at 0.55, as
            // the midpoint keeps the change from coming before the earlier pose.
            clip.Show(slot, [.. _poses.Select((pose, i) =>
                (i == 0 ? 0 : MathF.Max(pose.Time - 0.12f, (pose.Time + _poses[i - 1].Time) / 2),
                    pose.Pictures.GetValueOrDefault(slot, Skin.Main)))]);
        }
    }

    /// <summary>
    /// Scale and alpha rest at 1, so an unset part keeps its size and stays visible.
    /// </summary>
    private static float RestValue(Channel channel) => channel is Channel.ScaleX or Channel.ScaleY or Channel.Alpha ? 1 : 0;

    private sealed record Pose(float Time, Dictionary<(string Part, Channel Channel), float> Numbers, Dictionary<string,
        string> Pictures);
}
