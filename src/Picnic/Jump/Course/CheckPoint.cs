namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>A plain check point: it only marks its ladder.</summary>
internal sealed class CheckPoint : CheckPointBase;
