namespace Brackwin.Game.MetaGame;

/// <summary>The way into the dockside game, on the home screen. Once the day's game has begun it stays dark and counts to midnight.</summary>
public sealed class MatchTheNodeButton : EntryButton
{
    private readonly Image _buttonDarkMask;
    private readonly SystemTimer _timer;

    public MatchTheNodeButton()
        : base("arcade/entry", OnButtonClick)
    {
        Node.Name = nameof(MatchTheNodeButton);
        Icon.Node.Parent!.With(_buttonDarkMask = new Image("kit/tile") { Color = Palette.Ink.WithAlpha(0.45f) }.Stretched().Hidden());
        _timer = new SystemTimer(this);
        _timer.RegisterTimerTickEvent(OnTick);
    }

    /// <summary>Whether the countdown is showing, and the button is shut.</summary>
    public bool IsLocked => _buttonDarkMask.Node.Active;

    private static MatchTheNodeManager? Manager => MatchTheNodeManager.InstanceOrNull;

    public void Init()
    {
        if (Manager?.IsMatchTheNodeAvailableForToday() != false)
            StopTimerCO();
        else
            StartTimerCO();
    }

    /// <summary>Counts to the next midnight by the device's calendar, against the game's clock.</summary>
    public void StartTimerCO()
    {
        if (_timer.IsRunning)
            return;
        _buttonDarkMask.Node.Active = true;
        Interactable = false;
        _timer.StartSystemTimer(Time.LocalNow.Date.AddDays(1), OnTimerOver);
    }

    public void StopTimerCO()
    {
        _buttonDarkMask.Node.Active = false;
        Interactable = true;
        ShowTimer(null);
        _timer.StopSystemTimer();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Manager?.RefreshData();
        Init();
    }

    protected override void OnDisabled()
    {
        StopTimerCO();
        base.OnDisabled();
    }

    private static void OnButtonClick() => MainUIManager.Instance.ShowView<MatchTheNodeView>();

    private void OnTimerOver()
    {
        StopTimerCO();
        Manager?.OnNewDayStart();
    }

    private void OnTick(double remainingSeconds) => ShowTimer(TimerUtility.FormateTime(TimeSpan.FromSeconds(remainingSeconds)));
}
