/*
 * Turns drags of the bottle into glue trails and adds up the time spent drawing them. Lifting
 * starts the particles, each drag update samples the tip, and dropping closes the current trail.
 * The glue line step polls the total for its progress and calls Disable when it ends.
 */
namespace ZideridVelora.Party.Invitation.GlueLines;

/// <summary>The glue bottle, which leaves a line wherever its tip is dragged over its area.</summary>
internal sealed class InvitationGlueLine : Component
{
    private const float GlideSeconds = 1;

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal InvitationGlueArea _area;
    [Authored] internal Node _drawPoint;
    [Authored] internal GlueTrail _srcGlueTrail;

    private readonly List<GlueTrail> _glueTrails = [];
    /// <summary>
    /// Null between strokes; the next sample inside the area then opens a new trail.
    /// </summary>
    private GlueTrail? _glueTrail;
    private float _drawTimer;

    public float GetDrawingTime() => _drawTimer;

    public int GetSummaryPointCount() => _glueTrails.Sum(trail => trail.LineRenderer.PointCount);

    /// <summary>Glides to a point, to which it also returns when it is let go.</summary>
    public void MoveTo(Vector2 point) =>
        Node.MoveTo(point, GlideSeconds).OnComplete(() => _mouseDrag.SetForceDefaultPosition(Node.Position)).OwnedBy(this);

    public void Disable()
    {
        _mouseDrag.SetEnableDisableDrag(false).SetStay(true);
        _glueTrails.ForEach(trail => trail.DisappearLine());
    }

    protected override void OnEnable()
    {
        _mouseDrag.OnDragStart += Lifted;
        _mouseDrag.OnDragEnd += Dropped;
        _mouseDrag.OnTouchDragUpdate += Sample;
    }

    protected override void OnDisable()
    {
        _mouseDrag.OnDragStart -= Lifted;
        _mouseDrag.OnDragEnd -= Dropped;
        _mouseDrag.OnTouchDragUpdate -= Sample;
    }

    private void Lifted(MouseDrag drag) => _particleSystem.Play();

    private void Dropped(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        _particleSystem.Stop();
        _glueTrail = null;
    }

    private void Sample(MouseDrag drag)
    {
        var tip = _drawPoint.Position2D;
        // Leaving the area ends the stroke, so coming back starts a separate trail instead of a
        // line joined across the gap.
        if (!_area.IsOverlapPoint(tip))
        {
            _glueTrail = null;
            return;
        }
        (_glueTrail ??= GetNewTrail(tip)).AddPosition(tip);
        // Samples outside the area have returned by now, so they add nothing to the progress.
        _drawTimer += Clock.DeltaTime;
    }

    private GlueTrail GetNewTrail(Vector2 start)
    {
        var trail = _srcGlueTrail.Copy(_area.Node);
        trail.Init(start);
        // Kept after its stroke ends, because the point count and Disable go through all trails.
        _glueTrails.Add(trail);
        return trail;
    }
}
