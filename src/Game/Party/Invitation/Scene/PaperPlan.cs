/*
 * Holds the fixed table of papers as plain data, without making any nodes. PaperTemplates.ToConfig
 * turns a plan into a paper: Tools become the first steps, Outline the collider, Places the spots
 * for stickers. Positions are relative to the paper's middle.
 */
using ZideridVelora.Party.Invitation.Papers;
using static ZideridVelora.Party.Invitation.InvitationDecorType;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>A paper's shape and layout, and its tools in order. The envelope is always chosen last.</summary>
internal sealed record PaperPlan(PaperFormType Form, Vector2[] Outline, Rect Heading, Vector2 EnvelopeAt)
{
    /// <summary>What becomes of every card, new or finished.</summary>
    public static readonly InvitationDecorType[] Posting = [InviteCharacters, EnvelopePacking, Stamp];

    public static readonly PaperPlan[] All =
    [
        new(PaperFormType.Rectangle, Box(4.6f, 3.4f), HeadingAt(2.15f, 6.6f), new(0, -2.35f))
        {
            // The order is the order of the steps. In this table each kind in Places also occurs
            // in its plan's Tools.
            Tools = [Frame, Eraser, StickersLeft, StickersRight],
            Places = [(StickersLeft, new(-2.75f, -0.2f), 1), (StickersRight, new(2.75f, -0.2f), 1)],
        },
        new(PaperFormType.Square, Box(3.9f, 3.9f), HeadingAt(2.5f, 5.8f), new(0, -2.9f))
        {
            Tools = [Frame, InvitationDecorType.Glue, GlueRight, FramesPortrait],
            Places =
            [
                (InvitationDecorType.Glue, new(-1.95f, -1.75f), 1), (GlueRight, new(1.95f, -1.75f), 1),
                (FramesPortrait, new(0, 0.45f), 1.4f),
            ],
        },
        new(PaperFormType.Circle, Ring(24, 4.1f, 4.1f), HeadingAt(2, 4.7f), new(0, -2.9f))
        {
            Tools = [Frame, GlueLine, Spray, FramesPortrait],
            Places = [(FramesPortrait, new(0, -0.3f), 1.4f)],
        },
        new(PaperFormType.Star, Ring(10, 4.9f, 3.45f), HeadingAt(1.55f, 5), new(0, -2.6f))
        {
            Tools = [Frame, DropOnParent, Paint],
            Places = [(DropOnParent, new(0, -0.5f), 1.4f)],
            Price = 40,
        },
    ];

    public required InvitationDecorType[] Tools { get; init; }

    /// <summary>
    /// At is the spot's centre, and Size scales its picture and dashed ring but not its collider.
    /// Papers without spots keep the empty list.
    /// </summary>
    public (InvitationDecorType Kind, Vector2 At, float Size)[] Places { get; init; } = [];

    /// <summary>In coins; 0 is free.</summary>
    public int Price { get; init; }

    /// <summary>As in the names of its pictures.</summary>
    public string Shape => $"{Form}".ToLowerInvariant();

    private static Rect HeadingAt(float y, float width) => Rect.FromCenter(new(0, y), new(width, 1));

    /// <summary>
    /// Takes half the width and height: Box(4.6f, 3.4f) is 9.2 by 6.8.
    /// </summary>
    private static Vector2[] Box(float x, float y) => [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];

    /// <summary>
    /// Even corners lie at the outer radius, odd ones at the inner. The star's 10 corners, 36
    /// degrees apart, thus alternate between 4.9 and 3.45, and 24 corners with equal radii pass for
    /// a circle. With unequal radii the count must be even, or two outer corners would meet.
    /// </summary>
    private static Vector2[] Ring(int corners, float outer, float inner) =>
        [.. Enumerable.Range(0, corners).Select(i => Vectors.Direction(90 + i * 360f / corners) * (i % 2 == 0 ? outer : inner))];
}
