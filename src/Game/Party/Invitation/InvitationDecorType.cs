namespace ZideridVelora.Party.Invitation;

/// <summary>The kind of a step, and of the panel and the card's places that it uses.</summary>
internal enum InvitationDecorType
{
    Paper = 1,
    Color,
    Frame,
    Decorations,
    Envelope,
    Final,
    Paint,
    Eraser,
    Stamp,
    Other,
    DropOnParent,
    Frames2,
    StickersLeft,
    StickersRight,
    RightText,
    FramesPortrait,
    Glue,
    Spray,
    GlueLine,
    EnvelopePacking,
    GlueRight,
    InviteCharacters,
    SelectReadyInvitation,
}
