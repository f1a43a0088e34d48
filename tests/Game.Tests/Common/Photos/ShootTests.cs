/*
 * Starts a photo shoot from code, taps the still-enabled shutter afterwards, and checks that only
 * the first round's three cards are on the stage.
 */
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.OpenGift;

namespace ZideridVelora.Tests.Common.Photos;

public sealed class ShootTests : KitTest
{
    [Fact]
    public void A_shutter_pressed_during_a_shoot_that_began_by_itself_adds_no_second_round_of_cards()
    {
        PhotoProcessController shoot = null!;
        Compose(scene =>
        {
            scene.AddSceneKit();
            shoot = scene.AddPhotoShoot(scene.AddNode(new PhotoPosing()), at: Vector2.Zero);
        });
        Step();
        var viewfinder = shoot.Viewfinder;
        viewfinder.Enable();
        viewfinder.CameraMakePhotoButton.EnableButton();

        // The gift scene starts the shoot itself while the shutter is still ready.
        shoot.MakePhoto();
        // One frame passes first, so the tap lands while the shoot is already under way.
        Step();
        viewfinder.CameraMakePhotoButton.OnColliderTap();
        RunUntil(() => !viewfinder.Node.Active);
        // Three more seconds give the cards of a wrongly started second round time to appear
        // before the count.
        Run(3);

        Assert.Equal(3, Stage.FindAll<PhotoCardObj>().Count);
    }
}
