namespace Brackwin.Game.Systems;

/// <summary>Flies a chest in, opens it on what it has just paid, and at a tap sends that to the counters and the stack.</summary>
public sealed partial class ChestRewardScreen : BaseView
{
    private const float FlightSeconds = 1;
    private const float FlightBend = 0.2f;
    private const float StartScale = 1.1f;
    private const float EndScale = 2;

    private readonly List<ChestRewardItemUI> _rewardViews = [];
    private readonly Queue<Opening> _waiting = [];
    private Opening? _current;

    /// <summary>A chest that comes while another is open waits its turn, so that no caller's end action is lost.</summary>
    public void ShowView(ChestRewardData chest, Node from, Action? onEnd)
    {
        _waiting.Enqueue(new Opening(chest.chestType, chest.GetRewards(), from.Position, onEnd));
        OpenNext();
    }

    public void OnTapToContineClick()
    {
        if (_current is not { } opening)
            return;
        _tapArea.Interactable = false;
        foreach ((ChestRewardItemUI view, BaseReward reward) in _rewardViews.Zip(opening.Rewards))
        {
            view.PlayOutAnimation();
            reward.PlayAnimation(view.Node);
        }
        _animator.Play(OutClip);
        After(_animator.LengthOf(OutClip), () =>
        {
            _current = null;
            HideView();
            opening.OnEnd?.Invoke();
            OpenNext();
        });
    }

    private void OpenNext()
    {
        if (_current is not null || !_waiting.TryDequeue(out _current))
            return;
        while (_rewardViews.Count < _current.Rewards.Count)
            _rewardViews.Add(_rewardGrid.AddChild(new ChestRewardItemUI()));
        _rewardViews.ForEach(view => view.Hidden());
        _chest.Picture = SpriteHandler.Instance.GetChestSprite(_current.Type);
        _title.SetTerm($"{_current.Type} Chest");
        (_tapArea.Interactable, _lights.Active, _captions.Alpha) = (false, false, 0);
        ShowView();
        _animator.Play(InClip);
        StartRoutine(FlyIn(_current));
    }

    private IEnumerator<Wait> FlyIn(Opening opening)
    {
        FlightPath path = FlightPath.Bent(opening.From, _chestRest.Position, FlightBend);
        Curve vertical = path.End.Y < path.Start.Y ? Curve.InOutQuad : Curve.OutCubic;
        yield return Wait.Over(FlightSeconds, t =>
        {
            _flyingChest.Position = new Vector2(path.At(Curve.InOutSine.Evaluate(t)).X, path.At(vertical.Evaluate(t)).Y);
            _flyingChest.Scaled(float.Lerp(StartScale, EndScale, Curve.OutBack.Evaluate(t)) / EndScale);
        });

        _lights.Active = true;
        _animator.Play(OpenClip);
        yield return Wait.Seconds(LidTime);

        _chest.Picture = $"{_chest.Picture!.Name}-open";
        Sparkles.Play(Sparkles.Confetti, _chestRest);
        foreach ((ChestRewardItemUI view, BaseReward reward) in _rewardViews.Zip(opening.Rewards))
        {
            view.SetUI(reward);
            view.PlayInAnimation();
        }
        yield return Wait.Seconds(_animator.LengthOf(OpenClip) - LidTime);
        _tapArea.Interactable = true;
    }

    private sealed record Opening(ChestType Type, List<BaseReward> Rewards, Vector2 From, Action? OnEnd);
}

public sealed class ChestRewardItemUI() : RewardItemUI(216, RewardLook.Card);
