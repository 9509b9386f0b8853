/*
 * Lets the player go on with the game or take the prizes. A claim has the manager pay the prizes
 * and end the game before anything is animated. A bought game then plays the doubling routines one
 * after another, while a free one skips them. Both paths meet in OnCollectAllReward, which opens
 * the congratulation and closes this popup and the table.
 */
namespace Brackwin.Game.Systems;

/// <summary>Offers to stop with what has been won. In a bought game the seal then doubles each prize before the player's eyes.</summary>
public sealed class MysteryCapsExitAndClaimView : MysteryCapsStakeView
{
    private const float TagSeconds = 0.4f;
    private const float TagScale = 2.4f;
    private const float ItemInTime = 2.5f;
    private const float RingDelay = 0.2f;
    private const float RingSeconds = 0.6f;
    private const float TintSeconds = 0.3f;

    private static readonly Color Doubling = Color.Parse("#8CF06E");
    private static readonly ParticleStyle Ring = new("particles/ring")
    {
        Burst = 1,
        Speed = (0, 0),
        Size = (228, 228),
        Life = (RingSeconds, RingSeconds),
        Colors = [Palette.Gold],
        SizeOverLife = Curve.OutCubic,
    };

    private readonly Image _doubleTag;

    public MysteryCapsExitAndClaimView() => Popup("Stop Here?", null,
        new Node().Sized(264).With(Kit.Sunburst(384), Kit.Icon("caps/trophy", 252), _doubleTag = MysteryCapsView.DoubleSeal().Hidden()),
        Kit.Body("Take your prizes home, or stay for <b>bigger ones</b>. The fish is waiting."),
        Prizes,
        new Row(24,
            Kit.Button("Continue", OnButtonClick_ContinueButton, ButtonColor.Harbour),
            Kit.Button("Claim", OnButtonClick_ExitButton)));

    public void OnButtonClick_ContinueButton()
    {
        SetButton(false);
        HideView();
    }

    public void OnButtonClick_ExitButton()
    {
        SetButton(false);
        Prizes.ResetScrollView();
        Manager.ClaimAndExit();
        // This still reads true after the claim, because ending the game clears the saved game and
        // not the manager's current data.
        if (Manager.IsPurchaseIAPOffer)
            StartRoutine(ShowDoubling());
        else
            OnCollectAllReward();
    }

    public void OnCollectAllReward()
    {
        MysteryCapsRewardCollectView.Congratulate(Manager.RoundRewardDataList, Manager.AddIAPPurchaseViewInAutoPopUp);
        HideView();
        MysteryCapsView.Current.HideView();
    }

    public void UpDateRewardHolderView()
    {
        // Pairs entries and prizes by position, so both lists must keep the same order. The claim
        // has already doubled the amounts, and reading the list again does not double them a
        // second time.
        foreach ((RewardItemUI entry, BaseReward reward) in Prizes.RewardItemViewList.Zip(Manager.RoundRewardDataList))
            entry.SetQuantityText(reward);
    }

    public void SetRewardTextColor(Color color, float duration)
    {
        foreach (RewardItemUI entry in Prizes.RewardItemViewList)
            entry.quantityText.TintTo(color, duration);
    }

    private IEnumerator<Wait> ShowDoubling()
    {
        yield return Wait.For(Play2XTagInAnimation());
        yield return Wait.For(PlayRewardMultiplyAnimation());
        yield return Wait.For(Play2XTagOutAnimation());
        OnCollectAllReward();
    }

    private IEnumerator<Wait> Play2XTagInAnimation()
    {
        (DoubleSeal.Node.Active, _doubleTag.Node.Active) = (false, true);
        // Grows from 0 to 2.4 times its size; OutBack carries it a little past that before it
        // settles.
        yield return Wait.Over(TagSeconds, t => _doubleTag.Scaled(TagScale * Curve.OutBack.Evaluate(t)));
    }

    private IEnumerator<Wait> PlayRewardMultiplyAnimation()
    {
        SetRewardTextColor(Doubling, TintSeconds);
        foreach (RewardItemUI entry in Prizes.RewardItemViewList)
            StartRoutine(SendSpark(entry.quantityText.Node));
        // The sparks land at 2.5 s and start their rings, and the numbers change at 2.7 s. The 0.6
        // s wait at the end then runs to 3.3 s, past the end of the rings at 3.1 s.
        yield return Wait.Seconds(ItemInTime + RingDelay);
        SoundHandler.Play(SoundType.PositiveReward);
        UpDateRewardHolderView();
        SetRewardTextColor(Palette.Cream, TintSeconds);
        yield return Wait.Seconds(RingSeconds);
    }

    private IEnumerator<Wait> Play2XTagOutAnimation()
    {
        Prizes.PlayOutAnimation();
        // InBack dips below zero first, so the tag swells past 2.4 before it shrinks to 0.
        yield return Wait.Over(TagSeconds, t => _doubleTag.Scaled(TagScale * (1 - Curve.InBack.Evaluate(t))));
        _doubleTag.Hidden();
    }

    private IEnumerator<Wait> SendSpark(Node quantity)
    {
        Node spark = Node.AddChild(new Image("particles/star") { Color = Palette.Gold }.Sized(72)).Node;
        spark.With(new Particles(Sparkles.Twinkle(new Vector2(60)) with { Rate = 24 }));
        // Both ends are read once, so a spark would miss a number that moved during its flight.
        var path = FlightPath.Bent(_doubleTag.Node.Position, quantity.Position, magnitude: 0.25f);
        yield return Wait.Over(ItemInTime, t => spark.Turned(720 * t).Position = path.At(Curve.InOutQuad.Evaluate(t)));
        spark.Destroy();
        Sparkles.Play(Ring, quantity);
    }
}
