/*
 * Builds a small canvas with a PIN field and two buttons, and compares the typed text with the
 * code given at construction. A match raises OnSuccess with the name of the scene to return to;
 * cancelling goes back to that scene, or just closes the window when the name is empty.
 */
using ZMR.Views;

namespace ZMR.DeveloperMenu;

/// <summary>Asks for a code. A wrong one does nothing, and without a code set nobody gets in.</summary>
public sealed class AccessGateWindow : CanvasConstructor
{
    private readonly InputField passwordInput;
    private readonly string targetValue;
    private readonly string returnToSceneOnCancel;
    private readonly bool destroyWindowOnSuccses;

    public AccessGateWindow(string password, Action<string>? onSuccess, string sceneOnCancel, bool destroyWindowOnSuccses)
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, returnToSceneOnCancel, this.destroyWindowOnSuccses) = (password, sceneOnCancel, destroyWindowOnSuccses);
        OnSuccess = onSuccess;
        baseTran.Anchor = new Anchor(new Vector2(0.2f, 0.25f), new Vector2(0.8f, 0.65f));
        baseTran.Add(new LineLayout { Axis = Axis.Vertical, Spacing = 10, StretchesAlong = true, StretchesAcross = true });
        passwordInput = AddInputField(baseTran);
        passwordInput.Kind = InputKind.Pin;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    /// <summary>Given the name of the scene to go back to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword()
    {
        // An empty code is refused before the comparison, since an empty input field would
        // otherwise match it.
        if (OnSuccess is null || targetValue.Length == 0 || passwordInput.Text != targetValue)
            return;
        // The window goes first, so its canvas is already being destroyed when the handler opens
        // whatever comes next.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (returnToSceneOnCancel.Length == 0)
            DestroyWindow();
        else
            HiddenInformation.ReturnTo(returnToSceneOnCancel);
    }

    public void DestroyWindow() => baseTran.Root.Destroy();
}
