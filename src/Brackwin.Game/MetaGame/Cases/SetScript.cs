namespace Brackwin.Game.MetaGame;

/// <summary>One place of a case. Positions are in backdrop pixels from the top left.</summary>
public sealed class SetScript
{
    public required string name;
    public required Picture far;
    public required Picture mid;
    public required Picture near;

    /// <summary>In drawing order.</summary>
    public PropScript[] props = [];

    public TapScript[] taps = [];
}

/// <summary>Something that is there from the end of one task until the end of another.</summary>
public abstract class SceneryScript
{
    public required Vector2 at;
    public int fromTask;
    public int untilTask = int.MaxValue;

    public bool IsShownAfter(int tasksDone) => fromTask <= tasksDone && tasksDone < untilTask;
}

public sealed class PropScript : SceneryScript
{
    public required Picture picture;
    public float scale = 1;

    /// <summary>Darkness or haze over the whole set, and so over what can be tapped too.</summary>
    public bool veil;
}

public enum TapKind
{
    Lamp,
    Particles,
    Figure,
    Reward,
}

public sealed class TapScript : SceneryScript
{
    public required TapKind kind;

    /// <summary>What takes the tap. The picture keeps its own size.</summary>
    public required Vector2 size;

    public Picture? picture;
    public string prefsKey = "";
    public int currencyId;
    public int quantity;
}
