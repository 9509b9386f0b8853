namespace Brackwin.Game.CommonDS;

/// <summary>The ids under which balances are kept and saved.</summary>
public static class CurrencyConstant
{
    public const int None = 0;
    public const int Coin = 1;
    public const int Gem = 2;
    public const int Energy = 3;
    public const int XpLevel = 4;

    /// <summary>The points gathered since the last level-up.</summary>
    public const int XpPoints = 5;

    public const int Treat = 6;
    public const int ChallengeToken = 7;
}

/// <summary>A main currency, for data that names one without knowing its id.</summary>
public enum DynamicCurrency
{
    None,
    Coin,
    Gem,
    Energy,
}
