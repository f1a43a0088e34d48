using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Templates;

/// <summary>The player's own cake, which brings the cooking and decorating steps with it.</summary>
internal sealed class CustomCakeController : CakeInitControllerBase, ITutorialUser
{
    [Authored] internal Node _statesParentObject;
    [Authored] internal string _phase3Path = "";
    [Authored] internal List<string> _cookingIngradientsStatesPathes = [];
    private TutorialService? _tutorialService;
    private Phase_3? _phase3;

    public void InitTutorial(TutorialService tutorial) => _tutorialService = tutorial;

    /// <summary>Each step is created, switched off, as the sequence reaches it.</summary>
    public IEnumerable<BaseCreatorCakeState> LoadAllCookingStates()
    {
        foreach (var path in _cookingIngradientsStatesPathes)
        {
            var step = Spawn<BaseCreatorCakeState>(path);
            if (_tutorialService is not null)
                step.InitTutorial(_tutorialService);
            yield return step;
        }
    }

    /// <summary>Creates the decorating table, whose steps and cake become this template's.</summary>
    public Phase_3 LoadPhase3()
    {
        var phase = _phase3 = Spawn<Phase_3>(_phase3Path);
        SetCakeStates(phase.States);
        SetCakeTransform(phase.Cake);
        return phase;
    }

    private T Spawn<T>(string path) where T : Component
    {
        var copy = Catalog.Require<T>(path).Copy(_statesParentObject);
        copy.Node.SetAsFirstSibling();
        return copy.Inactive();
    }
}
