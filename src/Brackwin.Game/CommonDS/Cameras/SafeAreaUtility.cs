namespace Brackwin.Game.CommonDS;

public static class SafeAreaUtility
{
    public static float BannerHeight => AdManager.InstanceOrNull?.GetBannerAdHeight() ?? 0;

    /// <summary>A window has no cut-outs, so all of the screen is safe.</summary>
    public static Rect GetSafeArea() => Screen.Rect;

    public static Vector2 GetResolution() => Screen.Size;

    /// <summary>What the banner leaves of the safe area.</summary>
    public static Vector2 GetGameViewSize() => GetSafeArea().Size - new Vector2(0, BannerHeight);
}
