namespace Brackwin.Game.Systems;

/// <summary>A milestone: a stud on the road's bar, with its price below and its reward above.</summary>
public sealed class WeeklyRewardUI : Component
{
    /// <summary>The width of its reward, the widest part of it.</summary>
    public const float Width = 102;

    private const float RewardRise = 69;

    private readonly Reward _reward;
    private readonly Node _collectedGo;

    public WeeklyRewardUI(WeeklyRewardData data)
    {
        Data = data;
        Node.With(
            Kit.Icon("kit/knob-on", 42),
            Kit.Number(96, 32).Showing($"{data.milestone}").At(0, -39),
            _reward = new Reward(Width, hasInfoButton: true).At(0, RewardRise),
            _collectedGo = Badge.Tick(54).At(0, RewardRise + 6).Node);
        _reward.Set(data.reward);
    }

    public WeeklyRewardData Data { get; }

    public bool IsCollected
    {
        get => _collectedGo.Active;
        set => (_collectedGo.Active, _reward.Node.Alpha) = (value, value ? 0.5f : 1);
    }

    public Node GetRewardImageTransform() => _reward.RewardImage.Node;
}
