/*
 * Play has the manager use up the day's free game and lay out the first round, and only then does
 * the table open and this popup close.
 */
namespace Brackwin.Game.Systems;

/// <summary>Explains the game, and starts the day's free one.</summary>
public sealed class MysteryCapsStartView : MysteryCapsLobbyView
{
    private readonly Button _closeButton;

    public MysteryCapsStartView()
    {
        PriorityToShow = 60;
        _closeButton = Popup("Mystery Caps", OnCloseButtonClick,
            new CapShow(MysteryCapRoundType.Normal, "items/coins-4", "caps/fish", "items/gems-3"),
            Kit.Body("Lift a cap, win a prize! But find the <b>fish</b> and you lose the lot."),
            PlayButton = Kit.Button("Play", OnButtonClick_OnFreePlayButtonClick, width: 420, height: 132)
                .With(Kit.Seal("Free", brass: true).At(Anchor.Right, 12, 24))).CloseButton!;
    }

    public KitButton PlayButton { get; }

    public override void ShowView()
    {
        SetButton(true);
        base.ShowView();
    }

    /// <summary>
    /// Both buttons share one switch: ShowView turns it on again, since a popup that started a game
    /// was left with both off.
    /// </summary>
    public void SetButton(bool active) => PlayButton.Interactable = _closeButton.Interactable = active;

    /// <summary>The popup may have waited in the queue while the free game was played.</summary>
    public void OnButtonClick_OnFreePlayButtonClick()
    {
        if (!Manager.IsFreeMysteryCapAvailable())
            return;
        // Off before the game is set up, so that a second press cannot start another or close the
        // popup on the way to the table.
        SetButton(false);
        Manager.StateNewFreeMysteryCap();
        GoToTable();
    }
}
