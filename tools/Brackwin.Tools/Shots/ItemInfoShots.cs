/*
 * Pictures the info popup for a list of items, then the tooltip of a booster reward. The popups
 * replace one another without being closed, so a single Close ends the series.
 */
namespace Brackwin.Tools.Shots;

internal sealed class ItemInfoShots : IShotSet
{
    private static readonly (string Name, string Item)[] Popups =
    [
        ("spawned", "1$4"), ("source", "12$6"), ("simple", "10$2"), ("collectible", "31$2"), ("breakable", "27$2"), ("machine", "22$4"),
        ("cooked", "23$2"), ("chest", "46$2"), ("choice", "43$1"), ("booster", "40$1"), ("tap-plus", "41$1"), ("upgradable", "56$1"),
    ];

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome();
        // Level 4 is left out, so the first popup, for 1$4, has an undiscovered level among known
        // ones.
        foreach (int level in (int[])[1, 2, 3, 5])
            DiscoveryHandler.Instance.Discover(new ItemId(1, level));
        foreach ((string name, string item) in Popups)
        {
            MainUIManager.Instance.mainInfosHolder.ShowInfo(ItemId.Parse(item), canHideAllInfo: true);
            game.Wait(0.6f);
            studio.Shot(name);
        }
        game.Click("Close");
        game.Wait(0.5f);

        // Puts a reward card straight onto the canvas, as only its info button is wanted here.
        Reward booster = MainUIManager.Instance.Canvas.Node.AddChild(new Reward(192, RewardLook.Card, xInFrontOfQuantity: true, hasInfoButton: true));
        booster.Set(new ItemRewardData(new ItemId(42, 1), 2));
        game.Click(booster.Node.GetAll<InfoButton>().Single());
        game.Wait(0.4f);
        studio.Shot("booster-tooltip");
    }
}
