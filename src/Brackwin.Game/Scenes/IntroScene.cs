namespace Brackwin.Game;

/// <summary>The services, and everything else that may keep the loading screen waiting.</summary>
internal static class IntroScene
{
    public static Node Build()
    {
        LanguagePreference.Restore();
        var views = new GlobalUIManager(Views());
        return new Node().With(views, new ManagerLoader(views, Managers(new EventAnalyticsManager(), new DesignAnalyticsManager())));
    }

    private static BaseView[] Views() =>
    [
        new LoadingView(),
        new NetworkErrorPopup(),
        new ApplicationUpdatePopup(),
        new SaveNoticeView(),
        new LanguageSelectionView(),
        new TermsAndConditionPopup(),
        new DocumentReader(),
        new MessagePopup(),

        // The cloud save's questions. The layer is off, so none of them opens.
        new DataConflictPopup(),
        new DataReplaceConfirmationView(),
        new DataSyncView(),
        new InGameLoadingView(),
    ];

    private static IManagerLoader[] Managers(EventAnalyticsManager namedEvents, DesignAnalyticsManager designPaths) =>
    [
        // Analytics and the save slots come first: everything reports to the one and reads the other.
        new AnalyticsManager(namedEvents, designPaths),
        new GlobalDataSavingManager(),

        // The trusted clock, before anything asks the time.
        new InternetChecker(),

        // Remote configuration: the update check and the second analytics service are asked by it, so they precede it.
        new ApplicationUpdateManager(),
        designPaths,
        new RemoteServicesManager(namedEvents),

        // The settings are read by the sound, and both by the consent screens.
        new SettingsDataManager(),
        new SoundHandler(),
        new LocalNotificationManager(),
        new PrivacyPolicyManager(),

        // Statistics and the store decide whether the banner is owed, so the ads come after them.
        new GameStatsCollector(),
        new GameIAPHandler(),
        new RemoveAdsIapHandler(),
        new AdManager(),

        // Accounts, the cloud save and separately fetched content: kept off in this build, they report loaded at once.
        new LoginManager(),
        new CloudBackendManager(),
        new AssetLoadManager(new LocalFolderAssetSource(Path.Combine(GameRun.Platform.DataFolder, "fetched"))),

        // Definitions and pictures, which the home scene's views need while they are built.
        new ItemHandler(),
        new SpriteHandler(),
        new CookingItemRelationHandler(),

        // Last, the home scene itself.
        new LoadingViewHandler(),
        new SceneHandler(),
    ];
}
