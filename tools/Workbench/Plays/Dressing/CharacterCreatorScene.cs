/*
 * Builds a room with a client and the character creator, and makes Arrival both ends of its chain
 * of states. Arrival starts the creator's first state, and the creator gets Arrival as the state
 * to go on to.
 */
using ZideridVelora.Characters.Creator.Scene;

namespace Workbench.Plays.Dressing;

/// <summary>The creator without the start menu round it: the client steps into a bare room, and there it ends.</summary>
[Scene(Name)]
internal sealed class CharacterCreatorScene : SceneDefinition
{
    public const string Name = "CharacterCreator";

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit(back: Scenes.None);
        scene.AddRoom();
        scene.AddClientHolder(new());
        var arrival = scene.AddNode(new Arrival());
        // The two refer to each other, so Arrival is made first, passed to the creator, and only
        // then told where to begin.
        arrival._first = scene.AddCharacterCreator(kit, arrival).FirstState;
    }

    internal sealed class Arrival : LevelStateBase
    {
        [Authored] internal LevelStateBase _first;

        public int Count { get; private set; }

        public override void EndStateLogic() { }

        protected override void OnStart()
        {
            OrderController.LoadDebugOrder();
            CallLater(_first.StartState, 1);
        }

        protected override void StateStartedLogic()
        {
            // Counts starts, so a play can tell one arrival from two.
            Count++;
            CameraController.Instance.Node.Position2D = Vector2.Zero;
            ClientHolder.Instance.Client.At(0, -4);
        }
    }
}
