/*
 * Composes the scene in an order that its parts depend on. The card is made along with the
 * controller, because the photo and the pencil step later reach it from there. AddChoices,
 * AddTools and AddPosting then put their steps below the controller, and AddCardChoice follows
 * them because it looks up the posting steps there. The controller's own list is given just the
 * intro and the card choice.
 */
using ZideridVelora.Party.Invitation.Steps;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>The craft table, on which the party's invitation is made, packed and stamped.</summary>
[Scene(Scenes.Invitation)]
internal sealed class InvitationScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit(InvitationDecorStateErase.TableSize);
        scene.AddTableTop(kit.Camera);
        var controller = scene.Add(new InvitationController { _invitation = AddCard(scene) });

        var steps = new InvitationSteps(scene, kit.Canvas, controller);
        steps.AddChoices();
        steps.AddTools();
        steps.AddPosting();
        var intro = steps.Add(scene.AddCraftRoom(), InvitationDecorType.Other);
        controller._invitationDecorStates = [intro, steps.AddCardChoice(intro._intoObjectsHolder)];

        kit.Canvas.AddProgressBar();
        kit.Canvas.AddCoinPanel(shown: false);
        kit.Canvas.AddNotEnoughCoinsPanel();
        kit.Canvas.AddFakeFade();
    }

    private static Invitation AddCard(SceneBuilder scene)
    {
        var card = scene.AddSortingGroup("Card", order: InvitationSteps.CardOrder).Node;
        var picture = card.AddSprite(null, name: "Finished card");
        (picture.DrawMode, picture.Size) = (SpriteDrawMode.Stretched, new(CardParts.CardSize));

        // The counter starts above the paper.
        return card.Add(new Invitation { _loadSprite = picture, _sortingOrderCounter = 1 });
    }
}
