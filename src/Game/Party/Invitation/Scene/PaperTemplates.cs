/*
 * Turns each PaperPlan into the config of a paper and the node tree behind it. ToConfig joins the
 * step sequence and calls Paper, which builds the sheet, its heading and, through AddPlace, one
 * inactive spot per entry in Places. Sample then makes the draggable panel item from a finished
 * config, so it comes after ToConfig.
 */
using ZideridVelora.Party.Invitation.Papers;
using static ZideridVelora.Party.Invitation.Scene.CardParts;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>Makes the papers from their plans.</summary>
internal static class PaperTemplates
{
    private const int Dashes = 12;
    private const float DashRadius = 1;

    /// <summary>
    /// The star paper, for example, gets Frame, DropOnParent, Paint, Envelope, InviteCharacters,
    /// EnvelopePacking, Stamp, and its price of 40 makes it usable for coins.
    /// </summary>
    public static InvitationPaperConfig ToConfig(this PaperPlan plan) => new()
    {
        Name = $"Paper {plan.Shape}",
        _paperFormType = plan.Form,
        _sequence = [.. plan.Tools, InvitationDecorType.Envelope, .. PaperPlan.Posting],
        _panelSprite = Art($"Papers/{plan.Shape}-icon"),
        _srcPaperObject = Paper(plan),
        _usableType = plan.Price > 0 ? UsableType.ForVirtualCoins : UsableType.UnlockedByDefault,
        _price = plan.Price,
    };

    /// <summary>The small paper that is dragged out of the panel. It vanishes wherever it is dropped.</summary>
    public static DecorItemConfig Sample(this InvitationPaperConfig paper)
    {
        var item = NewItem(paper.Name);
        item.AddSprite(paper.PanelSprite, scale: 1.5f);
        item.AddDrag().SetStay(true).With(new DeleteByMouseReleaseOutOfPlace()).With(new DecorItemGameObjectPausable());
        return item.Offered(paper.PanelSprite!);
    }

    private static InvitationPaperObject Paper(PaperPlan plan)
    {
        var paper = new Node(plan.Shape).With(new SortingGroup());
        paper.AddPolygonCollider(plan.Outline, trigger: true);
        paper.AddSprite(Art($"Papers/{plan.Shape}"));
        var style = TextStyles.Outlined(Tone.Pink, 70) with { Color = Palette.PinkDark, OutlineColor = Color.White, Wraps = false };
        // The heading starts empty, with its size and place taken from the plan.
        var heading = paper.AddWorldText("", plan.Heading.Center, order: 1, style)
            .With(new InvitationText { _paperFormType = plan.Form });
        heading.Size = plan.Heading.Size;
        paper.InPhoto();

        foreach (var (kind, at, size) in plan.Places)
            paper.AddPlace(kind, at, size, plan.Outline);
        return paper.Add(new InvitationPaperObject { _gleam = paper.AddSprite(Art("Papers/gleam"), order: 2, scale: 1.5f) });
    }

    // A sticker finds its place from anywhere on the paper.
    private static void AddPlace(this Node paper, InvitationDecorType kind, Vector2 at, float size, Vector2[] outline)
    {
        // The spot starts inactive, so it neither shows nor catches a sticker until its step
        // switches it on.
        var node = paper.AddSortingGroup($"Place {kind}", at).Node.Inactive();
        // The outline is relative to the paper but the collider to this node, so the offset is
        // taken off. With the spot at (-2.75, -0.2), corner (-4.6, -3.4) becomes (-1.85, -3.2) and
        // lands on the paper's corner again.
        node.AddPolygonCollider([.. outline.Select(corner => corner - at)], trigger: true);
        node.AddSprite(Art("Papers/spot"), scale: size);
        var place = node.With(new DecorPlace()).Add(new InvitationDecorPlace { _invitationDecorType = kind });

        var ring = node.AddNode("Outline").Scaled(size).With(new InvitationDecorPlaceHelper { _invitationDecorPlace = place });
        for (var dash = 0; dash < Dashes; dash++)
        {
            // Dashes go clockwise, 30 degrees apart, each turned a quarter from its radius so that
            // it follows the circle.
            var angle = dash * -360f / Dashes;
            ring.AddSprite(Art("Papers/dash"), Vectors.Direction(angle) * DashRadius, order: 1).Turned(angle + 90);
        }
    }
}
