namespace ZideridVelora.Characters.Animations;

/// <summary>A request that knows which parameters of a character's animator to write.</summary>
internal abstract class Anim
{
    /// <summary>Returns the seconds that the caller should wait. Many return the length of the state that they leave.</summary>
    public abstract float Play(Animator animator);

    /// <summary>Stops whatever the request keeps running.</summary>
    public virtual void Cancel()
    {
    }
}
