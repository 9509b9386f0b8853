namespace Brackwin.Game.Services;

/// <summary>The section of a feature that runs only while it is switched on, and only from some level.</summary>
public abstract class GatedConfigData(int unlockAtOrderManiaLevel)
{
    public bool isSystemEnable;
    public int unlockAtOrderManiaLevel = unlockAtOrderManiaLevel;
}

/// <summary>The section of an event that runs for a span and rests for a gap, over and over.</summary>
public abstract class RepeatingEventConfigData(int unlockAtOrderManiaLevel) : GatedConfigData(unlockAtOrderManiaLevel)
{
    /// <summary>The start of the first run, in the form <see cref="Constants.DATE_FORMAT"/>.</summary>
    public string referenceDate = "";
    public int eventSpanInSeconds;
    public int gapInSeconds;
    public int autoOpenInSessionMultipleOf = 2;
}
