namespace ZideridVelora.Characters.Rig;

/// <summary>The bones that code follows. A figure faces right, so its right hand is the near one, on the left of the screen.</summary>
internal static class CastBones
{
    /// <summary>The middle of the whole figure, which jumps and spins.</summary>
    public const string Body = "char";

    public const string Hips = "hips";
    public const string Chest = "Body3";

    /// <summary>The middle of the head.</summary>
    public const string Head = "skull";

    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
    public const string Crown = "crown";
    public const string RightFoot = "foot_R";
    public const string LeftFoot = "foot_L";

    /// <summary>The middles of the hands. They stay upright unless a clip tips what is held.</summary>
    public const string RightHand = "Hand_Rt_attach";
    public const string LeftHand = "Hand_Lt_attach";

    public const string Frisbee = "props/Frisbee3";
}
