namespace Brackwin.Engine.Storage;

/// <summary>What had to be done about a damaged save when the store was opened.</summary>
public enum StoreRecovery
{
    None,
    RestoredFromCopy,
    StartedEmpty,
}
