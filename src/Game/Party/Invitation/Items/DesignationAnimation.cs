namespace ZideridVelora.Party.Invitation.Items;

/// <summary>Lets the picture on its node assemble out of crumbs, or crumble away.</summary>
internal sealed class DesignationAnimation : Component
{
    private const float ShowSeconds = 1;

    public void AnimateShow() => Crumble(1, 0, ShowSeconds);

    public void AnimateHide(float duration) => Crumble(0, 1, duration);

    private void Crumble(float from, float to, float seconds)
    {
        var material = Node.Require<Renderer>().Material;
        Tween.To(from, to, seconds, amount => material.Disintegration = amount).OwnedBy(this);
    }
}
