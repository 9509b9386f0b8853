/*
 * Shows one milestone of the treats road as a reward, a tick and a second copy of the reward that
 * is seen only while it is collected. SetReward decides what is visible, and the two clips decide
 * the pose. On collecting, SetReward must come first with claimed set, since the Collect clip
 * scales a tick that is otherwise inactive.
 */
namespace Brackwin.Game.Systems;

/// <summary>A milestone of the road: its reward on a cake stand, over the count that wins it.</summary>
public sealed class MrsPennicksEventReward : Component
{
    private const string CollectAnimation = "Collect";
    private const string CollectedAnimation = "Collected";
    private const float RewardY = 168;

    private readonly Reward _reward;
    /// <summary>
    /// Lies over the reward at zero alpha, so it can rise and fade while the dimmed one stays on
    /// the stand.
    /// </summary>
    private readonly Reward _risingCopy;
    private readonly Image _claimedGo;
    private readonly Animator _animator;

    public MrsPennicksEventReward(int milestone)
    {
        Node.With(
            Kit.Art("treats/stand").At(0, 66),
            Kit.Icon("treats/doily", 96).With(Kit.Number(72, 34).Showing(milestone.ToString())),
            _reward = new Reward(168, xInFrontOfQuantity: true, hasInfoButton: true).At(0, RewardY),
            _claimedGo = Badge.Tick(72).At(48, 111),
            _risingCopy = new Reward(168, xInFrontOfQuantity: true).Faded(0));
        // Collect lifts the copy by 48 in 0.6 seconds and fades it from 0.3 on, just as the tick
        // starts to grow. Collected jumps to the end: copy unseen, tick at full size.
        _animator = Node.Add(new Animator(
            new Clip(CollectAnimation)
                .Y(_risingCopy, (0, RewardY), (0.6f, RewardY + 48))
                .Scale(_risingCopy, (0, 1), (0.25f, 1.3f))
                .Alpha(_risingCopy, (0, 1), (0.3f, 1), (0.6f, 0))
                .Scale(_claimedGo, (0, 0), (0.3f, 0), (0.5f, 1.25f), (0.6f, 1))
                .Event(0, () => Sparkles.Play(Sparkles.Burst, _reward.Node)),
            new Clip(CollectedAnimation).Alpha(_risingCopy, (0, 0)).Scale(_claimedGo, (0, 1))));
    }

    public void SetReward(BaseReward reward, bool claimed)
    {
        _reward.Set(reward);
        _risingCopy.Set(reward);
        _reward.RewardImage.Faded(claimed ? 0.55f : 1);
        (_reward.RewardText.Node.Active, _claimedGo.Node.Active) = (!claimed, claimed);
    }

    public void PlayRewardCollectAnimation()
    {
        SoundHandler.Play(SoundType.PositiveReward);
        _animator.Play(CollectAnimation);
    }

    /// <summary>
    /// Also suits an unclaimed card, whose tick SetReward has made inactive.
    /// </summary>
    public void PlayRewardCollectedAnimation() => _animator.Play(CollectedAnimation);
}
