/*
 * Shows a reward and animates its body in two independent ways: the pop clips change scale and
 * angle, while a routine moves the position up and down. The idle motion runs until
 * StopIdleAnimation is called.
 */
namespace Brackwin.Game.UI;

/// <summary>A reward that can pop in, bob while it waits, and pop out.</summary>
public class RewardItemUI : RewardWidget
{
    private const float BobHeight = 40;
    private const float BobSeconds = 3;

    /// <summary>
    /// Up and back down over one cycle; it ends where it starts, so the loop has no jump.
    /// </summary>
    private static readonly Curve Bob = new((0, 0), (0.5f, 1), (1, 0));

    private readonly PopAnimation _pop;
    private Routine? _idleCoroutine;

    public RewardItemUI(float size = 216, RewardLook look = RewardLook.Bare)
        : base(size, look) => _pop = new PopAnimation(Body);

    public Image rewadImage => RewardImage;

    public Label quantityText => RewardText;

    public virtual void SetUI(BaseReward itemRewardData)
    {
        // An earlier pop out leaves the body at scale 0, which would keep the new reward
        // invisible.
        _pop.Rest();
        Node.Active = true;
        RewardImage.Picture = itemRewardData.GetSprite();
        SetQuantityText(itemRewardData);
    }

    public void SetQuantityText(BaseReward itemRewardData) => RewardText.Text = $"x{itemRewardData.GetQuantity()}";

    public void PlayInAnimation() => _pop.PlayIn();

    public void PlayOutAnimation() => _pop.PlayOut();

    public void PlayIdleAnimation()
    {
        // Ends a running bob first, or two routines would move the same body.
        StopIdleAnimation();
        _idleCoroutine = StartRoutine(Idle());
    }

    public void StopIdleAnimation()
    {
        if (_idleCoroutine is null)
            return;
        _idleCoroutine.Stop();
        _idleCoroutine = null;
        // The routine can be stopped at any height, so the body is put back by hand.
        Body.AnchoredPosition = Vector2.Zero;
    }

    private IEnumerator<Wait> Idle()
    {
        // The phase t grows by a third each second and wraps at 1, keeping what is left over so
        // that the rhythm does not drift.
        for (float t = 0; ; t %= 1)
        {
            t += Time.Delta / BobSeconds;
            Body.AnchoredPosition = new Vector2(0, BobHeight * Bob.Evaluate(t));
            yield return Wait.Frame;
        }
    }
}
