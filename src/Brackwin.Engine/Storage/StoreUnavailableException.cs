namespace Brackwin.Engine.Storage;

/// <summary>The save cannot be used at all. The message is one line, written for the player.</summary>
public sealed class StoreUnavailableException(string message, Exception cause) : Exception(message, cause);
