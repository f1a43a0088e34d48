namespace ZideridVelora.Characters.Animations;

/// <summary>For trying photo poses by hand: A plays the posing loop and S holds the first pose.</summary>
internal sealed class TestAn : Component
{
    [Authored] internal CharacterAnimations _animations;

    public void Test() => _animations.PlayAnimation(AnimType.PhotoPose_loop);

    public void Test2() => _animations.PlayAnimation(AnimType.photoPoseFix_1);

    protected override void OnUpdate()
    {
        OnKey(Key.A, Test);
        OnKey(Key.S, Test2);
    }

    private static void OnKey(Key key, Action play)
    {
        if (!Keyboard.WasPressed(key))
            return;
        Log.Info("<color=black>KeyCode.A)</color>");
        play();
    }
}

/// <summary>For checking a clip by hand: logs each time that it hits the ball.</summary>
internal sealed class TestAnim : Component
{
    [ClipEvent]
    public void hitBallFront() => Log.Info("<color=black>11111111111111111111111111</color>");
}

/// <summary>For checking a clip by hand: logs every event of the skeleton on its node.</summary>
internal sealed class TestEvents : Component, IClipEventHandler
{
    public void OnClipEvent(string name) => Log.Info($"trackEntry={Node.Get<SkeletonAnimation>()?.Current()?.Name} Event={name}");
}
