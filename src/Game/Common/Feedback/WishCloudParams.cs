namespace ZideridVelora.Common.Feedback;

internal enum CloudPosition { Back, Front }

/// <summary>Where a wish bubble sits on its character.</summary>
internal sealed record WishCloudParams(CloudPosition CloudPosition, Vector2 LocalDeltaShift);
