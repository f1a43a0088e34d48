namespace Engine.Scenes;

/// <summary>Relative moves and turns.</summary>
public static class NodeMotion
{
    extension(Node node)
    {
        /// <summary>Moves along the node's own axes, in world units.</summary>
        public void Translate(Vector3 offset) => node.Position += node.Rotation.Rotate(offset);

        /// <summary>Turns about the node's own axes.</summary>
        public void Rotate(Vector3 eulerAngles) => node.LocalRotation *= Rotations.Euler(eulerAngles);

        public void Rotate(float degreesAboutZ) => node.Rotate(new Vector3(0, 0, degreesAboutZ));

        public void RotateInWorld(Vector3 eulerAngles) => node.Rotation = Rotations.Euler(eulerAngles) * node.Rotation;

        public void LookAt(Vector3 target, Vector3 up) => node.Rotation = Rotations.LookRotation(target - node.Position, up);

        public void SetAsFirstSibling() => node.SiblingIndex = 0;

        public void SetAsLastSibling() => node.SiblingIndex = int.MaxValue;
    }
}
