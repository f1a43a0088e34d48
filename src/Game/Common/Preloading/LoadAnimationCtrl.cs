using ZideridVelora.Common.ServiceScreens;

namespace ZideridVelora.Common.Preloading;

/// <summary>Chooses how much of the loading screen moves. Variant 0 animates all; 1, 2 and 3 each still one more group.</summary>
internal sealed class LoadAnimationCtrl : Component
{
    public const string ShowType = "ShowType";
    private const int StillestVariant = 3;

    [Authored] internal int num;
    [Authored] internal Node obj_Particles_anim;
    [Authored] internal Node obj_Confetti_static;
    [Authored] internal Node obj_LogoName_anim;
    [Authored] internal Node obj_Logo_PartyOrvina_static;
    [Authored] internal Node _logoAnimated;
    [Authored] internal Node _logoStatic;
    [Authored] internal Animator obj_Animator;

    static LoadAnimationCtrl() => GameLoop.WasReset += () => FirstLoad = false;

    /// <summary>True once the first loading screen has been shown.</summary>
    public static bool FirstLoad { get; private set; }

    public void SetAnumType(int type) => num = type;

    public void SetShowType(int val) => obj_Animator.SetInteger(ShowType, val);

    public void LoadAnim_Particles(bool isAnim) => (obj_Particles_anim.Active, obj_Confetti_static.Active) = (isAnim, !isAnim);

    public void LoadAnim_LogoName(bool isAnim) => (obj_LogoName_anim.Active, obj_Logo_PartyOrvina_static.Active) = (isAnim, !isAnim);

    public void LoadAnim_Logo(bool isAnim) => (_logoAnimated.Active, _logoStatic.Active) = (isAnim, !isAnim);

    protected override void OnEnable()
    {
        if (FirstLoad)
            SetShowType(1);
        else
            HidePlainViews();
    }

    protected override void OnStart()
    {
        FirstLoad = true;
        if (num is < 0 or > StillestVariant)
            return;
        LoadAnim_Particles(num < 1);
        LoadAnim_LogoName(num < 2);
        LoadAnim_Logo(num < StillestVariant);
        obj_Animator.Enabled = num < StillestVariant;
    }

    protected override void OnDisable() => SceneLoaderProgress.Duration = 0;

    // On the first load the title lies over the plain loading views, which come on with it: they would only be drawn to be
    // hidden. Later loads show them again, as the title folds away.
    private void HidePlainViews()
    {
        foreach (var view in Node.Parent?.Children ?? [])
        {
            if (view != Node && view.Get<AppearLate>() is not null)
                view.Active = false;
        }
    }
}
