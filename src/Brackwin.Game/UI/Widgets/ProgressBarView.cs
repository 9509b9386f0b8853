namespace Brackwin.Game.UI;

/// <summary>Has a bar count up in percent towards a target. It never counts down.</summary>
/// <param name="fillSpeed">Whole bars a second.</param>
public sealed class ProgressBarView(ProgressBar bar, float fillSpeed) : Component
{
    private float _targetFill;
    private Action? _endAction;
    private Routine? _fillRoutine;

    public void SetEndEction(Action? action) => _endAction = action;

    public void Fill(float percentage)
    {
        _targetFill = Maths.Clamp01(percentage / 100);
        StartFill();
    }

    public void StartFill()
    {
        if (_fillRoutine is not { IsRunning: true })
            _fillRoutine = StartRoutine(CountUp());
    }

    private IEnumerator<Wait> CountUp()
    {
        while (bar.Value < _targetFill)
        {
            bar.Value += Time.Delta * fillSpeed;
            bar.Label.Text = $"{MathF.Round(bar.Value * 100)}%";
            yield return Wait.Frame;
        }
        if (bar.Value >= 1)
            _endAction?.Invoke();
    }
}
