/*
 * Assembles the changing room when it is created: it makes the services, registers them in the
 * shared container and builds the state machine from the authored states. OnStart then enters
 * CharacterSelection with no character, and OnDisable shuts down the collected disableables.
 */
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.Dressing.Slots;
using ZideridVelora.Pool.Dressing.Ui;

namespace ZideridVelora.Pool.Dressing.Core;

/// <summary>Builds the changing room's services, and starts it with the party in its row.</summary>
internal sealed class DressingSession : RoutineHost
{
    [Authored] internal List<State> _states = [];
    [Authored] internal SlotSetup _slotSetup;
    [Authored] internal MediatorUI _mediatorUI;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal TutorialService _tutorialService;
    [Authored] internal DressingPositionData _dressingPositionData;

    private List<IDisableable> _disableables = [];
    private StateMachine? _stateMachine;

    public StateMachine Machine => _stateMachine ?? throw new InvalidOperationException("The room is not built yet.");

    protected override void OnCreate()
    {
        var container = AllServices.Container;
        var classFactory = new ClassFactory();
        // This one list feeds both the random activity and the slots, so they work with the same
        // characters.
        var characters = classFactory.Create<CharacterFactory>(_clientHolder).GetAllCharacters();
        container.RegisterSingle(classFactory.Create<CharacterPositionHolder>(_dressingPositionData));
        container.RegisterSingle<IRandomCharacterActivity>(classFactory.Create<RandomCharacterActivity>(characters, this));
        _slotSetup.Construct(characters);
        container.RegisterSingle<ISlotSetup>(_slotSetup);
        container.RegisterSingle(classFactory.Create<CharacterParamsSaver>(_clientHolder));
        container.RegisterSingle<ITutorialService>(_tutorialService);
        container.RegisterSingle(_mediatorUI);
        // This must follow the registrations, because the constructor calls Construct on each
        // state, which looks its services up in the container at once.
        _stateMachine = classFactory.Create<StateMachine>(_states, container);
        // Objects known to both container and factory are taken once: A and B from the container
        // with B and C from the factory give A, B, C.
        _disableables = [.. container.Disableables, .. classFactory.Disableables.Except(container.Disableables)];
    }

    protected override void OnStart() => Machine.Enter<CharacterSelection>(null);

    protected override void OnDisable() => _disableables.ForEach(disableable => disableable.Disable());
}
