namespace Brackwin.Game.CommonDS;

/// <summary>Keeps a camera's picture clear of the banner, from the end of loading until a restart.</summary>
public sealed class CameraViewPortHandler(Camera camera) : Component
{
    private const float MetaSetupBannerHeight = 180;

    public void ApplySafeArea() => LeaveRoom(SafeAreaUtility.BannerHeight);

    public void ApplySafeAreaForMetaSetup() => LeaveRoom(MetaSetupBannerHeight);

    protected override void OnStarted() => StartRoutine(LoadingViewHandler.WhenLoaded(ApplySafeArea));

    protected override void OnDestroyed() => LeaveRoom(0);

    private void LeaveRoom(float bannerHeight) => camera.Viewport = new Insets(0, 0, 0, bannerHeight).Shrink(SafeAreaUtility.GetSafeArea());
}
