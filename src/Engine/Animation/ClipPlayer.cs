namespace Engine.Animation;

/// <summary>Plays clips on the skeleton of its node, or else on the node's tree. Disabled, it freezes the pose.</summary>
public abstract class ClipPlayer : Component
{
    /// <summary>Poses are taken after every update, tween and routine of the frame, and before other late updates.</summary>
    public const int Order = -1000;

    private protected ClipPlayer()
    {
    }

    /// <summary>
    /// A clip passed one of its events. The node's <see cref="IClipEventHandler"/>s hear of it too, and its components'
    /// <see cref="ClipEventAttribute"/> methods of that name are called.
    /// </summary>
    public event Action<string>? EventFired;

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    [Authored] public bool UsesRealTime { get; set; }

    protected internal override int ExecutionOrder => Order;

    private protected Puppet Puppet => field ??= (Puppet?)Node.Get<ISkeletonView>()?.Skeleton ?? new NodePuppet(Node);

    private protected Mixer Mixer => field ??= new Mixer(Puppet);

    /// <summary>Plays on by so many seconds and takes the pose, now. Zero shows what was just asked for.</summary>
    public void Advance(float seconds)
    {
        var rootMotion = Node.Get<RootMotion>() is { Enabled: true } found ? found : null;
        (Puppet as Skeleton)?.IsRootPinned = rootMotion is not null;
        Prepare();
        for (var layer = 0; layer < Mixer.LayerCount; layer++)
        {
            var travel = Vector2.Zero;
            foreach (var run in Mixer.Layer(layer))
                travel = Vector2.Lerp(travel, run.Advance(Pace(run, seconds), rootMotion is not null), run.Weight);
            rootMotion?.Move(travel);
            Mixer.Fade(layer, seconds);
        }

        Mixer.Apply();
        for (var layer = 0; layer < Mixer.LayerCount; layer++)
        {
            if (Mixer.Current(layer) is { } run)
            {
                run.FireEvents();
                Finish(run);
            }
        }
    }

    internal void Raise(Clip clip, ClipEvent moment, bool heard)
    {
        heard |= EventFired != null;
        Log.Guard(EventFired, moment.Name, this);
        heard |= Node.Notify<IClipEventHandler, string>(moment.Name, static (handler, name) => handler.OnClipEvent(name));
        if (!ClipEventReceivers.Call(Node, moment) && !heard)
            Log.Error($"The clip '{clip.Name}' fires '{moment.Name}' on {Node}, but nothing there has a method of that name.");
    }

    protected internal override void OnLateUpdate() => Advance(Speed * (UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime));

    /// <summary>Chooses what plays, before time moves on.</summary>
    private protected virtual void Prepare()
    {
    }

    /// <summary>The seconds of its clip that a run plays in so many seconds of the player's.</summary>
    private protected abstract float Pace(Playback run, float seconds);

    /// <summary>Looks at a layer's newest run once the pose is taken.</summary>
    private protected virtual void Finish(Playback run)
    {
    }
}

/// <summary>Hears every event of the clips that play on its node, whatever its name.</summary>
public interface IClipEventHandler
{
    void OnClipEvent(string name);
}
