namespace Engine.Animation;

/// <summary>Something that clips can pose: a set of named parts.</summary>
public abstract class Puppet
{
    private Dictionary<Clip, int[]>? _bindings;

    private protected Puppet()
    {
    }

    internal abstract int PartCount { get; }

    /// <summary>The part of each of the clip's timelines; -1, and one error, for a part that the puppet lacks.</summary>
    internal int[] Bind(Clip clip)
    {
        if (!(_bindings ??= []).TryGetValue(clip, out var parts))
        {
            parts = _bindings[clip] = new int[clip.Timelines.Count];
            for (var i = 0; i < parts.Length; i++)
            {
                parts[i] = FindPart(clip.Timelines[i]);
                if (parts[i] < 0)
                {
                    Log.Error($"The clip '{clip.Name}' moves '{clip.Timelines[i].Part}', which '{this}' does not have.");
                }
            }
        }

        return parts;
    }

    /// <summary>Writes what the clip keys into a pose of all the puppet's parts.</summary>
    internal void Sample(Clip clip, float time, Span<PartPose> pose)
    {
        var parts = Bind(clip);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] >= 0)
            {
                clip.Timelines[i].Apply(ref pose[parts[i]], time);
            }
        }
    }

    internal abstract void Assume(ReadOnlySpan<PartPose> pose);

    private protected abstract int FindPart(Timeline timeline);
}
