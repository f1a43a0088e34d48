/*
 * Prepares the client and links the steps of a gift scene before they are used. OnCreate turns off
 * the client's LocationPerson; OnStart then places the client, stops it from being dragged and
 * hands it to the steps that need it. Both photo steps get the same PhotoProcessController, so
 * they work with the same photo.
 */
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.OpenGift.Gifts;
using ZideridVelora.Party.OpenGift.Steps;

namespace ZideridVelora.Party.OpenGift;

/// <summary>Brings the client into a gift scene, and introduces the steps to each other.</summary>
internal sealed class Bootstrap : Component
{
    [Authored] internal OpenGiftController _openGiftController;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal PhotoProcessController _photoProcessController;
    [Authored] internal SelectPhotoFrame _selectPhotoFrame;
    [Authored] internal SavePhotoToAlbumState _savePhotoToAlbumState;
    [Authored] internal CharacterBasedPlacementHandler _characterBasedPlacementHandler;
    [Authored] internal PhotoPosing _photoPosing;
    [Authored] internal Node _clientPlace;

    protected override void OnCreate() => _clientHolder.Client.Node.Get<LocationPerson>()?.Enabled = false;

    protected override void OnStart()
    {
        var client = _clientHolder.Client;
        client.Node.Position = _clientPlace.Position;
        // The client need not carry the drag components; where one is missing, its call is
        // skipped.
        client.Node.Get<MouseDrag>()?.SetEnableDisableDrag(false);
        client.Node.Get<MouseDragPausable>()?.UpdateFirstState();
        _openGiftController.SetClient(client);
        _photoPosing.SetClient(client);
        _photoPosing.Initialize();
        // Items are placed into this client's right hand, so the holder has to be looked up anew
        // for each client.
        _characterBasedPlacementHandler.SetItemHolder(client.GetItemHolder(ItemHolderType.RightHand));
        _selectPhotoFrame.SetCurrentPhotoCardProvider(_photoProcessController);
        _savePhotoToAlbumState.SetCurrentPhotoCardProvider(_photoProcessController);
    }
}
