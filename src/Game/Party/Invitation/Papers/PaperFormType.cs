namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>The shape of a paper, which its frames and envelopes must fit.</summary>
internal enum PaperFormType { Rectangle, Square, Circle, Star }
