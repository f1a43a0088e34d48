namespace ZideridVelora.Common.Tutorials;

/// <summary>The pool of hands. A hand belongs to the scene that it was made in.</summary>
internal static class FingerManager
{
    public const string TemplatePath = "FingerTutorial/Prefabs/FingerPrefab";

    private static readonly List<Finger> fingerList = [];
    private static readonly List<FingerTutorial?> allTutorials = [];

    static FingerManager()
    {
        FingerUtils.Init(HandRig.Data);
        GameLoop.WasReset += fingerList.Clear;
        GameLoop.WasReset += allTutorials.Clear;
    }

    /// <summary>
    /// Composes the hand's template, building its rig of some thirty clips on the first call of the process: milliseconds that a
    /// scene about to hint spends while it loads rather than on the frame of its first hint.
    /// </summary>
    public static Node LoadTemplate() => Catalog.Require<Node>(TemplatePath);

    /// <summary>
    /// Has so many hands free in the scene, hidden, for hints that it is about to show: copying one takes a millisecond or
    /// more, which a scene spends while it loads rather than on the frame of a hint. A hand that is free already counts.
    /// </summary>
    public static void MakeReady(int hands)
    {
        fingerList.RemoveAll(finger => finger.IsDestroyed);
        for (var free = fingerList.Count(finger => finger.isAvaliable); free < hands; free++)
            CreateNewFinger().Release();
    }

    /// <summary>
    /// Has a tap's pictures made ahead for a hint that shows in a moment, so that its first frame does not wait for them. The
    /// hand is drawn at its own size, as a tap shows it; in a window only.
    /// </summary>
    public static void PictureTapAhead()
    {
        foreach (var address in HandRig.TapPictures)
            Sprite.Load(address).PictureAhead();
    }

    public static Finger GetAvaliableFinger()
    {
        fingerList.RemoveAll(finger => finger.IsDestroyed);
        if (fingerList.Find(finger => finger.isAvaliable) is not { } free)
            return CreateNewFinger();
        free.ResetLook();
        free.Ocupy();
        return free;
    }

    public static Finger CreateNewFinger()
    {
        var finger = LoadTemplate().Copy().Require<Finger>();
        fingerList.Add(finger);
        finger.Release();
        finger.Ocupy();
        return finger;
    }

    public static void Add(FingerTutorial? tutorial) => allTutorials.Add(tutorial);

    public static void KillAll()
    {
        foreach (var tutorial in allTutorials.ToArray())
            tutorial?.Stop();
        allTutorials.Clear();
    }
}
