/*
 * A home screen tile that opens the case file and can carry an alert mark. The mark is cleared on
 * a click and whenever the button is enabled, so set it after enabling or it is lost.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The home screen's way into the case file.</summary>
public sealed class CaseNoteButton : Component
{
    private const string WobbleAnimationName = "Wobble";

    private readonly Node _exclamationMark;
    private readonly Animator _animator;

    public CaseNoteButton()
    {
        PictureButton tile = Kit.Tile("icons/case-file", OnCaseNoteButtonClick, "Case", HomeView.TileSize);
        Node.Sized(HomeView.TileSize).With(tile.With(_exclamationMark = Badge.Alert().At(Anchor.TopRight, -12, -12).Node));
        // Keys are pairs of time and value. Both tracks end at rest (scale 1, angle 0) after 0.5
        // seconds, so the tile isn't left crooked.
        _animator = Node.Add(new Animator(new Clip(WobbleAnimationName)
            .Scale(tile, (0, 1), (0.12f, 1.2f), (0.5f, 1))
            .Angle(tile, (0, 0), (0.1f, -9), (0.24f, 8), (0.38f, -4), (0.5f, 0))));
    }

    public void SetExclamationMark(bool state) => _exclamationMark.Active = state;

    public void PlayWobbleAnimation() => _animator.Play(WobbleAnimationName);

    public void OnCaseNoteButtonClick()
    {
        SetExclamationMark(false);
        MainUIManager.Instance.GetView<CaseFileView>().Show(null);
    }

    protected override void OnEnabled() => SetExclamationMark(false);
}
