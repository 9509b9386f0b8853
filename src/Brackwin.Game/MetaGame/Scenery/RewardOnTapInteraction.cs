/*
 * Pays a currency reward on the first tap and notes it in the preferences under the key it was
 * given. The glow and the invitation to press follow that note, both when the node is enabled and
 * right after the tap.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Something glinting in the scenery, which pays once.</summary>
public sealed class RewardOnTapInteraction : TapInteraction
{
    private readonly string _prefsKey;
    private readonly CurrencyRewardData _currencyRewardData;
    private readonly Node _highLightGlow;

    public RewardOnTapInteraction(Node treasure, string prefsKey, CurrencyRewardData currencyRewardData)
    {
        (_prefsKey, _currencyRewardData) = (prefsKey, currencyRewardData);
        // The treasure hangs under the glow node, so switching the glow off hides it too.
        Node.With(_highLightGlow = new Node("Glow").With(
            new Image("kit/glow") { Color = Palette.Gold }.Sized(192).Faded(0.7f),
            treasure,
            new Particles(Sparkles.Twinkle(new Vector2(96)) with { Rate = 2 })));
    }

    public bool IsRewardCollected
    {
        get => GameRun.Preferences.GetInt(_prefsKey) == 1;
        set => GameRun.Preferences.SetInt(_prefsKey, value ? 1 : 0);
    }

    public void GiveReward()
    {
        _currencyRewardData.GiveReward();
        CurrencyView counter = TopBar.Current.GetCurrencyViewById(_currencyRewardData.currencyId);
        // The reward has been given by now. The counter's refresh is handed to the animation, so
        // the sum on show can lag behind.
        CollectAnimationManager.Instance.PlayWorldCurrencyCollectAnimation(_currencyRewardData, Node.Position, counter.UpdateData, null);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _highLightGlow.Active = InvitesPress = !IsRewardCollected;
    }

    protected override void OnTap()
    {
        if (IsRewardCollected)
            return;
        // Noted before paying, so that a failure in between cannot lead to a second payment.
        IsRewardCollected = true;
        GiveReward();
        _highLightGlow.Active = InvitesPress = false;
    }
}
