namespace Brackwin.Game.Utilities;

/// <summary>Both ends are included.</summary>
public record struct IntRange(int min, int max);
