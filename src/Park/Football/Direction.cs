namespace ZideridVelora.Park.Football;

/// <summary>The way a figure faces; the value is the sign of x.</summary>
internal enum Direction { Left = -1, Right = 1 }
