/*
 * Runs a puzzle whose brushes, bottles and patches are matched by a shared colour id. A tapped
 * bottle calls SetBrush, which puts the old brush back and, after a delay, has Take bring out the
 * new one. A brush lifted after enough strokes calls RemoveDustFully, which clears the patches of
 * its colour and completes the game once none is left. Each colour in play needs both a brush and
 * a bottle, since the lookups use First, which throws when nothing matches.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Take a brush from its bottle and go over the patches of its colour, until every colour is back.</summary>
public sealed class PaintingMG(string gameName, string gameDescription) : StagedMiniGame(gameName, gameDescription)
{
    private const float PutBackSeconds = 0.1f;
    private const float TakeDelay = 0.5f;
    private const float TakeSeconds = 0.2f;

    private Routine? _taking;

    public required IReadOnlyList<Dust> dusts { get; init; }

    public required IReadOnlyList<PaintBrush> paintBrushes { get; init; }

    public required IReadOnlyList<PaintBottle> paintBottles { get; init; }

    public required PaintingHintAnimation paintingHintAnmimation { get; init; }

    public PaintBrush? currentPaintBrush { get; private set; }

    public override void Init()
    {
        foreach (PaintBrush brush in paintBrushes)
            brush.InitObject(RemoveDustFully);
        foreach (PaintBottle bottle in paintBottles)
            bottle.InitObject(SetBrush);
        base.Init();
    }

    public override void PlayHint()
    {
        Dust[] open = [.. dusts.Where(dust => !dust.IsCleared)];
        HintAtOneOf(open, dust =>
        {
            (Image standing, PaintBrush brush) = (BrushInBottle(dust.id), Brush(dust.id));
            paintingHintAnmimation.Node.Position = standing.Node.Position;
            paintingHintAnmimation.PlayHintAnimation(standing, brush.parent.Position, brush.spriteRenderer.Picture, OnHintPlayed);
        });
    }

    public void SetBrush(int id)
    {
        // Compares with the brush in hand only. While a brush is still on its way none is in hand,
        // so a second tap on the same bottle starts the 0.5 s wait anew.
        if (currentPaintBrush?.id == id)
            return;
        SoundHandler.Play(SoundType.PutDownWheel);
        if (currentPaintBrush is { } old)
        {
            Fade(BrushInBottle(old.id).Node, 1, PutBackSeconds);
            Fade(old.Node, 0, PutBackSeconds).OnComplete(() => old.Node.Active = false);
            // Emptied at once rather than in Take, so that tapping the old brush's bottle during
            // the wait is not ignored but brings that brush back.
            currentPaintBrush = null;
        }

        // Of two bottles tapped in quick succession, only the second gives its brush.
        _taking?.Stop();
        _taking = After(TakeDelay, () => Take(Brush(id)));
    }

    public void RemoveDustFully(int id)
    {
        Dust[] patches = [.. dusts.Where(dust => dust.id == id && !dust.IsCleared)];
        // A brush keeps its stroke count, so later lifts call this again for a finished colour.
        // Without this return the tick and sound would repeat, and after the last colour so would
        // the completion.
        if (patches.Length == 0)
            return;
        foreach (Dust patch in patches)
            patch.Clear();
        paintBottles.First(bottle => bottle.id == id).ShowDone();
        SoundHandler.Play(SoundType.ConnectRightOption);
        if (dusts.All(dust => dust.IsCleared))
            CompleteGame();
    }

    private static Tween Fade(Node node, float alpha, float seconds)
    {
        // Stops a fade that is still running on the node, which would otherwise pull its alpha
        // towards another value.
        node.KillTweens();
        return node.FadeTo(alpha, seconds).Eased(Curve.Linear);
    }

    private PaintBrush Brush(int id) => paintBrushes.First(brush => brush.id == id);

    private Image BrushInBottle(int id) => paintBottles.First(bottle => bottle.id == id).brushSpriteRenderer;

    private void Take(PaintBrush brush)
    {
        (currentPaintBrush, brush.Node.Position) = (brush, brush.parent.Position);
        // The brush in hand starts clear and fades in while the one in the bottle fades out over
        // the same 0.2 s, so that they seem to be one brush.
        brush.Faded(0).Node.Active = true;
        Fade(brush.Node, 1, TakeSeconds);
        Fade(BrushInBottle(brush.id).Node, 0, TakeSeconds);
    }
}
