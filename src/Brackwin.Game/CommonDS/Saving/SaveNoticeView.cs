using Brackwin.Engine.Storage;

namespace Brackwin.Game.CommonDS;

/// <summary>Tells of a save that had to be recovered, until the player has read it, and of a disk that refuses writes, while it does.</summary>
public sealed class SaveNoticeView : ScreenView, IUpdate
{
    private const float TextWidth = 696;

    // A restart builds this view anew, but the store and its recovery stay the same.
    private static readonly RunLocal<bool> IsRecoveryRead = new();

    private readonly Node _card;
    private readonly Label _message;
    private readonly PictureButton _close;
    private string? _shown;

    public SaveNoticeView()
    {
        _card = new Row(24,
            Kit.Icon("kit/badge-alert", 84),
            _message = Kit.Caption(null, TextWidth),
            _close = Kit.CloseButton(() => IsRecoveryRead.Value = true).Named("CloseNotice"))
        {
            Padding = new Insets(36, 24, 36, 36),
        }.Backed("kit/card").Docked(Anchor.Top, 0, -132).Hidden().Node;
        Node.Ordered(SortingLayers.Global, 10).With(_card).Active = true;
    }

    private static string? RecoveryMessage => IsRecoveryRead.Value ? null : GameRun.Preferences.Recovery switch
    {
        StoreRecovery.RestoredFromCopy => "Your save was damaged, so an earlier copy was restored. Some recent progress may be missing.",
        StoreRecovery.StartedEmpty => "Your save was damaged and had no good copy, so a new game was started. The damaged file was kept.",
        _ when GameRun.Preferences.HasKeptAside => "Part of your save could not be read, so it was kept aside and that part starts afresh.",
        _ => null,
    };

    public void Update()
    {
        string? writeError = GameRun.Preferences.WriteError, message = writeError ?? RecoveryMessage;
        if (message == _shown)
            return;
        _shown = message;
        _card.Active = message is not null;
        _close.Node.Active = writeError is null;
        if (message is not null)
            _message.SetTerm(message);
    }
}
