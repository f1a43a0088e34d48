/*
 * Builds a lawn with a table, a party and a row of buttons, and prepares the order data behind it.
 * The preparation loads a debug order and then puts a client and guests into it. Compose lays out
 * the scene and wires the buttons to the host, which lines the party up at the start. From then on
 * the host reacts to two things: a selection event, which creates the walker, and taps on open
 * grass, which send it walking.
 */
namespace Workbench.Plays.Characters;

/// <summary>
/// The party on a lawn. Whoever is chosen on the panel walks round a table to wherever the grass is tapped; the others answer taps.
/// The buttons make Orvina talk, show a wish, and change everyone into swimwear and back.
/// </summary>
[Scene(Name)]
internal sealed class CharactersScene : SceneDefinition
{
    public const string Name = "Characters";

    private const float Size = 0.62f;

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        // The walkable strip reaches from y -5 up to -2.6, so the party standing at -1.9 is
        // outside it.
        scene.AddNavArea([new(-7, -5), new(7, -5), new(7, -2.6f), new(-7, -2.6f)]);
        scene.AddNavObstacle(at: new(0, -4), size: new(3, 1));
        scene.AddSprite(PropArt.Table, at: new(0, -4.4f), order: 4).Scaled(0.7f);
        scene.AddCharacter(CharacterType.Orvina, new(6, -1.9f), Size).Mirrored();
        scene.AddCharacter(CharacterType.Cat, new(4.4f, -1.9f), 0.9f);
        var holder = scene.AddClientHolder(new CharacterRecipe { Scale = Size, Navigates = true, IsTouchable = true });
        // Stays inactive until the Swim button activates its node.
        var dresser = scene.AddSwimwearDresser(holder).Inactive();
        var host = scene.Add(new Host());

        var canvas = scene.AddCanvas().RectNode;
        canvas.AddCharacterPanel(others: CharacterType.Papa);
        AddButton("Talk", Icons.Sound, Tone.Blue, -330, host.Talk);
        AddButton("Wish", Icons.Heart, Tone.Pink, -110, host.Wish);
        AddButton("Swim", Icons.Shirt, Tone.Violet, 110, () => dresser.Node.Active = true);
        AddButton("Restore", Icons.Replay, Tone.Orange, 330, host.Restore);

        // The name is what a play taps by, as in Tap("Talk").
        void AddButton(string name, string icon, Tone tone, float x, Action onClick) =>
            canvas.AddRoundButton(icon, tone, anchor: Anchor.Top, at: new(x, -120), onClick: onClick).Named(name);
    }

    internal sealed class Host : Component
    {
        /// <summary>
        /// Null until a character is chosen, so taps on the grass do nothing before that.
        /// </summary>
        public Character? Walker { get; private set; }

        public void Talk() => ClientHolder.Orvina.Voice.Talk("velora_18");

        public void Wish() => ClientHolder.Instance.Client.CloudWish.InitItemInCloud(PropArt.IceCream).ShowCloud();

        public void Restore() => new CharacterParamsLoader().SetParamsBackUpToOrderParams();

        /// <summary>
        /// The event is static and outlives the host, so OnDisable has to take the handler off
        /// again.
        /// </summary>
        protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += Enter;

        protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= Enter;

        protected override void OnStart()
        {
            foreach (var (place, character) in ClientHolder.Instance.All.Index())
            {
                // Spaced 2.6 apart from x -6: place 0 stands at -6, place 2 at -0.8.
                character.Node.Position2D = new(-6 + place * 2.6f, -1.9f);
                character.Node.Add(new ClickCharacterFun()).SetInteractable(true);
            }
        }

        protected override void OnUpdate()
        {
            // A tap on a button or on a collider, such as a character's, must not also send the
            // walker off.
            if (Mouse.WasPressed() && !Pointers.IsOverUi() && Pointers.ColliderAt(Mouse.Position) is null)
                Walker?.CharacterMovement.MoveToBySpeedByNavmesh(new(Camera.Main!.ScreenToWorld(Mouse.Position), 0));
        }

        private void Enter(CharacterParamsSO profile, RandomCharParam record)
        {
            PanelCharacterSelector.Instance.Hide();
            // Starts inside the walkable strip, left of the table, and is then sorted at 5, above
            // the table's 4.
            Walker = ClientHolder.Instance.CreateOverridedInstanceSync<Character>(record).At(-5, -4);
            Walker.SetSortingOrder(5);
        }
    }
}

/// <summary>Gives the demonstration a party with a created client.</summary>
internal sealed class CharactersPreparation : Preparation
{
    public override bool AppliesTo(string scene) => scene == CharactersScene.Name;

    public override void Prepare(string scene)
    {
        var client = CharacterProfiles.Of(CharacterType.RandomCharacter, CharacterGenderType.Girl_12).ToEmptyCharacterParam();
        client.clothParams = ClothesCatalog.GetAll("hair/long", "outfit/sailor", "shoes/boots_green", "hat/sun")
            .ConvertAll(item => item.GetParsedClothParams());
        // Loaded before the order's parameters are read, since the client and guests are written
        // into them.
        OrderController.LoadDebugOrder();
        var party = OrderController.Order.orderParams;
        party.SetClient(RandomCharCollection.Add(client));
        party.DefaultGuests.ForEach(guest => party.AddGuest(guest.ToEmptyCharacterParam()));
    }
}
