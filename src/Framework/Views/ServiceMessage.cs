namespace ZMR.Views;

/// <summary>The toast line: one text shown for a while above everything. Without its template it shows nothing.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string prefab_path = "ServiceMessage";

    [Authored] public Label? message;

    /// <summary>None for a bare toast, whose object is the service container itself.</summary>
    private RectNode? Line => Node as RectNode;

    /// <summary>A duration of 0 shows the line until it is hidden; any other counts in game time.</summary>
    public static ServiceMessage Show(string message, float duration)
    {
        CheckUIAgent(prefab_path, beginning: false);
        var toast = CheckAgent();
        if (toast.message is not null)
        {
            toast.Node.Active = true;
            toast.SetMessage(message).CancelCalls();
            if (duration > 0)
            {
                Hide(duration);
            }
        }

        return toast;
    }

    public static void Hide(float delay = 0)
    {
        if (delay <= 0)
        {
            Instance?.HideMessage();
        }
        else if (Instance is { IsActiveAndEnabled: true } toast)
        {
            toast.CallLater(toast.HideMessage, delay);
        }
    }

    public void HideMessage() => Line?.Active = false;

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    /// <summary>Puts that point of the line on the same point of the screen.</summary>
    public ServiceMessage SetPosition(TextAnchor anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var place = new Anchor(column * 0.5f, 1 - (row * 0.5f));
        Line?.Anchor = place;
        Line?.Pivot = place.Min;
        return this;
    }

    public ServiceMessage SetAlligment(TextAnchor anchor)
    {
        message?.Alignment = anchor;
        return this;
    }
}
