/*
 * Assembles the glue patch, the glue and spray areas and the stamp as node trees, wiring the
 * authored fields by hand. AddTool gives each tool its node, swaying picture and grip collider,
 * and the caller adds the drag handle and the component that works it. An area and its tool refer
 * to each other, so the area is made first and receives its tool afterwards. Trails, glitter dots
 * and prints are made on nodes of their own and handed over as sources to copy.
 */
using ZideridVelora.Common.Drawing;
using ZideridVelora.Party.Invitation.Glue;
using ZideridVelora.Party.Invitation.GlueLines;
using ZideridVelora.Party.Invitation.Items;
using ZideridVelora.Party.Invitation.Posting;
using ZideridVelora.Party.Invitation.Spraying;
using static ZideridVelora.Party.Invitation.Scene.CardParts;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>The tools that are dragged over the card, and what they leave there.</summary>
internal static class ToolTemplates
{
    /// <summary>Tools are children of the card: from here they stay out of sight even when it shrinks into the envelope.</summary>
    public static readonly Vector2 OffTable = new(40, -2);

    /// <summary>
    /// Above the glue patch's layers, which end at 3. The stamp gets its order from the caller
    /// instead.
    /// </summary>
    private const int ToolOrder = 10;
    private const float PatchSize = 2.3f;

    /// <summary>Fills the round paper. Glue fades, so it may cross the heading; glitter stays, and keeps below it.</summary>
    private static readonly Rect _glueArea = Rect.FromCenter(default, new(6, 5.4f));
    /// <summary>
    /// Reaches up to y 1.15, while the round paper's heading begins at 1.5. The glue area goes up
    /// to 2.7 and does cross it.
    /// </summary>
    private static readonly Rect _sprayArea = Rect.FromCenter(new(0, -0.6f), new(5.4f, 3.5f));

    /// <summary>
    /// Far to the right of the card. The bottle, the can and the stamp start here and have to be
    /// moved in.
    /// </summary>
    private static readonly Vector2 _entrance = new(17, -2);
    private static readonly string[] _glitters = ["stars", "hearts", "bubbles", "sparks"];
    private static readonly string[] _prints = ["heart", "star", "paw"];

    /// <summary>
    /// The with expression copies GlitterTrail, so changes here leave that shared effect as it is.
    /// </summary>
    private static readonly ParticleEffect _smudges = Streams.GlitterTrail with
    {
        Sprites = [EffectArt.Bubble, EffectArt.Sparkle],
        Colors = [Color.White, Palette.Sky],
        RatePerUnit = 4,
    };

    /// <summary>
    /// Loops until stopped, which InvitationSpray does when the can is dropped or disabled.
    /// Direction 190 points left and slightly down, from the emitter towards the "Mist" node that
    /// SprayArea adds to the can.
    /// </summary>
    private static readonly ParticleEffect _mist = new()
    {
        Sprites = [EffectArt.Dot, EffectArt.Sparkle],
        Colors = Palette.Party,
        Loops = true,
        Rate = 90,
        Lifetime = (0.35f, 0.55f),
        Size = (0.1f, 0.3f),
        Speed = (3, 5.5f),
        Direction = 190,
        Arc = 55,
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Stacks the patch as bare paper at order 1, border at 2 and the finished picture at 3, the
    /// last one transparent at first.
    /// </summary>
    public static InvitationGlue GluePatch(string shape)
    {
        var item = NewItem($"Glue {shape}");
        var whole = item.AddSprite(Art($"Glue/{shape}"), order: 3);
        whole.Alpha = 0;
        item.InPhoto();

        var bare = item.AddSprite(Art($"Glue/{shape}-bare"), order: 1);
        bare.Node.AddBoxCollider(new(PatchSize), trigger: true);
        // The marker is a picture instead of a colour, so strokes bring out the wet patch over the
        // bare one.
        var wet = bare.Node.Add(new Pattern { Sprite = Art($"Glue/{shape}-wet") });
        var drawable = bare.Node.Add(new Drawable { DrawableMarker = wet, _drawRadius = 36 });
        var eraser = item.Add(new EraserAction { _mainImage = drawable, _fullSprite = whole, _particleSystem = item.AddStarBurst() });

        // The pen comes before the smudges, because they hang on its node and follow its drag.
        var pen = item.AddGluePen();
        var smudges = pen.Node.AddEffect(_smudges).Waiting();
        item.Add(new InvitationGlueEffect { _glueMouseDrag = pen._mouseDrag, _glueSmudgeParticles = smudges });
        return item.Add(new InvitationGlue
        {
            _eraserAction = eraser,
            _spriteToPaint = bare,
            _designationAnimation = item.AddSprite(Art($"Glue/{shape}-halo")).Node.Add(new DesignationAnimation()),
            _border = item.AddSprite(Art($"Glue/{shape}-border"), order: 2),
            _invitationGluePen = pen,
        });
    }

    public static InvitationGlueArea GlueArea()
    {
        var item = NewItem("Glue area");
        var area = item.Add(new InvitationGlueArea { _boxCollider2D = item.AddArea(_glueArea) });
        var bottle = item.AddTool("glue-bottle", _entrance, grip: new(0.9f, 1.5f), radius: 1.7f);
        // Set only now because the glue line itself needs the area. The bottle's node is also the
        // draw point, which is why the grip is offset from it.
        area._glue = bottle.Add(new InvitationGlueLine
        {
            _mouseDrag = bottle.AddHandle(),
            _particleSystem = bottle.AddEffect(_smudges).Waiting(),
            _area = area,
            _drawPoint = bottle,
            _srcGlueTrail = new Node("Glue").AddLine(0.2f, Palette.Pink.WithAlpha(0.75f)).Node.Add(new GlueTrail()),
        });
        return area;
    }

    public static InvitationSprayArea SprayArea()
    {
        var dot = new Node("Glitter");
        // All four pictures start inactive. Each copy of the dot switches on a single one in
        // InvitationSprayDot.OnStart.
        List<SpriteRenderer> pictures = [.. _glitters.Select(name => dot.AddSprite(Art($"Tools/glitter-{name}")).Inactive())];
        var item = NewItem("Spray area").InPhoto();
        var area = item.Add(new InvitationSprayArea
        {
            _boxCollider2D = item.AddArea(_sprayArea),
            _srcinvitationSprayDot = dot.InPhoto().Add(new InvitationSprayDot { _spriteRenderers = pictures }),
        });
        var can = item.AddTool("spray-can", _entrance, grip: default, radius: 1.7f);
        // The handle starts disabled, so the can cannot be grabbed while it glides in.
        // InvitationDecorStateSpray enables it on arrival.
        area._invitationSpray = can.Add(new InvitationSpray
        {
            _mouseDrag = can.AddHandle(enabled: false),
            _particleSystem = can.AddEffect(_mist, new(0.25f, 1.65f)).Waiting(),
            _invitationSprayArea = area,
            _spawnArea = can.AddNode("Mist", new(-1.2f, 1.2f)).AddCircleCollider(1.7f, trigger: true),
        });
        return area;
    }

    /// <summary>
    /// The handle starts disabled here too, and each design in _prints yields one source print.
    /// </summary>
    public static InvitaionStamp AddStamp(this INodeParent table, int order)
    {
        var stamp = table.AddTool("stamp", _entrance, grip: new(0, 0.7f), radius: 1.5f, order);
        return stamp.Add(new InvitaionStamp { _mouseDrag = stamp.AddHandle(enabled: false), _srcStamps = [.. _prints.Select(Print)] });
    }

    private static InvitationStampObj Print(string design)
    {
        var item = NewItem($"Print {design}");
        item.AddSprite(Art($"Tools/print-{design}"));
        return item.Add(new InvitationStampObj { _particle = item.AddStarBurst(scale: 1.2f) });
    }

    // Its tip rests just off the patch, where a press elsewhere spreads no glue.
    private static InvitationGluePen AddGluePen(this Node patch)
    {
        // Half of 2.3 plus 0.05 puts the tip at x 1.2, just past the patch's edge at 1.15.
        var rest = new Vector2(PatchSize / 2 + 0.05f, 0);
        var pen = patch.AddTool("glue-pen", rest, grip: new(0.85f, 1.35f), radius: 1.4f);
        // The offset of -rest centres this circle on the patch while the pen is at rest. Its
        // radius of 1.265 covers the middle of each side but not the corners. It belongs to the
        // pen, so it travels along when the pen moves.
        var reach = pen.AddCircleCollider(PatchSize * 0.55f, -rest, trigger: true);
        return pen.Add(new InvitationGluePen { _mouseDrag = pen.AddHandle(), _drawPoint = pen, _reach = reach });
    }

    private static BoxCollider AddArea(this Node item, Rect area) => item.AddBoxCollider(area.Size, area.Center, trigger: true);

    /// <summary>
    /// The node's origin is the tool's working point, and grip shifts the collider to where the
    /// finger holds it. The sway is put on the picture's own node, so neither of them wobbles.
    /// </summary>
    private static Node AddTool(this INodeParent parent, string name, Vector2 at, Vector2 grip, float radius, int order = ToolOrder)
    {
        var tool = parent.AddNode(name, at);
        tool.AddSprite(Art($"Tools/{name}"), order: order).Swaying(4, 1.6f);
        return tool.AddCircleCollider(radius, grip, trigger: true).Node;
    }
}
