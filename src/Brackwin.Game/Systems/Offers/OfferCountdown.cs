namespace Brackwin.Game.Systems;

/// <summary>Hands an offer's time left to a view for as long as its node is live.</summary>
public sealed class OfferCountdown<TOffer>(Action<string> onTick) : Component where TOffer : TimedIapOffer
{
    protected override void OnEnabled() => IapOfferHandler.InstanceOrNull?.GetOffer<TOffer>().RegisterOnTimer(onTick);

    protected override void OnDisabled() => IapOfferHandler.InstanceOrNull?.GetOffer<TOffer>().DeRegisterFromTimer(onTick);
}

public static class OfferCountdown
{
    /// <summary>The clock and the time left, for an offer's popup.</summary>
    public static Image Pill<TOffer>() where TOffer : TimedIapOffer =>
        Kit.Pill(out Label timerText, 312)
            .With(Kit.Icon("icons/clock", 78).At(Anchor.Left, 24, 0), timerText.Sized(228, 48).At(24, 0))
            .Having(new OfferCountdown<TOffer>(text => timerText.Text = text));
}
