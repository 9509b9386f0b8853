using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Starting with given balances, and reading them back: <c>game.StartAtHome(save => save.SetBalances(coins: 500))</c>.</summary>
public static class Balances
{
    extension(PreferenceStore save)
    {
        /// <summary>What is left out stays as saved, or as a new player has it.</summary>
        public PreferenceStore SetBalances(int? coins = null, int? gems = null, int? energy = null, int? xpLevel = null, int? xp = null) => save
            .SetBalance(CurrencyConstant.Coin, coins)
            .SetBalance(CurrencyConstant.Gem, gems)
            .SetBalance(CurrencyConstant.XpLevel, xpLevel)
            .SetBalance(CurrencyConstant.XpPoints, xp)
            .SetEnergy(energy);

        public PreferenceStore SetBalance(int currencyId, int? amount)
        {
            if (amount is { } balance)
                save.Change<Dictionary<int, int>>(PrefsConstants.Current_Currency_Data, balances => balances[currencyId] = balance);
            return save;
        }

        // Without a record of a wait that has just begun, the game would fill the energy as it starts.
        private PreferenceStore SetEnergy(int? energy)
        {
            if (energy is null)
                return save;
            IClock clock = Stage.Current.Clock;
            DateTime now = TimeZoneInfo.ConvertTimeFromUtc(clock.UtcNow, clock.Zone), reset = now.Date.AddHours(new EnergyConfigData().resetHour);
            save.Put(PrefsConstants.Energy_Data_Key, new EnergyPlayerData
            {
                lastRechargeTime = (int)TimerUtility.GetTotalSeconds(now),
                resetTime = reset > now ? reset : reset.AddDays(1),
            });
            return save.SetBalance(CurrencyConstant.Energy, energy);
        }
    }

    extension(GameDriver game)
    {
        public int Coins => game.Balance(CurrencyConstant.Coin);

        public int Gems => game.Balance(CurrencyConstant.Gem);

        public int Energy => game.Balance(CurrencyConstant.Energy);

        public int Balance(int currencyId) => CurrencyDataManager.Instance.GetCurrencyQuantity(currencyId);

        /// <summary>Changes a balance of the running game, and lets its counter catch up.</summary>
        public GameDriver Grant(int currencyId, int amount)
        {
            CurrencyDataManager.Instance.UpdateCurrencyValue(currencyId, amount);
            TopBar.Current.UpdateView();
            game.Step();
            return game;
        }
    }
}
