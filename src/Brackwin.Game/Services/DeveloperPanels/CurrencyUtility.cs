/*
 * Lets a developer type an amount and add it to a balance. Each plus button reads its own field
 * through Parse, and text that is not a whole number does nothing. Give handles the wallet
 * currencies through CurrencyRewardData, while treats go through MrsPennicksEventManager.
 */
namespace Brackwin.Game.Services;

/// <summary>Adds any amount of a currency, with its flight to the counter. A negative amount takes away.</summary>
public sealed class CurrencyUtility : DeveloperPanel
{
    private readonly TextField _cointInput;
    private readonly TextField _gemInput;
    private readonly TextField _energyInput;
    private readonly TextField _xpPointsInput;
    private readonly TextField _cupcakeInput;

    public CurrencyUtility() => Build(
        Line("Coins", _cointInput = Input("CoinInput"), Plus(OnCoinPlusClicked, "AddCoins")),
        Line("Diamonds", _gemInput = Input("GemInput"), Plus(OnGemPlusClicked, "AddGems")),
        Line("Energy", _energyInput = Input("EnergyInput"), Plus(OnEnergyPlusClicked, "AddEnergy")),
        Line("XP", _xpPointsInput = Input("XpInput"), Plus(OnXpPointsPlusClicked, "AddXp")),
        Line("Treats", _cupcakeInput = Input("TreatInput"), Plus(OnCupcakePlusclicked, "AddTreats")));

    public override string Title => "Wallet";

    public void OnCoinPlusClicked() => Give(CurrencyConstant.Coin, _cointInput);

    public void OnGemPlusClicked() => Give(CurrencyConstant.Gem, _gemInput);

    public void OnEnergyPlusClicked() => Give(CurrencyConstant.Energy, _energyInput);

    public void OnXpPointsPlusClicked() => Give(CurrencyConstant.XpPoints, _xpPointsInput);

    /// <summary>Treats belong to their event, which keeps the total between nothing and its last milestone.</summary>
    public void OnCupcakePlusclicked()
    {
        if (Parse(_cupcakeInput) is not { } amount)
            return;
        // The reward object only plays the flight here. GiveReward is not called, as the amount
        // itself goes in through AddCupcakes.
        new CurrencyRewardData(CurrencyConstant.Treat, amount).PlayAnimation(Node);
        MrsPennicksEventManager.Instance.AddCupcakes(amount);
    }

    private static PictureButton Plus(Action onClick, string name) => Kit.IconButton("kit/plus", onClick).Named(name);

    private static void Give(int currencyId, TextField input)
    {
        // "-50" gives -50 and takes away, while "1,000", an empty field or a number too large for
        // an int gives null and ends here.
        if (Parse(input) is not { } amount)
            return;
        var reward = new CurrencyRewardData(currencyId, amount);
        reward.GiveReward();
        // The flight starts from the field that was typed in, so it leaves from the row of its
        // currency.
        reward.PlayAnimation(input.Node);
    }
}
