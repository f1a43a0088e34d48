namespace ZideridVelora.Common.InputService.Test;

/// <summary>Turns green when tapped, and white when something else is.</summary>
internal sealed class TestInputItem : Component, IClickAsButtonOnMe, IClickAsButtonNotOnMe
{
    public void ClickAsButtonOnMe(FingerData fingerData) => Tint(Color.Green);

    public void ClickAsButtonNotOnMe(FingerData fingerData) => Tint(Color.White);

    private void Tint(Color color)
    {
        if (IsActiveAndEnabled)
            Node.Require<SpriteRenderer>().Color = color;
    }
}
