namespace ZideridVelora.Park.Clown.Tricks;

/// <summary>What comes and goes on the screen during the trick act.</summary>
internal sealed class ParkClownUI : Component
{
    [Authored] internal UIPanelBase _progressBar;
    [Authored] internal MoveButtonOnRope _finishButton;

    public void ShowCoinsPanel() => PanelCoinsSystem.Instance.Show();

    public void ShowProgressBar() => _progressBar.Show();

    public void HideProgressBar() => _progressBar.Hide();

    public void ShowFinishButton() => _finishButton.ShowButton();

    public void HideFinishButton() => _finishButton.HideButton();
}
