/*
 * Keeps one Part for each node that a bound clip names, with the node's state at that moment as
 * its rest. Puppet.Bind calls FindPart to turn timelines into indexes, and Assume later gives each
 * part the pose at its index. Each Part compares that pose with the last one it took and writes
 * only the differences, counted from the rest state.
 */
namespace Engine.Animation;

/// <summary>
/// Lets clips pose plain nodes, named by their path below a root ("" is the root itself). A value is written only when the
/// clips change it, so code and tweens can move what rests.
/// </summary>
internal sealed class NodePuppet(Node root) : Puppet
{
    /// <summary>
    /// Parts are only ever appended, since the bindings that Puppet keeps hold their indexes.
    /// </summary>
    private readonly List<Part> _parts = [];

    internal override int PartCount => _parts.Count;

    public override string ToString() => root.Path;

    internal override void Assume(ReadOnlySpan<PartPose> pose)
    {
        for (var i = 0; i < _parts.Count; i++)
            _parts[i].Assume(pose[i]);
    }

    private protected override int FindPart(Timeline timeline)
    {
        if ((timeline.Part == "" ? root : root.Find(timeline.Part)) is not { } node)
            return -1;
        // Timelines that key the same node share one part, so their values meet in one pose.
        if (!_parts.Exists(part => part.Node == node))
            _parts.Add(new Part(node));
        return _parts.FindIndex(part => part.Node == node);
    }

    private sealed class Part
    {
        private readonly Vector2 _position;
        private readonly Quaternion _rotation;
        private readonly Vector3 _scale;
        private readonly float _alpha;
        private readonly Sprite? _sprite;
        private readonly bool _active;
        /// <summary>
        /// Starts at rest, so a node whose clips leave it at rest isn't written at all.
        /// </summary>
        private PartPose _shown = PartPose.Rest;

        public Part(Node node)
        {
            // Must come first, because Position reads Node.
            Node = node;
            (_position, _rotation, _scale, _active) = (Position, node.LocalRotation, node.LocalScale, node.Active);
            // SetAlpha looks for the components in the same order, so the alpha read here belongs
            // to the one that it writes.
            _alpha = node.Get<CanvasGroup>()?.Alpha ?? node.Get<Graphic>()?.Alpha ?? node.Get<Renderer>()?.Alpha ?? 1;
            _sprite = node.Get<SpriteRenderer>()?.Sprite ?? node.Get<Image>()?.Sprite;
        }

        public Node Node { get; }

        private Vector2 Position
        {
            get => Node is RectNode rect ? rect.AnchoredPosition : Node.LocalPosition2D;
            set
            {
                if (Node is RectNode rect)
                    rect.AnchoredPosition = value;
                else
                    Node.LocalPosition2D = value;
            }
        }

        public void Assume(in PartPose pose)
        {
            // The part of a destroyed node stays in the list, which keeps the other indexes right.
            if (Node.IsDestroyed)
                return;
            // With a rest X of 100, poses of 5, 5, 0 and 0 write 105, nothing, 100 and nothing;
            // after that other code may move the node. A change of X writes Y as well.
            if (pose.X != _shown.X || pose.Y != _shown.Y)
                Position = _position + new Vector2(pose.X, pose.Y);
            // The turn is the right-hand factor, so it applies before the rest rotation, about the
            // node's own Z axis.
            if (pose.Angle != _shown.Angle)
                Node.LocalRotation = _rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(pose.Angle));
            if (pose.ScaleX != _shown.ScaleX || pose.ScaleY != _shown.ScaleY)
                Node.LocalScale = _scale * new Vector3(pose.ScaleX, pose.ScaleY, 1);
            if (pose.Alpha != _shown.Alpha)
                SetAlpha(_alpha * pose.Alpha);
            if (pose.Picture != _shown.Picture)
                SetPicture(pose.Picture);
            _shown = pose;
        }

        private void SetAlpha(float alpha)
        {
            if (Node.Get<CanvasGroup>() is { } group)
                group.Alpha = alpha;
            else if (Node.Get<Graphic>() is { } graphic)
                graphic.Alpha = alpha;
            else
                Node.Get<Renderer>()?.Alpha = alpha;
        }

        private void SetPicture(string? picture)
        {
            // Null brings back the active state found at binding, an empty name switches the node
            // off, and any other name switches it on.
            Node.Active = picture is null ? _active : picture != "";
            // A hidden node gets its rest sprite back too, so no clip's picture lingers on it.
            var sprite = picture is null or "" or Skin.Main ? _sprite : Sprite.Load(picture);
            Node.Get<SpriteRenderer>()?.Sprite = sprite;
            Node.Get<Image>()?.Sprite = sprite;
        }
    }
}
