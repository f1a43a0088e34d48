namespace Engine.Animation;

/// <summary>One figure of a rig: its pose, its skin and its colours.</summary>
/// <remarks>
/// A new figure stands as every figure of its rig does at rest, and draws from the rig's rest pose, which they share; it gets
/// bones and slots of its own when something poses it, mirrors it, changes a slot or asks for a bone or slot. So a picture
/// that only ever shows a skin at rest, as a button's does, costs little more than its own pictures.
/// </remarks>
public sealed class Skeleton : Puppet
{
    private readonly RestPose _rest;

    // Null while the figure stands at rest.
    private Bone[]? _bones;
    private Slot[]? _slots;
    private Slot[]? _drawOrder;

    private Dictionary<Dye, Dye>? _dyes;

    /// <summary>The pictures found so far for each slot with the present skin and dyes, by slot index.</summary>
    private SlotPictures[]? _pictures;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _rest = data.Rest;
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
            if (value == 1 && _bones is null)
                return;
            Stand();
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
            for (var slot = 0; slot < _rest.Slots.Length; slot++)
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

    internal override int PartCount => _rest.Bones.Length + _rest.Slots.Length;

    // Found by a plain loop: a search with a predicate would make a closure on every call, and callers ask every frame.
    public Bone? FindBone(string name)
    {
        foreach (var bone in Stand().Bones)
        {
            if (bone.Data.Name == name)
            {
                return bone;
            }
        }

        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var slot in Stand().Slots)
        {
            if (slot.Data.Name == name)
            {
                return slot;
            }
        }

        return null;
    }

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
        foreach (var slot in Stand().Slots)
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
        foreach (var slot in _slots ?? [])
            (slot.RestAttachment, slot.Tint) = (slot.Data.Attachment, Color.White);
    }

    /// <summary>Draws whatever is painted in one of the rig's dyes in another.</summary>
    public void Repaint(Dye from, Dye to)
    {
        (_dyes ??= [])[from] = to;
        ForgetPictures();
    }

    public void ResetDyes()
    {
        _dyes?.Clear();
        ForgetPictures();
    }

    /// <summary>Takes the pose that a clip has at a time, and keeps it until something animates the figure.</summary>
    public void Hold(Clip clip, float time)
    {
        // Through the same span code as the mixer's: generic code over the engine's structs is compiled at its first call,
        // and a figure is often held in the frame of a photo.
        var pose = new PartPose[PartCount].AsSpan(0, PartCount);
        pose.Fill(PartPose.Rest);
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
        if (_dyes is { Count: > 0 })
            clone._dyes = new(_dyes);
        return clone;
    }

    public override string ToString() => Data.Name;

    /// <summary>Draws from one slot of the draw order up to, but not including, another; null stands for either end.</summary>
    internal void Draw(DrawContext context, in Matrix4x4 toWorld, Color tint, string? from = null, string? until = null)
    {
        var reached = from is null;
        for (var i = 0; i < _rest.Slots.Length; i++)
        {
            // At rest the draw order is the rig's, and every slot is untinted and opaque.
            var slot = _drawOrder?[i];
            var name = slot?.Data.Name ?? _rest.Slots[i].Name;
            if (name == until)
                return;
            reached |= name == from;
            var (alpha, slotTint) = slot is null ? (1f, Color.White) : (slot.Pose.Alpha, slot.Tint);
            if (reached && alpha > 0 && PictureOf(slot?.Index ?? i) is ({ } sprite, var matrix))
            {
                var color = tint * slotTint;
                context.DrawSprite(sprite, new Matrix4x4(matrix) * toWorld, color.WithAlpha(color.A * alpha));
            }
        }
    }

    internal override void Assume(ReadOnlySpan<PartPose> pose)
    {
        var (bones, slots) = Stand();
        for (var i = 0; i < bones.Length; i++)
            bones[i].Assume(pose[i]);
        if (IsRootPinned)
            bones[0].LocalPosition = Vector2.Zero;
        for (var i = 0; i < slots.Length; i++)
            slots[i].Pose = pose[bones.Length + i];
        PlaceBones();
        SortSlots();
    }

    /// <summary>Places the bones of a figure, for a mirrored one with <paramref name="scaleX"/> of -1.</summary>
    internal static void Place(Bone[] bones, List<LimbData> limbs, float scaleX)
    {
        var figure = Matrix3x2.CreateScale(scaleX, 1);
        foreach (var bone in bones)
            bone.Place(figure);
        if (limbs.Count == 0)
            return;
        foreach (var limb in limbs)
            bones[limb.End].Reach(bones[limb.Target], limb.Bend);
        foreach (var bone in bones)
            bone.Place(figure);
    }

    private protected override int FindPart(Timeline timeline)
    {
        if (timeline is NumberTimeline { Channel: not (Channel.Alpha or Channel.Depth) })
            return Array.FindIndex(_rest.Bones, bone => bone.Data.Name == timeline.Part);
        var slot = Array.FindIndex(_rest.Slots, slot => slot.Name == timeline.Part);
        return slot < 0 ? -1 : _rest.Bones.Length + slot;
    }

    /// <summary>The figure's own bones and slots, which it gets from the rest pose the first time it needs them.</summary>
    private (Bone[] Bones, Slot[] Slots) Stand()
    {
        if (_bones is null || _slots is null)
        {
            var bones = new Bone[_rest.Bones.Length];
            for (var i = 0; i < bones.Length; i++)
                bones[i] = _rest.Bones[i].CopyFor(_rest.Bones[i].Data.Parent < 0 ? null : bones[_rest.Bones[i].Data.Parent]);
            var slots = new Slot[_rest.Slots.Length];
            for (var i = 0; i < slots.Length; i++)
                slots[i] = new Slot(_rest.Slots[i], bones[_rest.Slots[i].Bone], i);
            (_bones, _slots, _drawOrder) = (bones, slots, [.. slots]);
        }
        return (_bones, _slots);
    }

    private void PlaceBones() => Place(Stand().Bones, Data.Limbs, ScaleX);

    // The order seldom changes, which is when an insertion sort costs nothing.
    private void SortSlots()
    {
        var order = _drawOrder!;
        for (var i = 1; i < order.Length; i++)
        {
            for (var j = i; j > 0 && IsBehind(order[j], order[j - 1]); j--)
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
        }

        static bool IsBehind(Slot slot, Slot other) =>
            slot.Depth < other.Depth || (slot.Depth == other.Depth && slot.Index < other.Index);
    }

    private (Sprite? Sprite, Matrix3x2 Matrix) PictureOf(int index)
    {
        var (data, name, bone) = _slots?[index] is { } slot
            ? (slot.Data, slot.AttachmentName, slot.Bone.Matrix)
            : (_rest.Slots[index], _rest.Slots[index].Attachment, _rest.Bones[_rest.Slots[index].Bone].Matrix);
        ref var found = ref (_pictures ??= new SlotPictures[_rest.Slots.Length])[index];
        (Sprite? Sprite, Matrix3x2 Placement) picture;
        if (found.Name == name)
        {
            picture = found.Picture;
        }
        else if (found.Name is null)
        {
            (found.Name, found.Picture) = (name, picture = FindPicture(data, name));
        }
        else if (!(found.Others ??= []).TryGetValue(name, out picture))
        {
            found.Others[name] = picture = FindPicture(data, name);
        }

        return (picture.Sprite, picture.Placement * bone);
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
    private Sprite Colored(Attachment attachment) => _dyes is null or { Count: 0 }
        ? attachment.Painted ??= Dye.Repaint(attachment.Address, attachment.Colors)
        : Dye.Repaint(attachment.Address, attachment.Colors.Concat(_dyes.Select(pair => (pair.Key, pair.Value))));

    // A figure's pictures load when a frame draws them, and a run without a window draws few frames: what a figure
    // wears counts as used from the moment it wears it.
    private static void NoteUse(Skin? skin)
    {
        foreach (var attachment in skin?.Attachments ?? [])
            Sprite.NoteUse(attachment.Address);
    }

    private void ForgetPictures()
    {
        if (_pictures is not null)
            Array.Clear(_pictures);
    }

    /// <summary>The pictures of one slot: the first attachment name drawn there, and any others.</summary>
    private struct SlotPictures
    {
        public string? Name;
        public (Sprite? Sprite, Matrix3x2 Placement) Picture;
        public Dictionary<string, (Sprite? Sprite, Matrix3x2 Placement)>? Others;
    }
}

/// <summary>A component that shows a skeleton, in the world or in the interface.</summary>
public interface ISkeletonView
{
    Skeleton Skeleton { get; }

    /// <summary>Where a point of the skeleton's space is in the world.</summary>
    Vector3 ToWorld(Vector2 point);
}
