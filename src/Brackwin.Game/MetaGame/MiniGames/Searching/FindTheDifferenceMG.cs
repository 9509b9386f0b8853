/*
 * Runs the game of finding differences, where the points of both pictures report their taps to
 * OnDifferenceFound. A first tap closes both points of that id, ticks the next box and draws a
 * ring round the tapped spot. When a ring is full, CheckForCompleteGame looks whether that was the
 * last difference, and if so ends the game a second later. Init must run first, as it links the
 * points and fills the list of open ones.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Two pictures. Each difference has a spot in both, and a tap on either finds it.</summary>
public sealed class FindTheDifferenceMG : BaseMiniGame
{
    /// <summary>
    /// Shared by the ring and the tick, so that both finish drawing together.
    /// </summary>
    public const float FillTime = 0.6f;

    private readonly FindTheDifferenceHintAnimation _hint;
    /// <summary>
    /// Holds both points of a difference until it is found. Five differences start with ten
    /// entries, and eight are left after the first find.
    /// </summary>
    private readonly List<DifferencePoint> _notPlacedPoints = [];
    private int _found;

    public FindTheDifferenceMG(string gameName, string gameDescription)
        : base(gameName, gameDescription) => _hint = Node.AddChild(new FindTheDifferenceHintAnimation());

    public required IReadOnlyList<DifferencePoint> differencePoints { get; init; }

    /// <summary>One for each difference, ticked in order.</summary>
    public required IReadOnlyList<CheckBox> checkBoxes { get; init; }

    public int numberOfDifferences => checkBoxes.Count;

    public override void Init()
    {
        base.Init();
        foreach (DifferencePoint point in differencePoints)
            point.onPointClick = OnDifferenceFound;
        _notPlacedPoints.AddRange(differencePoints);
    }

    public override void PlayHint() => HintAtOneOf(_notPlacedPoints, picked =>
    {
        // The picked point stands for its difference, so the hint is called for that id's spot in
        // either picture.
        foreach (DifferencePoint point in _notPlacedPoints.Where(point => point.id == picked.id))
            _hint.PlayHintAnimation(point.Node.Position, OnHintPlayed);
    });

    private void OnDifferenceFound(DifferencePoint point)
    {
        // Nothing removed means that the difference was found before, from this picture or the
        // other, so the tap must not tick a second box.
        if (_notPlacedPoints.RemoveAll(open => open.id == point.id) == 0)
            return;
        SoundHandler.Play(SoundType.ChalkWriting);
        // Boxes fill in the order of finding, whatever the id. There must be as many boxes as ids,
        // or the index runs out or the game never ends.
        checkBoxes[_found++].Tick();
        point.Highlight(CheckForCompleteGame);
    }

    private void CheckForCompleteGame()
    {
        // This runs at the end of every ring. If the last two spots are tapped within FillTime,
        // both calls see the full count, and TryMarkSolved lets only one go on.
        if (_found < numberOfDifferences || !TryMarkSolved())
            return;
        ShowFeedback();
        After(1, () =>
        {
            foreach (DifferencePoint point in differencePoints)
                point.highlighter.Hidden();
            DeactivateMiniGame();
            MiniGameInfoView.HideView();
        });
    }
}

public sealed class DifferencePoint : PointerTarget, IPointerClick
{
    public DifferencePoint(int id, Vector2 size)
    {
        this.id = id;
        highlighter = new Image("puzzles/ring") { Color = Palette.Wax, FillMode = FillMode.Radial, KeepsAspect = false };
        Node.Sized(size.X, size.Y).With(highlighter.Stretched(-18).Turned(180).Hidden());

        // The cursor must not give it away.
        InvitesPress = false;
    }

    public int id { get; }

    public Image highlighter { get; }

    public Action<DifferencePoint>? onPointClick { get; set; }

    public void OnPointerClick(PointerEvent e) => onPointClick?.Invoke(this);

    /// <summary>
    /// The fill runs from 0 to 1, and onEnd comes only after it, so the player sees the ring closed
    /// before the game can finish.
    /// </summary>
    public void Highlight(Action onEnd)
    {
        highlighter.Node.Active = true;
        StartRoutine(Routine.Over(FindTheDifferenceMG.FillTime, t => highlighter.Fill = t, onEnd));
    }
}

/// <summary>One box of the tally.</summary>
public sealed class CheckBox : Component
{
    private readonly Image _empty = Kit.Icon("icons/question", 72).Faded(0.45f);

    public CheckBox() => Node.Sized(114).Backed("kit/well").With(_empty, checkedImage = Badge.Tick(96).Hidden());

    public Image checkedImage { get; }

    /// <summary>
    /// The question mark gives way to a tick that is swept in over FillTime.
    /// </summary>
    public void Tick()
    {
        (_empty.Node.Active, checkedImage.Node.Active, checkedImage.FillMode) = (false, true, FillMode.Radial);
        StartRoutine(Routine.Over(FindTheDifferenceMG.FillTime, t => checkedImage.Fill = t));
    }
}
