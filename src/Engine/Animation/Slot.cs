namespace Engine.Animation;

/// <summary>A place in one figure's draw order, and the picture that shows there.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone, int index)
    {
        Data = data;
        Bone = bone;
        Index = index;
        RestAttachment = data.Attachment;
    }

    public SlotData Data { get; }

    public Bone Bone { get; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>The name of the attachment that shows now; empty for none.</summary>
    public string AttachmentName => Pose.Picture ?? RestAttachment;

    internal int Index { get; }

    internal string RestAttachment { get; set; }

    internal PartPose Pose { get; set; } = PartPose.Rest;

    internal float Depth => Index + Pose.Depth;
}
