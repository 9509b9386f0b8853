namespace Brackwin.Game.CommonDS;

public sealed class CurrencyDefinition
{
    [Term]
    public string name = "";

    public DynamicCurrency kind;

    /// <summary>What a new player has. For energy it is also the cap.</summary>
    public required int defaultAmount;
}
