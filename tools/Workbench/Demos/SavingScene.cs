/*
 * In each update Saver raises the stored count, stores the text that BulkFor makes from it, and
 * saves both together, so a reader can compare the two to tell whether they belong to the same
 * save.
 */
namespace Workbench.Demos;

/// <summary>Saves a bulky, self-checking store in every frame, so that a kill is likely to fall inside a write.</summary>
[Scene(Name)]
internal sealed class SavingScene : SceneDefinition
{
    public const string Name = "EngineSaving";
    public const string CountKey = "Count";
    public const string BulkKey = "Bulk";
    public const string TapsKey = "Taps";

    /// <summary>
    /// A count of 12 gives "12 " five thousand times, which is 15,000 characters.
    /// </summary>
    public static string BulkFor(int count) => string.Concat(Enumerable.Repeat($"{count} ", 5_000));

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.Add(new Saver { _label = scene.AddWorldText("") });
    }

    private sealed class Saver : Component
    {
        [Authored] internal TextRenderer _label;

        protected override void OnUpdate()
        {
            var count = Prefs.GetInt(CountKey) + 1;
            Prefs.SetInt(CountKey, count);
            Prefs.SetString(BulkKey, BulkFor(count));
            Prefs.SetInt(TapsKey, Prefs.GetInt(TapsKey) + (Mouse.WasPressed() ? 1 : 0));
            Prefs.Save();
            _label.Text = $"{Prefs.GetInt(TapsKey)} taps";
        }
    }
}
