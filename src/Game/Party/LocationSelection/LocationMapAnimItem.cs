/*
 * Shrinks its node to nothing on creation; Play sounds a random whoosh and returns the tween that
 * grows it to full size, which LocationMapAnim does not wait for, so pieces overlap.
 */
namespace ZideridVelora.Party.LocationSelection;

/// <summary>A piece of the map that is invisible until it pops in.</summary>
internal sealed class LocationMapAnimItem : Component
{
    private static readonly string[] Whooshes = ["SFX_whoosh_1", "SFX_whoosh_2", "SFX_whoosh_3"];

    [Authored] internal float _duration = 0.25f;
    [Authored] internal Ease _ease = Ease.OutElastic;

    public Tween Play()
    {
        AudioController.Play(Dice.Pick(Whooshes)).Group((int)StreamGroup.FX).AllowDuplicate(false).Start();
        return Node.ScaleTo(1, _duration).Eased(_ease).OwnedBy(this);
    }

    protected override void OnCreate() => Node.SetLocalScale(0);
}
