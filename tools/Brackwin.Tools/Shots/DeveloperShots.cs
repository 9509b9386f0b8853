/*
 * Pictures the developer menu panel by panel in one game, first over the board and then at home.
 * Wiping the saved data comes last, as the other shots need the game that it deletes.
 */
namespace Brackwin.Tools.Shots;

internal sealed class DeveloperShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartOnBoard().OpenUtilities();
        game.Wait(0.5f);
        studio.Shot("menu");

        game.OpenPanel("Saves").Click("Save");
        game.Wait(0.3f);
        studio.Shot("checkpoints");

        game.OpenPanel("Levels").Type("OrderLevelInput", "5");
        studio.Shot("levels");

        game.OpenPanel("Wallet").Type("CoinInput", "500");
        game.Click("AddCoins");
        // Short enough to catch the coins still in flight.
        game.Wait(0.4f);
        studio.Shot("currencies-flight");

        foreach (string panel in new[] { "Daily", "Vault", "Wipe", "Haptics" })
        {
            game.OpenPanel(panel).Wait(0.2f);
            studio.Shot(panel.ToLowerInvariant().Replace(' ', '-'));
        }

        game.OpenPanel("Items").Choose("CategoryDropDown", "Lenses").Choose("LevelDropDown", "3");
        // Opens the list again after the choices are made, so that the shot shows it. The click
        // near the edge of the screen then comes before the next choice.
        game.Click("CategoryDropDown");
        game.Wait(0.2f);
        studio.Shot("items-chains");
        game.ClickAt(new Vector2(Screen.Width / 2f, Screen.Height - 60));
        game.Choose("TypeDropDown", "Wrapped").Click("Generate");
        game.Wait(0.5f);
        studio.Shot("items-wrapped");

        game.GoHome().OpenPanel("Items");
        game.Wait(0.5f);
        studio.Shot("at-home");
        game.OpenPanel("Wipe").Click("Delete all saved data");
        game.Wait(0.6f);
        studio.Shot("wiped");
    }
}
