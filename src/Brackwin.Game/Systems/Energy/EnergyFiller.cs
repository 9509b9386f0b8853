namespace Brackwin.Game.Systems;

/// <summary>Runs the wait for the next unit of energy.</summary>
public sealed class EnergyFiller(EnergyHandler energy) : Component
{
    private Action<string>? _onTimerChange;
    private Action<bool>? _activeTimerText;
    private Routine? _filling;
    private string _timeLeft = "";

    /// <summary>There is room for one display: the last to register.</summary>
    public void RegisterTimerText(Action<string> onTimerChange, Action<bool> activeTimertext)
    {
        (_onTimerChange, _activeTimerText) = (onTimerChange, activeTimertext);
        onTimerChange(_timeLeft);
    }

    /// <summary>A wait that is running goes on.</summary>
    public void StartFillingCO(int seconds) => _filling ??= StartRoutine(EnergyFillCO(seconds));

    public void StopFillingCO()
    {
        _filling?.Stop();
        _filling = null;
        _activeTimerText?.Invoke(false);
    }

    private IEnumerator<Wait> EnergyFillCO(int seconds)
    {
        DateTime now = CustomTime.GetCurrentTime(), end = now.AddSeconds(seconds);
        energy.SetLastRechargeTime(now);
        _activeTimerText?.Invoke(true);
        do
        {
            _timeLeft = TimerUtility.FormateTime(end - now);
            _onTimerChange?.Invoke(_timeLeft);
            yield return Wait.Seconds(1);
            now = CustomTime.GetCurrentTime();
        }
        while (now < end);

        _activeTimerText?.Invoke(false);

        // Cleared first, so that the change of balance can start the next wait.
        _filling = null;
        energy.AddEnergyMaxClamped(energy.GetEnergyToAdd());
    }
}
