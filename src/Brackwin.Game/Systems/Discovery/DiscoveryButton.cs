/*
 * Opens the discovery book and draws the eye to waiting gifts. OnEnabled asks the handler once
 * whether a gift waits, sets the badge and hops; with a gift it goes on hopping every 2 seconds.
 * The badge is not checked again until the button is next enabled.
 */
namespace Brackwin.Game.Systems;

/// <summary>The home screen's way into the book. It hops for attention while a gift waits.</summary>
public sealed class DiscoveryButton : Component
{
    private const string HopClip = "Tap2";
    private const float HopInterval = 2;

    private readonly Node _notification;
    private readonly Animator _book;

    public DiscoveryButton()
    {
        PictureButton tile = Kit.Tile("icons/book", OnButtonClicked, "Book", HomeView.TileSize);
        // The badge is a child of the tile, so it hops along, while the outer node keeps its
        // place.
        Node.Sized(tile.Node.Size.X).With(tile.With(_notification = Badge.Alert().At(Anchor.TopRight, -12, -12).Node));
        _book = Node.Add(new Animator(
            new Clip(HopClip).Scale(tile, (0, 1), (0.18f, 1.14f), (0.6f, 1)).Angle(tile, (0, 0), (0.15f, 7), (0.3f, -7), (0.45f, 4), (0.6f, 0))));
    }

    public void OnButtonClicked() => MainUIManager.Instance.ShowView<DiscoveryView>();

    protected override void OnEnabled()
    {
        _notification.Active = DiscoveryHandler.Instance.IsAnyItemDiscovered();
        Hop();
        if (_notification.Active)
            StartRoutine(RoutineRunner.RepeatInvoke(Hop, HopInterval));
    }

    private void Hop() => _book.Play(HopClip);
}
