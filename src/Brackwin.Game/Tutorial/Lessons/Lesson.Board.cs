namespace Brackwin.Game.Tutorials;

// The steps that are played on the board.
public sealed partial class Lesson
{
    /// <summary>Lets a merge or a short flight play out before the next step.</summary>
    private const float BoardBeat = 0.6f;

    private (LayerMask From, LayerMask Onto)? _dragMasks;

    /// <summary>
    /// The layer masks of the drags that follow: only what lies on the first is picked and only what lies on the second takes the drop, and
    /// the cell to drag from and the place to drop on are moved onto the highest layer of each.
    /// </summary>
    public Lesson Dragging(LayerMask from, LayerMask onto)
    {
        _dragMasks = (from, onto);
        return this;
    }

    public Lesson Merge(ItemId item, string sentence) => AddMerge(new SpecificMergeTutorialStep(item), sentence);

    /// <summary>Merges the newest such item into an older one.</summary>
    public Lesson MergeLatest(ItemId item, string sentence) => AddMerge(new LatestItemMergeTutorialStep(item), sentence);

    public Lesson Cook(ItemId ingredient, ItemId machine, string sentence) => AddDrag(new AddToCookTutorialStep(ingredient, machine), sentence);

    public Lesson Boost(ItemId booster, string sentence) => AddDrag(new SourceBoosterTutorialStep(booster), sentence);

    public Lesson Store(Func<Cell?> findCell, string sentence) => AddDrag(new StorageTutorialStep(findCell), sentence);

    /// <summary>Has an item tapped once, which selects it.</summary>
    public Lesson Select(Action<TutorialButtonFinder> find, string sentence, ItemId item = default) =>
        Tap(OnItem(find, TutorialButtonFinder.ClickOn), sentence, item);

    /// <summary>Has an item used by a single tap: it is selected beforehand.</summary>
    /// <param name="drops">Dropped in place of whatever the item would have given.</param>
    public Lesson Use(ItemId item, string sentence, params ItemId[] drops) => Tap(
        Ready(drops.Length == 0 ? TutorialButtonFinder.ClickOn : source => new TutorialItemSpawnHelper(source.MyCell!, drops).SpawnItem()),
        sentence,
        item);

    public Lesson Serve(ItemId wanted, string sentence) => Tap(find => find.SetOrderView(), sentence, wanted).Lifting(new OrderViewLayerController(wanted));

    /// <summary>Has an item taken off the reward stack, if it is the top one.</summary>
    public Lesson Unstack(ItemId item, string sentence) => Tap(
        find =>
        {
            if (RewardStackHandler.Instance is { IsEmpty: false } stack && stack.GetLastRewardId() == item)
                find.SetRewardStackButton();
        },
        sentence).Lifting(new RewardStackLayerController()).Pause(BoardBeat);

    public Lesson TapInInfoBar(Action<TutorialButtonFinder> find, string sentence, ItemId item = default) =>
        Tap(find, sentence, item).Lifting(new InfoBarLayerControlller());

    /// <summary>Opens the three pictures about cooking, and waits until they are put away.</summary>
    public Lesson ExplainCooking()
    {
        var show = new ShowViewStep { backgroundInvisible = true };
        var wait = new WaitForPopupCloseStep { backgroundInvisible = true, WaitForStartNextStep = 0 };
        show.OnStartStep += show.SetCookingMachineTutorialView;
        wait.OnStartStep += wait.AddCookingMachineTutorialView;
        return Add(show).Add(wait);
    }

    public Lesson SuggestUse(ItemId item, string sentence) => SuggestTap(Ready(TutorialButtonFinder.ClickOn), sentence, item);

    public Lesson SuggestMerge(ItemId item, string sentence) => SuggestDrag(item, item, sentence);

    public Lesson SuggestDrag(ItemId item, ItemId onto, string sentence)
    {
        var step = new NonIntrusiveDragTutorialStep(item, onto) { WaitForStartNextStep = BoardBeat };
        ChatDescriptionController chat = Saying(step, sentence);
        step.SetObjects += (from, to) => chat.StandClearOf(from.Node, to);
        return Add(step).AsTip();
    }

    /// <summary>Keeps the hand on an item that must ripen before it breaks.</summary>
    public Lesson SuggestBreaking(ItemId item, string sentence)
    {
        var step = new NonIntrusiveBreakableSourceTutorialStep(item) { WaitForStartNextStep = BoardBeat };
        var chat = new ChatDescriptionController(sentence);
        step.OnStartStep += () =>
        {
            chat.StandClearOf(BoardItemHandler.Instance.GetItem(item)!.MyCell!.Node);
            chat.ActivateChatView();
        };
        step.OnEndStep += chat.DeactivateChatView;
        step.OnTutorialInterrupt += _tutorial.ForceStopTutorial;
        return Add(step).AsTip(2 * TipSeconds);
    }

    private static ChatDescriptionController Saying(BaseTutorialStep step, string sentence)
    {
        var chat = new ChatDescriptionController(sentence);
        step.OnStartStep += chat.ActivateChatView;
        step.OnEndStep += chat.DeactivateChatView;
        return chat;
    }

    /// <summary>Gives a lookup of an item, which hands over no action, the one that a tap on the item is to run.</summary>
    private static Action<TutorialButtonFinder> OnItem(Action<TutorialButtonFinder> find, Action<BaseItem> onTap, Action<Node>? prepare = null) => finder =>
    {
        Node? found = null;
        var lookup = new TutorialButtonFinder(finder.itemId);
        lookup.onAssignTransform += target => found = target;
        find(lookup);
        if (found?.Get<BaseItem>() is not { MyCell: not null } item)
            return;
        prepare?.Invoke(found);
        finder.Assign(item, () => onTap(item));
    };

    private static Action<TutorialButtonFinder> Ready(Action<BaseItem> onTap) => OnItem(find => find.SetItem(), onTap, prepare: item =>
    {
        var selection = new TutorialItemSelectionHandler();
        selection.SetTransform(item);
        selection.SelectItem();
        ItemSelectionHandler.Instance.SetLastSelectedItem();
    });

    private Lesson AddMerge(SpecificMergeTutorialStep step, string sentence)
    {
        step.OnStartStep += step.StopSourceSpawning;
        return AddDrag(step, sentence);
    }

    private Lesson AddDrag(BaseDragStep step, string sentence)
    {
        var highlight = new HighlighterSizeController(TutorialHighliterType.BoardHighlighter);
        var items = new TutorialItemHighlighter();
        (LayerMask From, LayerMask Onto) masks = _dragMasks ?? throw new InvalidOperationException($"{type} leads a drag without its masks.");
        var layers = new TutorialItemLayerController(masks.From, masks.Onto);
        ChatDescriptionController chat = Saying(step, sentence);
        step.WaitForStartNextStep = BoardBeat;
        step.SetObjects += (from, to) =>
        {
            highlight.SetObjects(from, to);
            items.SetObjects(from, to);
            layers.SetObjects(from, to);
            chat.StandClearOf(from.Node, to);
        };
        step.OnStartStep += () =>
        {
            highlight.ActiveHighlighter();
            items.HighlightItems();
            layers.SetItemLayer();
        };
        step.OnEndStep += () =>
        {
            highlight.DeactivateHighlighter();
            items.DeHighlightItems();
            layers.ResetItemLayer();
        };
        return Add(step).Pause(BoardBeat);
    }
}
