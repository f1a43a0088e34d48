namespace ZideridVelora.Characters.Creator;

/// <summary>The shelf of ready-made characters to start from.</summary>
internal sealed class PanelCharacterPreset : UIPanelBase
{
    [Authored] internal CharacterSelector _characterSelector;

    private readonly Dictionary<CharacterParamsSO, ShelfAhead> _ahead = [];
    private Routine? _buildingAhead;

    public CharacterSelector CharacterSelector => _characterSelector;

    /// <summary>
    /// Builds the shelves of several body types while the player chooses among them, a piece a frame, asleep and out of
    /// sight; <see cref="Init"/> then takes the chosen one's, finishing it first if need be, and lets the others go.
    /// </summary>
    /// <param name="presetsOf">The presets of a body type, as <see cref="Init"/> will be given them.</param>
    public void BuildAhead(IEnumerable<CharacterParamsSO> bodies, Func<CharacterParamsSO, IEnumerable<RandomCharReadySO>> presetsOf)
    {
        LetAheadGo();
        _buildingAhead = StartRoutine(BuildingAhead(bodies, presetsOf));
    }

    /// <summary>A preset without a picture is shown alive. A shelf built ahead for the body type only wakes.</summary>
    public void Init(CharacterParamsSO profile, IEnumerable<RandomCharReadySO> presets)
    {
        _characterSelector.DestroyAllDynamic();
        if (_ahead.Remove(profile, out var shelf))
        {
            _buildingAhead?.Stop();
            shelf.Finish();
            LetAheadGo(spread: true);
            shelf.Buttons.ForEach(_characterSelector.Wake);
            return;
        }

        LetAheadGo();
        foreach (var preset in presets)
        {
            var button = _characterSelector.Add(preset.GetParseRandomCharParam(), profile, skipFigure: preset.UISprite is not null);
            button.InitUIAsSprite(preset.UISprite, profile);
        }
    }

    protected override void PanelShown() => Node.Get<CharacterSelectorRandomAnim>()?.Restart();

    // Nothing in the frame that asks for it, which has its own work, not even the setting out, whose first use of its
    // types takes a fraction of a millisecond; then one shelf after the other.
    private IEnumerator BuildingAhead(IEnumerable<CharacterParamsSO> bodies, Func<CharacterParamsSO, IEnumerable<RandomCharReadySO>> presetsOf)
    {
        yield return null;
        List<ShelfAhead> shelves = [];
        foreach (var profile in bodies)
            shelves.Add(_ahead[profile] = new ShelfAhead(Adding(profile, presetsOf(profile))));
        foreach (var shelf in shelves)
        {
            do
                yield return null;
            while (shelf.BuildPiece());
        }
    }

    private IEnumerable<ButtonSelectCharacter?> Adding(CharacterParamsSO profile, IEnumerable<RandomCharReadySO> presets)
    {
        foreach (var preset in presets)
        {
            foreach (var piece in _characterSelector.AddingAsleep(preset.GetParseRandomCharParam(), profile, preset.UISprite))
                yield return piece;
        }
    }

    // Destroying a dozen sleeping buttons with their figures takes a millisecond or more: after a choice, that is done one a
    // frame, out of the choice's frame.
    private void LetAheadGo(bool spread = false)
    {
        _buildingAhead?.Stop();
        _buildingAhead = null;
        List<ButtonSelectCharacter> unwanted = [];
        foreach (var shelf in _ahead.Values)
            unwanted.AddRange(shelf.Buttons);
        _ahead.Clear();
        if (spread)
            StartRoutine(Destroying(unwanted));
        else
            unwanted.ForEach(button => button.Node.Destroy());
    }

    private static IEnumerator Destroying(List<ButtonSelectCharacter> buttons)
    {
        foreach (var button in buttons)
        {
            yield return null;
            button.Node.Destroy();
        }
    }

    /// <summary>The buttons of one body type's presets, and the pieces still to build.</summary>
    private sealed class ShelfAhead(IEnumerable<ButtonSelectCharacter?> pieces)
    {
        private readonly IEnumerator<ButtonSelectCharacter?> _pieces = pieces.GetEnumerator();

        public List<ButtonSelectCharacter> Buttons { get; } = [];

        /// <summary>Tells whether there was a piece left.</summary>
        public bool BuildPiece()
        {
            if (!_pieces.MoveNext())
                return false;
            if (_pieces.Current is { } button)
                Buttons.Add(button);
            return true;
        }

        public void Finish()
        {
            while (BuildPiece())
            {
            }
        }
    }
}
