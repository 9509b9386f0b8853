namespace Brackwin.Game.Tutorials;

/// <summary>
/// Writes a <see cref="Tutorial"/>: first who it is for, then its steps, each with the one sentence that Odile says.
/// <code>
/// new Lesson(TutorialType.GoToCore).UpToLevel(3).AfterPopups().Tap(find => find.SetPlayButton(), "Let us earn some money.")
/// </code>
/// </summary>
/// <remarks>
/// A tutorial whose conditions all fail is completed unseen, so every lower bound needs an upper one beside it. A step whose target is
/// missing is skipped, and one whose target goes away ends.
/// </remarks>
public sealed partial class Lesson(TutorialType type)
{
    /// <summary>Shorter than any step's wait, so that a step that ends late is gone before the next tutorial sets up.</summary>
    private const float WatchSeconds = 0.1f;

    /// <summary>How long a tip stays up when the player has other plans.</summary>
    private const float TipSeconds = 12;

    private readonly Tutorial _tutorial = new Tutorial(type).Named(type.ToString());
    private BaseTutorialStep? _lastStep;
    private float? _pause;

    private BaseTutorialStep LastStep => _lastStep ?? throw new InvalidOperationException($"{type} has no step yet.");

    public static implicit operator Tutorial(Lesson lesson) => lesson._tutorial;

    public Lesson FromLevel(int orderLevel) => If(new MinimumOrderManiaLevelCondition(orderLevel));

    /// <summary>The first-time orders count as level 0.</summary>
    public Lesson UpToLevel(int orderLevel) => If(new MaximumOrderManiaLevelCondition(orderLevel));

    /// <summary>Only during these rounds of the first-time orders, counted from 0.</summary>
    public Lesson DuringFirstOrders(int from, int to)
    {
        if (from > 0)
            If(new MinimumFtueOrderLevelCondition(from));
        return If(new MaximumFtueOrderLevelCondition(to));
    }

    public Lesson Following(params TutorialType[] earlier) => If(new PreCompleteTutorialCondition(earlier));

    public Lesson If(Func<bool> isMet) => If(new CircumstanceCondition(isMet));

    public Lesson If(BaseTutorialCondition condition)
    {
        _tutorial.AddCondition(condition);
        return this;
    }

    /// <summary>Sets how long the next step waits before it shows.</summary>
    public Lesson Pause(float seconds)
    {
        _pause = seconds;
        return this;
    }

    /// <summary>Lets the player finish with whatever is open.</summary>
    public Lesson AfterPopups() => Add(new WaitForAllPopupCloseStep { backgroundInvisible = true });

    /// <summary>Opens one of the home scene's popups, for the next steps to point into.</summary>
    public Lesson Open<TView>() where TView : BaseView
    {
        var step = new ShowViewStep { backgroundInvisible = true, WaitForStartNextStep = 0 };
        step.OnStartStep += () => step.SetView(MainUIManager.Instance.GetView<TView>());
        return Add(step).Pause(0.5f);
    }

    /// <summary>Dims all but the target, and waits for a tap on it.</summary>
    /// <param name="item">What the finder's lookups of items and orders look for.</param>
    public Lesson Tap(Action<TutorialButtonFinder> find, string sentence, ItemId item = default) =>
        AddTap(new TapTutotialStep(), new TutorialButtonFinder(item), find, sentence);

    /// <summary>Points at the target without dimming, and does not insist.</summary>
    public Lesson SuggestTap(Action<TutorialButtonFinder> find, string sentence, ItemId item = default) =>
        AddTap(new NonIntrusiveTapTutorialStep(WatchSeconds), new TutorialButtonFinder(item), find, sentence).AsTip();

    public Lesson TapTask(string sentence) => AddTap(
        new TapTutotialStep(), new TutorialTaskCompleteButtonFinder(), find => find.SetGoButton(), sentence, TutorialHighliterType.MetaHighlighter);

    /// <summary>Raises a whole view above the dim during the step before.</summary>
    public Lesson Lifting(ViewLifter lifter)
    {
        LastStep.OnStartStep += lifter.SetLayer;
        LastStep.OnEndStep += lifter.RestoreSortingLayer;
        return this;
    }

    private Lesson Add(BaseTutorialStep step)
    {
        step.WaitForStartNextStep = _pause ?? step.WaitForStartNextStep;
        (_lastStep, _pause) = (step, null);
        _tutorial.AddStep(step);
        return this;
    }

    private Lesson AddTap<TFinder>(
        BaseTapStep step, TFinder finder, Action<TFinder> find, string sentence, TutorialHighliterType hole = TutorialHighliterType.UiHighlighter)
        where TFinder : TutorialFinder
    {
        var highlight = new HighlighterSizeController(hole);
        var chat = new ChatDescriptionController(sentence);
        ForceEndTutorialStep watch = step.Node.Add(new ForceEndTutorialStep(step.EndStep, WatchSeconds));
        step.OnStartStep += () => find(finder);
        finder.onAssignButtonClickActionAction += step.SetOnTapAction;
        finder.onAssignTransform += target =>
        {
            step.SetTargetTransform(target);
            highlight.SetHighlighterTransform(target);
            highlight.ActiveHighlighter();
            chat.StandClearOf(target);
            chat.ActivateChatView();
            watch.SetObject(target);
            watch.StartIntervalCo();
        };
        step.OnEndStep += () =>
        {
            watch.StopIntervalCo();
            highlight.DeactivateHighlighter();
            chat.DeactivateChatView();
        };
        return Add(step);
    }

    // The player plays on under a tip, so saving must go on, and the tip must make way for any popup.
    private Lesson AsTip(float seconds = TipSeconds)
    {
        BaseTutorialStep step = LastStep;
        _tutorial.StopsDataSaving = false;
        step.OnStartStep += () =>
        {
            step.After(seconds, step.EndStep);
            step.StartRoutine(Routine.Delayed(Wait.Until(static () => AutoPopupHandler.Instance.currentOpenPopupList.Count > 0), step.EndStep));
        };
        return this;
    }
}
