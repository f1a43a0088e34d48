/*
 * Keeps a CharacterPosing for each person in the photo and moves them all on together. SetClient
 * has to come before Initialize, which reads the client once to build the list.
 */
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.OpenGift;

/// <summary>Has Orvina and the client strike a new pose for each photo.</summary>
internal sealed class PhotoPosing : Component
{
    private const float OrvinaDelay = 1;

    [Authored]
    internal AnimType[] _possibleAnimations =
        [AnimType.photoPoseFix_1, AnimType.photoPoseFix_2, AnimType.photoPoseFix_3, AnimType.photoPoseFix_4];
    private readonly List<CharacterPosing> _characterPosings = [];
    private Character? _client;

    public void SetClient(Character client) => _client = client;

    public void Initialize()
    {
        // OfType drops a null, so a missing person is simply left out.
        foreach (var character in new[] { ClientHolder.Orvina, _client }.OfType<Character>())
            _characterPosings.Add(new(character.CharacterAnimations, _possibleAnimations));
    }

    public void ActivateRandomPosing()
    {
        _client?.CharacterAnimations.PlayAnimation(AnimType.PhotoPose_loop);
        // Orvina is looked up when the delay ends, not when it starts.
        CallLater(() => ClientHolder.Orvina?.CharacterAnimations.PlayAnimation(AnimType.PhotoPose_loop), OrvinaDelay);
    }

    public void ActivateNextPose() => _characterPosings.ForEach(posing => posing.PlayPose());
}
