namespace Engine.Animation;

/// <summary>A named set of pictures for a rig's slots. Skins add up, the later overriding the earlier.</summary>
public sealed class Skin(string name, string artFolder = "")
{
    /// <summary>The attachment name of a slot that has only one.</summary>
    public const string Main = "main";

    private readonly Dictionary<(string Slot, string Name), Attachment?> _attachments = [];

    public string Name { get; } = name;

    public IEnumerable<Attachment> Attachments => _attachments.Values.OfType<Attachment>();

    /// <summary>
    /// Gives a slot a picture, named relative to the rig's art folder or, after a leading slash, by its whole address.
    /// <paramref name="colors"/> repaints it, unless the figure repaints the same dye.
    /// </summary>
    public Skin Set(
        string slot,
        string picture,
        string attachment = Main,
        Vector2 at = default,
        float angle = 0,
        Vector2? scale = null,
        (Dye From, Dye To)[]? colors = null)
    {
        var address = picture.StartsWith('/') ? picture[1..] : $"{artFolder}/{picture}";
        _attachments[(slot, attachment)] = new Attachment(address, Bone.Compose(at, angle, scale ?? Vector2.One), colors ?? []);
        return this;
    }

    /// <summary>Empties a slot, whatever the skins beneath put there.</summary>
    public Skin Hide(string slot, string attachment = Main)
    {
        _attachments[(slot, attachment)] = null;
        return this;
    }

    public Skin Add(Skin other)
    {
        foreach (var (key, attachment) in other._attachments)
        {
            _attachments[key] = attachment;
        }

        return this;
    }

    /// <summary>Every slot and attachment name that the skin fills or empties.</summary>
    internal IEnumerable<KeyValuePair<(string Slot, string Name), Attachment?>> Entries => _attachments;

    internal bool TryGet(string slot, string attachmentName, out Attachment? attachment) =>
        _attachments.TryGetValue((slot, attachmentName), out attachment);

    internal void Put((string Slot, string Name) key, Attachment? attachment) => _attachments[key] = attachment;
}

/// <summary>A picture and its place on a slot's bone.</summary>
public sealed class Attachment(string address, Matrix3x2 placement, (Dye From, Dye To)[] colors)
{
    public string Address { get; } = address;

    public Matrix3x2 Placement { get; } = placement;

    public IReadOnlyList<(Dye From, Dye To)> Colors { get; } = colors;

    /// <summary>The picture already made, colours and all, when the attachment is drawn from an atlas.</summary>
    public Sprite? Packed { get; internal init; }

    /// <summary>The picture in the attachment's own colours, once some figure has drawn it.</summary>
    internal Sprite? Painted { get; set; }
}
