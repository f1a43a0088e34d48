namespace Engine.Animation;

/// <summary>One figure of a rig: its pose, its skin and its colours.</summary>
public sealed class Skeleton : Puppet
{
    private readonly Bone[] _bones;
    private readonly Slot[] _slots;
    private readonly Slot[] _drawOrder;
    private readonly Dictionary<Dye, Dye> _dyes = [];

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new Bone[data.Bones.Count];
        foreach (var (index, bone) in data.Bones.Index())
        {
            _bones[index] = new Bone(bone, bone.Parent < 0 ? null : _bones[bone.Parent]);
            _bones[index].Assume(PartPose.Rest);
        }

        _slots = [.. data.Slots.Select((slot, index) => new Slot(slot, _bones[slot.Bone], index))];
        _drawOrder = [.. _slots];
        PlaceBones();
        NoteUse(data.FindSkin(SkeletonData.DefaultSkin));
    }

    public SkeletonData Data { get; }

    /// <summary>What the figure shows over the rig's default skin. Set it again after changing the skin itself.</summary>
    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            ForgetPictures();
            NoteUse(value);
        }
    }

    /// <summary>-1 mirrors the figure.</summary>
    public float ScaleX
    {
        get;
        set
        {
            field = value;
            PlaceBones();
        }
    } = 1;

    /// <summary>A box round the pictures that show, in the space of the figure's node.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var slot in _slots)
            {
                if (PictureOf(slot) is ({ } sprite, var matrix))
                {
                    var centre = Vector2.Transform(sprite.Rect.Center, matrix);
                    var reach = (Vector2.Abs(matrix.X) * sprite.Rect.Width + Vector2.Abs(matrix.Y) * sprite.Rect.Height) / 2;
                    (min, max) = (Vector2.Min(min, centre - reach), Vector2.Max(max, centre + reach));
                }
            }

            return min.X > max.X ? default : new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>While root motion moves the node, the root bone stays where it rests.</summary>
    internal bool IsRootPinned { get; set; }

    internal override int PartCount => _bones.Length + _slots.Length;

    public Bone? FindBone(string name) => Array.Find(_bones, bone => bone.Data.Name == name);

    public Slot? FindSlot(string name) => Array.Find(_slots, slot => slot.Data.Name == name);

    /// <summary>Shows the rig's skins of these names, the later over the earlier.</summary>
    public void SetSkin(params string[] names)
    {
        var merged = new Skin(string.Join('+', names));
        foreach (var name in names)
        {
            if (Data.FindSkin(name) is { } skin)
                merged.Add(skin);
            else
                Log.Error($"The skeleton '{this}' has no skin '{name}'.");
        }

        Skin = merged;
    }

    /// <summary>
    /// Packs every picture of the present skin and of the rig's default one beneath it, coloured as the figure shows them, into
    /// one atlas, and shows a skin of the packed pictures instead, with the slots at rest: the figure then draws from one
    /// texture. Slots that the skin empties stay empty. Later dyes don't reach the packed pictures; a new skin unpacks.
    /// </summary>
    public SpriteAtlas Repack(string name = "Repacked skin")
    {
        var shown = new Dictionary<(string Slot, string Name), Attachment?>();
        foreach (var skin in (Skin?[])[Data.FindSkin(SkeletonData.DefaultSkin), Skin])
        {
            foreach (var (key, attachment) in skin?.Entries ?? [])
                shown[key] = attachment;
        }

        var slots = Data.Slots.ToDictionary(slot => slot.Name);
        var pictures = shown.Where(entry => entry.Value is not null && slots.ContainsKey(entry.Key.Slot))
            .ToDictionary(entry => entry.Key, entry => Colored(entry.Value!));
        var atlas = new SpriteAtlas(pictures.Values);
        var repacked = new Skin(name);
        foreach (var (key, attachment) in shown)
        {
            repacked.Put(key, attachment is null || !pictures.TryGetValue(key, out var picture)
                ? attachment
                : new Attachment(attachment.Address, attachment.Placement, []) { Packed = atlas[picture] });
        }

        Skin = repacked;
        ResetSlots();
        return atlas;
    }

    /// <summary>Chooses what a slot shows while no clip chooses; null empties it.</summary>
    public void SetAttachment(string slotName, string? attachment)
    {
        foreach (var slot in _slots)
        {
            if (slot.Data.Name == slotName)
            {
                slot.RestAttachment = attachment ?? "";
                return;
            }
        }

        Log.Error($"The skeleton '{this}' has no slot '{slotName}'.");
    }

    /// <summary>Gives every slot back the attachment and tint that the rig starts with.</summary>
    public void ResetSlots()
    {
        foreach (var slot in _slots)
            (slot.RestAttachment, slot.Tint) = (slot.Data.Attachment, Color.White);
    }

    /// <summary>Draws whatever is painted in one of the rig's dyes in another.</summary>
    public void Repaint(Dye from, Dye to)
    {
        _dyes[from] = to;
        ForgetPictures();
    }

    public void ResetDyes()
    {
        _dyes.Clear();
        ForgetPictures();
    }

    /// <summary>Takes the pose that a clip has at a time, and keeps it until something animates the figure.</summary>
    public void Hold(Clip clip, float time)
    {
        var pose = new PartPose[PartCount];
        Array.Fill(pose, PartPose.Rest);
        Sample(clip, time, pose);
        Assume(pose);
    }

    /// <summary>A figure that looks the same, in the rest pose.</summary>
    public Skeleton Clone()
    {
        // A new figure stands at rest unmirrored and wears no skin of its own: what a template's copy mostly is, so it is left so.
        var clone = new Skeleton(Data);
        if (Skin is not null)
            clone.Skin = Skin;
        if (ScaleX != 1)
            clone.ScaleX = ScaleX;
        foreach (var (from, to) in _dyes)
            clone._dyes[from] = to;
        return clone;
    }

    public override string ToString() => Data.Name;

    /// <summary>Draws from one slot of the draw order up to, but not including, another; null stands for either end.</summary>
    internal void Draw(DrawContext context, in Matrix4x4 toWorld, Color tint, string? from = null, string? until = null)
    {
        var reached = from is null;
        foreach (var slot in _drawOrder)
        {
            if (slot.Data.Name == until)
                return;
            reached |= slot.Data.Name == from;
            if (reached && slot.Pose.Alpha > 0 && PictureOf(slot) is ({ } sprite, var matrix))
            {
                var color = tint * slot.Tint;
                context.DrawSprite(sprite, new Matrix4x4(matrix) * toWorld, color.WithAlpha(color.A * slot.Pose.Alpha));
            }
        }
    }

    internal override void Assume(ReadOnlySpan<PartPose> pose)
    {
        for (var i = 0; i < _bones.Length; i++)
            _bones[i].Assume(pose[i]);
        if (IsRootPinned)
            _bones[0].LocalPosition = Vector2.Zero;
        for (var i = 0; i < _slots.Length; i++)
            _slots[i].Pose = pose[_bones.Length + i];
        PlaceBones();
        SortSlots();
    }

    private protected override int FindPart(Timeline timeline)
    {
        if (timeline is NumberTimeline { Channel: not (Channel.Alpha or Channel.Depth) })
            return Array.FindIndex(_bones, bone => bone.Data.Name == timeline.Part);
        return FindSlot(timeline.Part) is { } slot ? _bones.Length + slot.Index : -1;
    }

    private void PlaceBones()
    {
        var figure = Matrix3x2.CreateScale(ScaleX, 1);
        foreach (var bone in _bones)
            bone.Place(figure);
        if (Data.Limbs.Count == 0)
            return;
        foreach (var limb in Data.Limbs)
            _bones[limb.End].Reach(_bones[limb.Target], limb.Bend);
        foreach (var bone in _bones)
            bone.Place(figure);
    }

    // The order seldom changes, which is when an insertion sort costs nothing.
    private void SortSlots()
    {
        for (var i = 1; i < _drawOrder.Length; i++)
        {
            for (var j = i; j > 0 && IsBehind(_drawOrder[j], _drawOrder[j - 1]); j--)
                (_drawOrder[j], _drawOrder[j - 1]) = (_drawOrder[j - 1], _drawOrder[j]);
        }

        static bool IsBehind(Slot slot, Slot other) =>
            slot.Depth < other.Depth || (slot.Depth == other.Depth && slot.Index < other.Index);
    }

    private (Sprite? Sprite, Matrix3x2 Matrix) PictureOf(Slot slot)
    {
        if (!slot.Pictures.TryGetValue(slot.AttachmentName, out var picture))
            picture = slot.Pictures[slot.AttachmentName] = FindPicture(slot.Data, slot.AttachmentName);
        return (picture.Sprite, picture.Placement * slot.Bone.Matrix);
    }

    private (Sprite?, Matrix3x2) FindPicture(SlotData slot, string name)
    {
        if (Skin is null || !Skin.TryGet(slot.Name, name, out var attachment))
            Data.Skin(SkeletonData.DefaultSkin).TryGet(slot.Name, name, out attachment);
        if (attachment is null)
            return default;
        return (attachment.Packed ?? Colored(attachment), attachment.Placement * Matrix3x2.CreateScale(slot.Scale));
    }

    // Most figures repaint nothing of their own, and then all of them share one painting of each attachment.
    private Sprite Colored(Attachment attachment) => _dyes.Count == 0
        ? attachment.Painted ??= Dye.Repaint(Sprite.Load(attachment.Address), attachment.Colors)
        : Dye.Repaint(Sprite.Load(attachment.Address), attachment.Colors.Concat(_dyes.Select(pair => (pair.Key, pair.Value))));

    // A figure's pictures load when a frame draws them, and a run without a window draws few frames: what a figure
    // wears counts as used from the moment it wears it.
    private static void NoteUse(Skin? skin)
    {
        foreach (var attachment in skin?.Attachments ?? [])
            Sprite.NoteUse(attachment.Address);
    }

    private void ForgetPictures()
    {
        foreach (var slot in _slots)
            slot.Pictures.Clear();
    }
}

/// <summary>A component that shows a skeleton, in the world or in the interface.</summary>
public interface ISkeletonView
{
    Skeleton Skeleton { get; }

    /// <summary>Where a point of the skeleton's space is in the world.</summary>
    Vector3 ToWorld(Vector2 point);
}
