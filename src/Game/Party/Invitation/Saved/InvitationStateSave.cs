using ZideridVelora.Party.Invitation.Companions;

namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>Photographs a newly made card and adds it to the collection when the step starts.</summary>
internal sealed class InvitationStateSave : InvitationStepCompanion
{
    private const float PoseSeconds = 0.1f;

    [Authored] internal ObjectForSave _objectForSave;
    [Authored] internal Node _root;
    [Authored] internal PhotoCamera _photoCamera;

    protected override void OnStepStarted(InvitationDecorState step)
    {
        if (step.CurrentInvitation.IsLoadedModelNow)
            return;
        var model = _objectForSave.Node;
        (model.Position, model.LocalScale, model.Active) = (_root.Position, Vector3.One, true);
        CallLater(Save, PoseSeconds);
    }

    // The photo's pixels come back over a few frames; the card is kept once they are all here, its photo first, so that the
    // record is not saved in the meantime without it.
    private void Save()
    {
        var photo = _photoCamera.MakePhoto().texture2D;
        var record = _objectForSave.GetParseParams();
        photo.WhenRead(() => InvitationsCollection.Add(record, photo));
    }
}
