namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>A sprite of the grill that a finger carries.</summary>
internal sealed class BBQMoveSprite : MoveSprite;
