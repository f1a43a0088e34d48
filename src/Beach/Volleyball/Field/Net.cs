using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>The net, which shakes when the ball runs into it.</summary>
internal sealed class Net : Component, ICollisionListener
{
    [Authored] internal Animator _animtor;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<VolleyBallObject>() is not null)
            _animtor.SetTrigger("Hit");
    }
}
