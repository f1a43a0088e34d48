namespace Workbench.Hosting;

/// <summary>
/// Sets up what a scene needs when it is opened directly, in place of the play that would have led to it: a client,
/// an order, a location. Derive from it, and it is found.
/// </summary>
[Discoverable]
internal abstract class Preparation
{
    /// <summary>Lower runs earlier.</summary>
    public virtual int Order => 0;

    /// <summary>False while the launched game is still on its way to the point where <see cref="Prepare"/> can run.</summary>
    public virtual bool IsGameReady => true;

    public virtual bool AppliesTo(string scene) => true;

    /// <summary>Writes stored data. Keys that the play-through has set already should be left alone.</summary>
    public virtual void BeforeLaunch(string scene)
    {
    }

    /// <summary>Runs in the launched game, just before the switch to the scene.</summary>
    public virtual void Prepare(string scene)
    {
    }
}
