namespace Brackwin.Game.Systems;

/// <summary>Hands a live feature's remaining seconds to a view for as long as its node is live.</summary>
public sealed class Countdown<TManager>(Action<double> onTick) : Component where TManager : LiveFeatureManager<TManager>
{
    protected override void OnEnabled() => Manager<TManager>.InstanceOrNull?.RegisterOnTimer(onTick);

    protected override void OnDisabled() => Manager<TManager>.InstanceOrNull?.DeRegisterFromTimer(onTick);
}

/// <summary>The clock and the time left, for a live feature's popup. It is blank until the countdown runs.</summary>
public sealed class CountdownPill<TManager> : Component where TManager : LiveFeatureManager<TManager>
{
    private readonly Label _timerText;

    /// <param name="onTick">For a view that does more with the seconds than show them.</param>
    /// <param name="format">The text of the seconds left; the feature's usual two units by default.</param>
    public CountdownPill(Action<double>? onTick = null, Func<double, string>? format = null)
    {
        format ??= LiveFeatures.TimeLeft;
        Node.Sized(288, 66).With(
            Kit.Plate("kit/pill-dark", 288, 66),
            Kit.Icon("icons/clock", 78).At(Anchor.Left, 24, 0),
            _timerText = Kit.Outlined(null, 40, 204).At(24, 0));
        Node.Alpha = 0;
        Node.Add(new Countdown<TManager>(remaining =>
        {
            (Node.Alpha, _timerText.Text) = (1, format(remaining));
            onTick?.Invoke(remaining);
        }));
    }
}
