/*
 * Polls the keyboard and mouse every frame to try out a jump, played by state name, and walking to
 * a clicked point, on two separately assigned characters.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>For a developer's scene: Q makes one character jump into the water, a click sends another walking.</summary>
internal sealed class testRootMotion : Component
{
    [Authored] internal Character _character;
    [Authored] internal Character _character2;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            Log.Info("<color=black>KeyCode.Q</color>");
            _character.CharacterAnimations.Play(new testAnimJumpIntoWater());
        }
        // Without a main camera the click is ignored. The depth is set to 0 so that the target
        // lies in the plane z = 0.
        if (Mouse.WasPressed() && Camera.Main is { } camera)
            _character2.CharacterMovement.MoveToBySpeed(camera.ScreenToWorld(Mouse.Position).WithZ(0));
    }

    private sealed class testAnimJumpIntoWater : Anim
    {
        public override float Play(Animator animator)
        {
            // Naming the state bypasses the action parameters, and the 0 returned tells the caller
            // nothing of the clip's length.
            animator.Play("[1] diver_boatJumpIntoWater");
            return 0;
        }
    }
}
