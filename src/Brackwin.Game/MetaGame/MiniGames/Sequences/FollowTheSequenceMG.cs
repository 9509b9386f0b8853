namespace Brackwin.Game.MetaGame;

public abstract class BaseFollowTheSequenceMG(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    public required IReadOnlyList<BaseSequenceObject> sequenceObjects { get; init; }

    /// <summary>The right presses so far.</summary>
    protected List<BaseSequenceObject> LastSelectedObjects { get; } = [];

    public BaseSequenceObject GetSequenceObject(int index) => sequenceObjects[index];

    public override void Init()
    {
        base.Init();
        foreach (BaseSequenceObject button in sequenceObjects)
            button.InitObject(CheckForCompleteGame);
    }

    public abstract void CheckForCompleteGame(BaseSequenceObject sequenceObject);

    public abstract bool IsGameComplete();

    public abstract void ResetGame();
}

/// <summary>Buttons to be pressed in one order. A press out of turn releases them all.</summary>
public sealed class FollowTheSequenceMG(string gameName, string gameDescription) : BaseFollowTheSequenceMG(gameName, gameDescription)
{
    private const float ReleaseDelay = 0.5f;

    /// <summary>The ids in the order to press. None may come twice.</summary>
    public required IReadOnlyList<int> SequenceForComplete { get; init; }

    /// <summary>Points at the first button from the first hint until the first right press.</summary>
    public Node? handObject { get; init; }

    public FollowTheSequenceHintAnimation? matchTheSequenceHintAnimation { get; init => Node.With(field = value); }

    public int currentIndex => LastSelectedObjects.Count;

    private FollowTheSequenceCompleteAnimation? Panel => gameCompleteAnimation as FollowTheSequenceCompleteAnimation;

    public override void CheckForCompleteGame(BaseSequenceObject sequenceObject)
    {
        if (IsSolved)
            return;
        Panel?.PlayButtonPressAnimation();
        if (SequenceForComplete[currentIndex] != sequenceObject.Id)
        {
            sequenceObject.MarkWrong();
            ResetGame();
            return;
        }

        IsTutorialPlayed = true;
        LastSelectedObjects.Add(sequenceObject);
        if (IsGameComplete())
            CompleteGame();
    }

    public override bool IsGameComplete() => currentIndex == SequenceForComplete.Count;

    public override void ResetGame()
    {
        LastSelectedObjects.Clear();
        Panel?.PlayWrongButtonPressAnimation();
        After(ReleaseDelay, ReleaseButtons);
        OfferLesson();
    }

    public override void CheckForTutorial()
    {
        if (handObject is null)
            return;
        handObject.Active = !IsTutorialPlayed;
        if (!IsTutorialPlayed)
            PlayHint();
    }

    public override void PlayHint()
    {
        if (matchTheSequenceHintAnimation is null || TutorialManager.Instance.IsAnyTutorialActive())
            OnHintPlayed();
        else
            matchTheSequenceHintAnimation.PlayHintAnimation(OnHintPlayed);
    }

    // A quick player may have begun again already; those presses count, so they stay down.
    private void ReleaseButtons()
    {
        foreach (BaseSequenceObject button in sequenceObjects.Except(LastSelectedObjects))
            button.ResetObject();
    }

    // The lesson finds its buttons through the first case's first task, so no other board, and no replay, may start it.
    private void OfferLesson()
    {
        MetaAreaManager story = MetaAreaManager.Instance;
        bool isFirstTask = story.GetMetaPlayerData().currentAreaId == 1
            && story.CurrentArea.GetTask(1) is MiniGameTask task && task.baseMiniGame == this;
        if (!isFirstTask || !TutorialManager.Instance.CanStartTutorial(TutorialType.FirstMiniGame))
            return;
        IsTutorialPlayed = true;
        TutorialManager.Instance.StartTutorial(TutorialType.FirstMiniGame);
    }
}
