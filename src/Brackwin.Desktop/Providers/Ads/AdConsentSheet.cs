/*
 * Builds the notice that LocalAdNetwork shows when the game asks for consent. It offers no choice:
 * its one button passes the caller's onDone to Close.
 */
namespace Brackwin.Desktop;

public sealed class AdConsentSheet : PlatformSheet
{
    public AdConsentSheet(Action onDone) =>
        Popup("About Ads",
            new Row(36, Kit.Icon("icons/ad", 192), Kit.Icon("icons/shield", 192)),
            Kit.Body("You can watch short ads in return for rewards, and a small banner may appear later on."),
            Kit.Well(Kit.Caption("The ads are our own. Nothing about you is collected, and nothing leaves this computer.", 744)),
            Kit.Button("Understood", () => Close(onDone), width: 432));
}
