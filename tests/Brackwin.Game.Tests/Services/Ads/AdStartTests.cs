/*
 * Checks what happens around ads when the game starts: the consent question, the offer to remove
 * ads, and the banner. The tests launch and relaunch with a chosen save or settings and look at
 * what is on screen. Where an ad or a purchase has to work, a Till presses the button and collects
 * the answers.
 */
using Brackwin.Desktop;

namespace Brackwin.Game.Tests.Services;

public sealed class AdStartTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ConsentIsAskedOnce_AndLoadingWaitsForIt()
    {
        // Ten seconds with the question open show that loading waits for the answer and does not
        // merely take a while.
        _game.LaunchToAdConsent().Wait(10);
        Assert.False(LoadingViewHandler.IsAllManagersLoaded);
        _game.PassAdConsent();
        Assert.Equal(1, _game.Preferences.GetInt("IsCMPDone", 0));

        // Waiting for the main screen takes the relaunch past the point where consent was asked,
        // so the missing sheet is a real result.
        _game.Relaunch().WaitUntil(() => MainUIManager.InstanceOrNull is not null);
        Assert.False(_game.Shows<AdConsentSheet>());
    }

    [Fact]
    public void ASlowNetworkDoesNotHoldLoading_AndAsksWhenItComes()
    {
        // The save is marked as not yet asked, and the network takes 14 seconds to start. Home
        // must be reached before that, with consent still open.
        _game.WithSettings("""{ "Ads": { "StartSeconds": 14 } }""").StartAtHome(save => save.SetInt("IsCMPDone", 0));
        Assert.False(AdNetworkManager.IsCMPDone);

        _game.PassAdConsent();
        Assert.True(AdNetworkManager.IsCMPDone);
        var till = new Till(_game);
        till.ClickAd();
        _game.WatchAd();

        Assert.Equal([true], till.Answers);
    }

    /// <summary>
    /// An empty record gets the offer. Having seen it today or owning the removal is each enough to
    /// hold it back.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "isPopupShownInDay": true }""", false)]
    [InlineData("""{ "isRemoveAdPurchased": true }""", false)]
    public void RemovalIsOffered_OnceADayAndNeverToItsOwner(string saved, bool isOffered)
    {
        _game.StartAtHome().Relaunch(prepare: save => save.SetString(RemoveAdsIapHandler.SaveKey, saved)).PassLoading();
        // Automatic popups have to be allowed first, or the offer could be missing for a reason
        // other than the saved record.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);

        RemoveAdsIapHandler.Instance.ShowRemoveAdOffer();

        Assert.Equal(isOffered, _game.Shows<RemoveAdsPurchaseView>());
    }

    [Fact]
    public void TheBannerComesWithTheSecondLaunch_AndGoesForGoodWhenPaidOff()
    {
        _game.StartAtHome(Paying.AtBannerLevel).Wait(1);
        Assert.False(_game.Shows<HouseBanner>());
        _game.Relaunch().PassLoading().WaitFor<HouseBanner>();
        // The banner takes 150 units from the canvas, 1920 - 150 = 1770, and the full height
        // returns once it has been paid off.
        Assert.Equal(1770, MainUIManager.Instance.Canvas.Node.Size.Y);

        _game.Click("CloseBanner");
        _game.Click(_game.WaitFor<RemoveAdsPurchaseView>().Node.GetAll<IapPurchaseButton>().Single());
        _game.ConfirmPurchase();
        Assert.False(_game.Shows<HouseBanner>());
        _game.Click("Restart");
        _game.PassLoading();
        Assert.Equal(1920, MainUIManager.Instance.Canvas.Node.Size.Y);

        // Paying removes the banner only. Rewarded ads and other purchases must still answer.
        var till = new Till(_game);
        till.ClickAd();
        _game.WatchAd();
        till.ClickProduct("gems_1");
        _game.ConfirmPurchase();
        Assert.Equal([true, true], till.Answers);

        // The removal record is deleted, and the banner must stay away all the same, so the
        // purchase has to be known from somewhere else.
        _game.Relaunch(prepare: save => save.DeleteKey(RemoveAdsIapHandler.SaveKey)).PassLoading().Wait(1);
        Assert.False(_game.Shows<HouseBanner>());
    }

    /// <summary>The bakery has no page to open, so a press on its banner or its poster says where it is, and then gives the slogan back.</summary>
    [Fact]
    public void ThePressedBakeryAdvert_SaysWhereTheBakeryIs_AndThenItsSloganAgain()
    {
        HouseBanner banner = _game.StartWithBanner().WaitFor<HouseBanner>();
        _game.Click(banner);
        Assert.Equal(BakeryLine.Address, banner.Line.Line.Text);
        // Long enough for the address to give way to the slogan again.
        _game.Wait(3.5f);
        Assert.Equal(BakeryLine.Slogan, banner.Line.Line.Text);

        new Till(_game).ClickAd();
        _game.Click(_game.WaitFor<HouseAd>().Node.Subtree().First(node => node.Name == "Poster"));
        Assert.True(_game.Sees(BakeryLine.Address));
    }
}
