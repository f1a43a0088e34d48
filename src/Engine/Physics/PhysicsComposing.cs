namespace Engine.Physics;

/// <summary>The calls by which a scene gives a node a shape, a body or a joint.</summary>
public static class PhysicsComposing
{
    extension(Node node)
    {
        public BoxCollider AddBoxCollider(Vector2 size, Vector2 offset = default, bool trigger = false) =>
            node.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = trigger });

        public CircleCollider AddCircleCollider(float radius, Vector2 offset = default, bool trigger = false) =>
            node.Add(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = trigger });

        public CapsuleCollider AddCapsuleCollider(Vector2 size, Vector2 offset = default, bool trigger = false) =>
            node.Add(new CapsuleCollider { Size = size, Offset = offset, IsTrigger = trigger });

        public PolygonCollider AddPolygonCollider(Vector2[] points, bool trigger = false) =>
            node.Add(new PolygonCollider { Points = points, IsTrigger = trigger });

        public EdgeCollider AddEdgeCollider(Vector2[] points, bool trigger = false) =>
            node.Add(new EdgeCollider { Points = points, IsTrigger = trigger });

        public BoxVolume AddBoxVolume(Vector3 size, Vector3 center = default) => node.Add(new BoxVolume { Size = size, Center = center });

        public RigidBody AddBody(
            BodyKind kind = BodyKind.Dynamic, float mass = 1, float gravityScale = 1, float drag = 0, Freeze freeze = Freeze.None) =>
            node.Add(new RigidBody { Kind = kind, Mass = mass, GravityScale = gravityScale, Drag = drag, Freeze = freeze });

        /// <summary>Ties the node's body to another by a spring that rests at their present distance.</summary>
        public SpringJoint AddSpring(RigidBody to, float frequency = 1, float damping = 0) =>
            node.Add(new SpringJoint { ConnectedBody = to, Frequency = frequency, Damping = damping });

        /// <summary>Pins the node's body, at a point of its own, to another body or to the world.</summary>
        public HingeJoint AddHinge(Vector2 anchor = default, RigidBody? to = null) =>
            node.Add(new HingeJoint { Anchor = anchor, ConnectedBody = to });
    }
}
