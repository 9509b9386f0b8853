namespace Brackwin.Game.CommonDS;

/// <summary>One question to the <see cref="InternetChecker"/>.</summary>
public sealed class InternetCheckHandle(object? sourceObject, Action<InternetCheckHandle>? onCheckDone, bool showPopup)
{
    /// <summary>Who asks. A handle without one is answered but not called back.</summary>
    public object? SourceObject => sourceObject;

    public Action<InternetCheckHandle>? OnCheckDone => onCheckDone;

    /// <summary>Whether a failure is shown to the player.</summary>
    public bool ShowPopup => showPopup;

    public bool IsConnectionAvailable { get; private set; }

    public bool IsDone { get; private set; }

    public void SetConnectionStatus(bool available) => (IsConnectionAvailable, IsDone) = (available, true);
}
