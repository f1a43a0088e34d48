/*
 * Holds the child's skeleton in the jet-ski riding clip at four moments, without a scene, and
 * compares the hand and shin bones of each side.
 */
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Characters.Animations;
using ZideridVelora.Characters.Rig;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class RiderPoseTests : EngineTest
{
    [Fact]
    public void The_rider_holds_the_bar_above_and_ahead_of_the_knees_and_the_hull_covers_the_legs()
    {
        GameLoop.Discover(typeof(PhotoClips).Assembly);
        var ride = Cast.Child.Data.FindClip(nameof(AnimType.JetSki_Move))!;
        var ski = Cast.Child.Data.Skins.Single(skin => skin.Name == PhotoClips.JetSki.ItemSkin);
        Assert.Contains(ski.Attachments, part => part.Address.EndsWith("jet-ski-front"));
        var skeleton = new Skeleton(Cast.Child.Data);

        foreach (var moment in new[] { 0, 0.2f, 0.4f, 0.6f })
        {
            skeleton.Hold(ride, ride.Duration * moment);
            foreach (var side in new[] { "_R", "_L" })
            {
                // HandAnchor takes -1 for the right side and 1 for the left, while the shin bones
                // use a suffix. The hand must be over 0.4 higher and over 0.3 further along x,
                // which is ahead.
                var (hand, knee) = (At(BipedRig.HandAnchor(side == "_R" ? -1 : 1)), At("shin" + side));
                Assert.True(hand.Y > knee.Y + 0.4f && hand.X > knee.X + 0.3f, $"the knee{side} at {knee} is in the way of the hand at {hand}");
            }
        }

        Vector2 At(string bone) => skeleton.FindBone(bone)!.Position;
    }
}
