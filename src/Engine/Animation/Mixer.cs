/*
 * Turns the runs on each layer into one pose and hands it to the puppet. ClipPlayer.Advance moves
 * the runs on, calls Fade for each layer and then Apply, so the pose shows the new weights. Apply
 * works upwards from the rest pose, and each layer starts from the result of those beneath it. The
 * runs of a layer stand oldest first, an order on which both Fade and Apply rely.
 */
namespace Engine.Animation;

/// <summary>Poses a puppet from layers of cross-fading clips. A higher layer overrides only what its clips key.</summary>
internal sealed class Mixer(Puppet puppet)
{
    private readonly List<List<Playback>> _layers = [];
    /// <summary>
    /// Four poses of all the parts, end to end; it is replaced only when the number of parts
    /// changes.
    /// </summary>
    private PartPose[] _buffer = [];

    public int LayerCount => _layers.Count;

    public Playback? Current(int layer) => layer < _layers.Count && _layers[layer].Count > 0 ? _layers[layer][^1] : null;

    /// <summary>The runs that show on a layer, oldest first.</summary>
    public List<Playback> Layer(int layer)
    {
        // Asking for layer 2 of an empty mixer also makes layers 0 and 1, which stay empty and
        // change nothing.
        while (_layers.Count <= layer)
        {
            _layers.Add([]);
        }

        return _layers[layer];
    }

    /// <summary>Ages a layer's cross-fades and drops the runs that they have covered.</summary>
    public void Fade(int layer, float seconds)
    {
        var runs = _layers[layer];
        var covered = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            runs[i].Age += seconds;
            // Ends as the index of the newest run at full weight: weights of 1, 1 and 0.4 give 1,
            // so one run is dropped.
            covered = runs[i].Weight >= 1 ? i : covered;
        }

        // The count is tested again each time, so one run stays even if OnFadedOut changes the
        // list.
        for (; covered > 0 && runs.Count > 1; covered--)
        {
            var run = runs[0];
            runs.RemoveAt(0);
            run.OnFadedOut();
        }
    }

    public void Apply()
    {
        // Binding may add parts to the puppet, so it comes before the buffers are cut.
        foreach (var layer in _layers)
        {
            foreach (var run in layer)
            {
                Bind(run.Clip);
                Bind(run.Blended);
            }
        }

        var count = puppet.PartCount;
        if (_buffer.Length != 4 * count)
        {
            _buffer = new PartPose[4 * count];
        }

        var result = _buffer.AsSpan(0, count);
        var beneath = _buffer.AsSpan(count, count);
        var single = _buffer.AsSpan(2 * count, count);
        var blended = _buffer.AsSpan(3 * count, count);
        result.Fill(PartPose.Rest);
        foreach (var layer in _layers)
        {
            // Kept apart because result changes with each run, while every run of the layer must
            // start from the same pose.
            result.CopyTo(beneath);
            foreach (var run in layer)
            {
                Sample(run, run.Clip, beneath, single);
                if (run.BlendWeight > 0)
                {
                    Sample(run, run.Blended, beneath, blended);
                    PartPose.Blend(single, blended, run.BlendWeight);
                }

                if (run.Weight >= 1)
                {
                    // A copy keeps the angle exact: Blend would take a turn from 0 to 300 degrees
                    // to -60.
                    single.CopyTo(result);
                }
                else
                {
                    // With X at 10 so far, a run at 20 with a weight of 0.25 gives 12.5.
                    PartPose.Blend(result, single, run.Weight);
                }
            }
        }

        puppet.Assume(result);
    }

    private void Bind(Clip? clip)
    {
        if (clip is not null)
        {
            puppet.Bind(clip);
        }
    }

    private void Sample(Playback run, Clip? clip, ReadOnlySpan<PartPose> beneath, Span<PartPose> into)
    {
        // What the clip doesn't key keeps the value from beneath, and a run without a clip fades
        // the layer out to it.
        beneath.CopyTo(into);
        if (clip is not null)
        {
            puppet.Sample(clip, run.TimeIn(clip), into);
        }
    }
}
