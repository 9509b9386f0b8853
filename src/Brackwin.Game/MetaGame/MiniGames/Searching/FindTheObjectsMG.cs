namespace Brackwin.Game.MetaGame;

/// <param name="itemName">A term.</param>
public sealed record FindObjectData(string itemName, Picture itemSprite);

/// <summary>A scene that hides a list of things. A few boxes ask for them in turn; only what a box asks for can be taken.</summary>
public sealed class FindTheObjectsMG : BaseMiniGame
{
    private readonly FindTheDifferenceHintAnimation _hint;
    private readonly List<BaseFindObject> _currentFindObject = [];
    private int _next;
    private int _found;

    public FindTheObjectsMG(string gameName, string gameDescription)
        : base(gameName, gameDescription) => _hint = Node.AddChild(new FindTheDifferenceHintAnimation());

    /// <summary>In the order they are asked for. A thing's id is its place here.</summary>
    public required IReadOnlyList<BaseFindObject> baseFindObjectList { get; init; }

    /// <summary>By id.</summary>
    public required IReadOnlyList<FindObjectData> findObjectData { get; init; }

    public required IReadOnlyList<BaseCheckBox> checkBoxesList { get; init; }

    public override void Init()
    {
        base.Init();
        foreach (BaseCheckBox box in checkBoxesList)
            AskForNext(box);
    }

    public override void PlayHint() => HintAtOneOf(_currentFindObject, thing => _hint.PlayHintAnimation(thing.Node.Position, OnHintPlayed));

    private void AskForNext(BaseCheckBox box)
    {
        if (_next == baseFindObjectList.Count)
        {
            box.MakeItChecked();
            return;
        }
        BaseFindObject thing = baseFindObjectList[_next++];
        (thing.onPointClick, thing.isObjectInteractable) = (OnRightObjectFound, true);
        _currentFindObject.Add(thing);
        box.IntiBox(thing.id, findObjectData[thing.id]);
    }

    private void OnRightObjectFound(BaseFindObject thing)
    {
        _currentFindObject.Remove(thing);
        SoundHandler.Play(SoundType.ConnectRightOption);
        BaseCheckBox box = checkBoxesList.First(box => box.id == thing.id);
        CollectItemAnimationHandler.Instance.StartAnimation(thing.Node, box, findObjectData[thing.id].itemSprite, () => OnCollected(box));
    }

    private void OnCollected(BaseCheckBox box)
    {
        // A replay may have been closed during the flight.
        if (IsDestroyed)
            return;
        SoundHandler.Play(SoundType.ChalkWriting);
        box.Node.PunchScale(0.12f, 0.35f);
        AskForNext(box);
        if (++_found == baseFindObjectList.Count)
            CompleteGame();
    }
}

public sealed class BaseFindObject(int id) : PointerTarget, IPointerClick
{
    public int id { get; } = id;

    public bool isObjectInteractable { get; set; }

    public Action<BaseFindObject>? onPointClick { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (!isObjectInteractable)
            return;
        Node.Active = false;
        onPointClick?.Invoke(this);
    }
}
