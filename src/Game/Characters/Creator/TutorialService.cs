using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Characters.Creator;

/// <summary>How the hand sits on what it points at.</summary>
/// <param name="OffsetForInit">Is subtracted from the place that is pointed at.</param>
internal sealed record FingerParam(Vector3 OffsetForInit, Vector3 ScaleVector);

/// <summary>The item that the hand suggests for a body type.</summary>
internal sealed record TutorialCloth(ClothesParams ClothesParams, CharacterGenderType CharacterGenderType);

/// <summary>The hand that leads through the making of the first character, and the memory that this is done.</summary>
internal sealed class TutorialService : Component
{
    public const string TutorialKey = "CharacterCreationTutorial";

    [Authored] internal List<TutorialCloth> _tutorialCloths = [];

    /// <summary>Treats the tutorial as passed.</summary>
    [Authored] internal bool _setTutorialPassed;

    private readonly List<FingerTutorial> _fingers = [];

    /// <summary>The very first launch, until a character has been made. Only then are there spotlights.</summary>
    public static bool IsFirstRun =>
        UsableItemStore.GetAppLauchCount() == 1 && RandomCharCollection.GetParams().randomCharParams.Count == 0;

    public bool IsTutorialCompleted() => _setTutorialPassed || Prefs.HasKey(TutorialKey);

    public void SetTutorialPassed() => Prefs.SetInt(TutorialKey, 1);

    public ClothesParams? GetClothesParam(CharacterGenderType genderType) =>
        _tutorialCloths.Find(cloth => cloth.CharacterGenderType == genderType)?.ClothesParams;

    public Node? GetFingerTransform() => _fingers.Count > 0 ? _fingers[^1].GetFingerTransform() : null;

    /// <summary>Shows nothing once the tutorial is passed.</summary>
    public void CreateFinger(Vector3 at, FingerParam fingerParam, Node? parent = null)
    {
        if (IsTutorialCompleted())
            return;

        var finger = new FingerTutorial(new Tap(at - fingerParam.OffsetForInit).SetLoops(-1))
            .ChangeScale(fingerParam.ScaleVector).Play();
        if (parent is not null)
            finger.SetParent(parent);
        _fingers.Add(finger);
    }

    /// <summary>Takes away every hand, so that none is left pointing at what has gone.</summary>
    public void Stop()
    {
        _fingers.ForEach(finger => finger.Stop());
        _fingers.Clear();
    }

    // The first hand of the process builds the hand's rig, and each hand is a copy: milliseconds that the scene spends while it
    // loads rather than on the frame that first points, at both of the shelf's create buttons.
    protected override void OnCreate()
    {
        if (!IsTutorialCompleted())
            FingerManager.MakeReady(hands: 2);
    }

    protected override void OnDisable() => Stop();
}
