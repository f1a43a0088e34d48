/*
 * Adds rows of a bird's picture and a count, such as "X 3", to a scroll list, and is reached
 * through the static Instance.
 */
using System.Globalization;

namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A list that can show a bird's picture with a count; one a scene.</summary>
internal sealed class UIController : Component
{
    [Authored] internal RectNode _holderTemplate;
    [Authored] internal ScrollView _scrollRect;

    public static UIController? Instance { get; private set; }

    public void ShowBirdStats(Sprite picture, int count)
    {
        var holder = _holderTemplate.Copy(_scrollRect.Content);
        holder.GetInChildren<Image>()!.Sprite = picture;
        holder.GetInChildren<Label>()!.Text = "X " + count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        // A second controller destroys its own node while the first lives; a dead one left in
        // Instance is replaced.
        if (Instance.IsAlive() && Instance != this)
            Node.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
