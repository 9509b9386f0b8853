namespace Brackwin.Game.Tests;

public class BannerRoomTests
{
    [Fact]
    public void TheScreensStandAboveTheBanner_UntilItIsBoughtAwayAndTheGameRestarts()
    {
        using GameDriver game = new GameDriver().StartAtHome();
        GlobalDataSavingManager.Instance.SaveOrderManiaPlayerData(new OrderManiaPlayerData { orderManiaLevel = 5 });
        game.Step();
        Assert.Empty(game.FindAll("CloseBanner"));

        game.Relaunch().PassLoading();
        Assert.Equal(new Rect(new Vector2(0, 150), Screen.Size), GameScenes.BoardCamera.Viewport);
        Assert.Equal(GameScenes.BoardCamera.Viewport, CameraRefHolder.Instance.metaCamera.Viewport);

        game.Click("CloseBanner");
        game.Click(game.WaitFor<IapPurchaseButton>());
        game.Click("Buy");
        game.WaitFor<MessagePopup>();
        Assert.Empty(game.FindAll("CloseBanner"));
        game.Click("Restart");
        game.PassLoading();

        Assert.Equal(Screen.Rect, GameScenes.BoardCamera.Viewport);
        Assert.True(game.Shows<HomeView>());
    }
}
