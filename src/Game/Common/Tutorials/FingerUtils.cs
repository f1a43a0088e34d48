namespace ZideridVelora.Common.Tutorials;

/// <summary>The measured lengths of the hand's clips, and what the gestures share.</summary>
internal static class FingerUtils
{
    /// <summary>The seconds of a step that is not meant to end.</summary>
    public const float INFINITY = 1000;

    private const float UnknownLength = 0.1f;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }
    public static float TAP_ANIM_LENGTH { get; private set; }
    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }
    public static float TAP_UP_ANIM_LENGTH { get; private set; }
    public static float SHAKE_ANIM_LENGTH { get; private set; }
    public static float ZOOM_ANIM_LENGTH { get; private set; }
    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }
    public static float TWIST_ANIM_LENGTH { get; private set; }
    public static float POINT_ANIM_LENGTH { get; private set; }
    public static float WIPE_ANIM_LENGTH { get; private set; }

    public static void Init(SkeletonData? data)
    {
        SWIPE_ANIM_LEENGTH = GetAnimLength(data, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(data, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(data, "Tap_Down");
        TAP_UP_ANIM_LENGTH = GetAnimLength(data, "Tap_Up");
        SHAKE_ANIM_LENGTH = GetAnimLength(data, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(data, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(data, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(data, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(data, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(data, "Wipe");
    }

    public static float GetAnimLength(SkeletonData? data, string name) => data?.FindClip(name)?.Duration ?? UnknownLength;

    /// <summary>Plays a clip, and after it a second one if that is named; only the last of them can loop.</summary>
    public static void SetSkeletonAnimation(
        SkeletonAnimation? anim, string clip1, string clip2 = "", bool delay = false, float delayFrom = 0, float delayTo = 0, bool loop = false)
    {
        if (!anim.IsAlive())
        {
            Log.Info("SetAnimation: Anim is null");
        }
        else if (delay)
        {
            anim.CallLater(() => SetSkeletonAnimation(anim, clip1, clip2), Dice.Range(delayFrom, delayTo));
        }
        else if (clip1 != "")
        {
            anim.Play(clip1, loop && clip2 == "");
            if (clip2 != "")
                anim.Queue(clip2, loop);
        }
    }

    public static TrackEntry SetAnimationAtRandomFrame(SkeletonAnimation state, int track, string name, bool loop)
    {
        var entry = state.Play(name, loop, track);
        entry.Time = Dice.Range(0, entry.Duration);
        return entry;
    }

    /// <summary>A sequence is completed first, so that its completion callbacks run; a single tween is not.</summary>
    public static void KillAndClear(Tween? tween) => tween?.Kill(complete: tween is Sequence);
}
