namespace Brackwin.Game;

/// <summary>The home scene: the story, every feature that outlasts a visit to the board, and most popups.</summary>
internal static class MetaScene
{
    private static readonly Rect RequiredStoryView = Rect.Around(Vector2.Zero, new Vector2(10.8f, 19.2f));
    private static readonly Rect StoryBackdrop = Rect.Around(Vector2.Zero, new Vector2(21.6f, 19.2f));

    public static Node Build()
    {
        var views = new MainUIManager(Views());
        return new Node().With(views, new SafeAreaBGHandler(), new ManagerLoader(views, Managers(new CameraRefHolder())));
    }

    private static BaseView[] Views() =>
    [
        // The shell.
        new Blocker(),
        new HomeView(),
        new TransitionView(),
        new ToastMassageView(),
        new TopBar(),

        // The store and settings.
        new SettingPopup(),
        new RateUsPopup(),
        new PurchaseFailPopUp(),
        new RemoveAdsPurchaseView(),
        new NotEnoughCoinPopup(),
        new BufferingScreen(),

        // Progress and economy.
        new EnergyPurchaseView(),
        new XPLevelPassView(),
        new DiscoveryView(),
        new ChestRewardScreen(),
        new ChestInfoToolTip(),

        // Rewards.
        new RewardCollectView(),
        new FocusRewardCollectView(),
        new GiftRewardCollectView(),
        new MetaTaskRewardCollectView(),
        new DoubleRewardWithAdView(),
        new UnClaimedRewardsCollectView(),
        new BoosterInfoToolTip(),
        .. MainInfosHolder.CreateViews(),

        // The story.
        new DialogueView(),
        new SceneTransitionView(),
        new CaseNameView(),
        new CaseFileView(),
        new CaseFoundingView(),
        new AreaTaskPreviewView(),
        new CaseStartPreview(),
        new CaseCompletePreview(),
        new CaseFoundingPreview(),
        new DialoguePreviewView(),
        new MiniGameTaskPreviewStartView(),
        new LockedTaskPreview(),
        new MiniGameCompleteFeedBackView(),

        // Mini-games.
        new MiniGameTaskView(),
        new MiniGameInfoView(),
        new MatchTheNodeView(),
        new NoMoreLivesPopUp(),
        new MatchTheNodeGameOverView(),

        // Live events.
        new MrsPennicksEventAnnouncementView(),
        new MrsPennicksEventView(),
        new MrsPennicksEventInfoView(),
        new MrsPennicksEventEndedView(),
        new TreasureHuntView(),
        new BalloonRiseEventView(),

        // Mystery caps.
        new MysteryCapsView(),
        new MysteryCapsStartView(),
        new MysteryCapsIAPPurchaseView(),
        new MysteryCapsGameOverView(),
        new MysteryCapsConfirmCloseView(),
        new MysteryCapsExitAndClaimView(),
        new MysteryCapsRewardCollectView(),

        // The daily challenge, the vault and long orders.
        new DetectiveVaultView(),
        new DetectiveVaultInfoView(),
        new DetectiveVaultRewardAddMessage(),
        new LongOrderServeView(),

        // Offers and deals.
        new ShopView(),
        new DetectivePackOfferView(),
        new EnergyPackOfferView(),
        new DailyRewardPopup(),
        new AdPassView(),

        // Hidden, for developers.
        new UtilitiesView(),
    ];

    // All of these report loaded at once. Their CustomStart steps run a frame later, in the same order.
    private static IManagerLoader[] Managers(CameraRefHolder cameras) =>
    [
        // The cameras and the popup queue, which any manager below may use as it starts.
        cameras,
        new CoreCameraSizeHandler(cameras.metaCamera, RequiredStoryView, StoryBackdrop),
        new AutoPopupHandler(),

        // Balances, before the event bus that listens to them.
        new CurrencyDataManager(),
        new TaskEngine(),
        new ChestManager(),

        // Saved boards, progress and the book, before the home screen shows them.
        new GameplayDataHandler(),
        new BoardStateParserHandler(),
        new RewardStackDataManager(),
        new EnergyHandler(),
        new XpLevelHandler(),
        new DiscoveryHandler(),
        new SourceDiscoveryHandler(),

        // Effects and queued rewards.
        new CollectAnimationManager(),
        new UnClaimedRewardsManager(),
        new CollectItemAnimationHandler(),

        // The story, which GameManager builds when it starts.
        new MetaAreaManager(),
        new StoryPreviewManager(),
        new MatchTheNodeManager(),

        // Live features, before the home screen first sets their buttons.
        new DailyDealManager(),
        new AdPassManager(),
        new FlashDealsManager(),
        new DetectiveVaultManager(),
        new LongOrderManager(),
        new MysteryCapsManager(),
        new MrsPennicksEventManager(),
        new BalloonRiseEventManager(),

        // The difficulty comes before the challenge, which resets it if a day has ended since the last launch.
        new DailyTaskDifficultyManager(),
        new DailyTaskManager(),
        new TaskFeedbackManager(),

        // Shows the home screen.
        new GameManager(),

        // Its view may open at once, and puts away the home screen.
        new TreasureHuntManager(),

        // These need the day-change flag or the level-up list of GameManager.
        new RateUsPopupManager(),
        new IapOfferHandler(),
        new DailyRewardManager(),

        // Last, since it opens the popup queue and may resume a tutorial on any screen.
        new TutorialElementHandler(),
        new TutorialMaskHandler(),
        new TutorialManager(HomeLessons.All()),
    ];
}
