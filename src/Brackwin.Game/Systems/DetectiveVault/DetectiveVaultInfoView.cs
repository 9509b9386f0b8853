/*
 * Builds a help popup of three cards joined by arrows, which a tap closes. The tap is locked in
 * OnEnabled and unlocked in AfterShowFxComplete, so a tap during the opening effect does not
 * dismiss it.
 */
namespace Brackwin.Game.Systems;

/// <summary>How the vault works, in three pictures.</summary>
public sealed class DetectiveVaultInfoView : BaseView
{
    private readonly TapToContinue _tapToContinueButton;

    public DetectiveVaultInfoView()
    {
        Node.With(Kit.Dim());
        PopIn(new Column(12,
            new Ribbon("Detective Vault", 864),
            Step("icons/cloche", "Serve orders on the board."),
            Arrow(),
            Step("vault/free", "Each one drops gems into the vault."),
            Arrow(),
            Step("vault/medium-open", "Open it when it is full, before time runs out!")).At(0, 132));
        // Added to the root and not to the column, so it takes no part in the pop-in.
        Node.With(_tapToContinueButton = new TapToContinue(OnCloseButtonClick));
    }

    public override void AfterShowFxComplete() => _tapToContinueButton.Interactable = true;

    /// <summary>
    /// Locks again at each enabling, as the button stays unlocked from the showing before.
    /// </summary>
    protected override void OnEnabled() => _tapToContinueButton.Interactable = false;

    private static Column Step(Picture picture, string term) => Kit.Card(new Row(24, Kit.Icon(picture, 204), Kit.Body(term, 540).InSize(44)));

    private static Image Arrow() => Kit.Icon("icons/arrow", 72).Turned(-90);
}
