using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Saved;

namespace ZideridVelora.Party.Invitation;

/// <summary>The card: either a paper with all that is put on it, or the picture of a finished one.</summary>
internal sealed class Invitation : DecorableObject
{
    private const float GlideSeconds = 1;

    [Authored] internal SpriteRenderer _loadSprite;

    private InvitationPaperConfig? _invitationPaperConfig;
    private InvitationPaperObject? _paper;

    /// <summary>The card shows a finished picture, which is not saved again.</summary>
    public bool IsLoadedModelNow { get; set; }

    public InvitationPaperConfig? InvitationPaperConfig => _invitationPaperConfig;

    public InvitationPaperObject? PaperObject => _paper.OrNull();

    /// <summary>The paper glides in from under the pointer.</summary>
    public InvitationPaperObject SetPaper(InvitationPaperConfig config)
    {
        _invitationPaperConfig = config;
        _paper = config.SrcPaperObject.Copy(Camera.Main!.ScreenToWorld(Mouse.Position).WithZ(0), Node).Named(config.Name);
        _paper.Node.LocalMoveTo(Vector3.Zero, GlideSeconds).OwnedBy(this);
        _paper.Init(config);
        return _paper;
    }

    public void ClearPaper() => PaperObject?.Node.Destroy();

    public void Load(SavableParams obj) => Load(InvitationsCollection.PictureOf(obj));

    public void Load(Sprite? sprite) => (IsLoadedModelNow, _loadSprite.Sprite) = (true, sprite);
}
