using System.Globalization;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>
/// The in-game HUD: the score and the time left on one board, the bar that the score fills with its stars, the two
/// steering buttons and the icons of running bonuses. All of it slides in when play begins and out when it ends.
/// </summary>
internal sealed class UIService : Component, IGameUIService
{
    [Authored] internal UIPanelBase _scoreBoardPanel;
    [Authored] internal Label _score;
    [Authored] internal Label _time;
    [Authored] internal UIParticlesMoveHandler _uiParticlesMoveHandler;
    [Authored] internal UIPanelBase _gUIPanel;
    [Authored] internal GUIHandler _gUIHandler = new();
    [Authored] internal UIProgressbar _progressBar;
    [Authored] internal UIStarsAnimation _uiStarsAnimation;
    [Authored] internal UIPanelBase _bonusIconsPanel;
    [Authored] internal BonusIconsDTO _bonusIconsDto;
    private ITimeFormatter? _timeFormatter;

    public event Action? OnStarReached
    {
        add => _uiStarsAnimation.OnStarReached += value;
        remove => _uiStarsAnimation.OnStarReached -= value;
    }

    public BonusIconsDTO BonusIconsDto => _bonusIconsDto;

    public IUIParticlesMoveHandler ParticlesMoveHandler => _uiParticlesMoveHandler;

    public IGUIHandler GUIHandler => _gUIHandler;

    public void Init(ITimeFormatter timeFormatter, IPoolProvider poolProvider)
    {
        _timeFormatter = timeFormatter;
        _uiParticlesMoveHandler.Init(poolProvider);
    }

    public void EnableUI()
    {
        _gUIPanel.Show();
        _progressBar.Show();
        _scoreBoardPanel.Show();
        _bonusIconsPanel.Show();
        _gUIHandler.Enable();
    }

    public void DisableUI()
    {
        _gUIPanel.Hide();
        _progressBar.Hide();
        _scoreBoardPanel.Hide();
        _bonusIconsPanel.Hide();
        _gUIHandler.Disable();
    }

    public void UpdateTime(Time time) => _time.Text = _timeFormatter?.Format(time) ?? "";

    public void UpdateScore(int score) => _score.Text = score.ToString(CultureInfo.InvariantCulture);

    public void UpdateProgressBar(float progress) => _progressBar.SetValue(progress);
}
