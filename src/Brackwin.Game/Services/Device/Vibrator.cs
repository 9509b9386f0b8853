namespace Brackwin.Game.Services;

/// <summary>Haptic feedback. The intensities are the device's own feedback constants, and the developer panel can change them.</summary>
public static class Vibrator
{
    private static readonly RunLocal<(int Tap, int Drag, int Drop, int Merge, int Collect)> Intensities = new(() => (6, 1, 1, 1, 0));

    public static ref int tapIntensity => ref Intensities.Value.Tap;

    public static ref int dragIntensity => ref Intensities.Value.Drag;

    public static ref int dropIntensity => ref Intensities.Value.Drop;

    public static ref int mergeIntensity => ref Intensities.Value.Merge;

    public static ref int collectIntensity => ref Intensities.Value.Collect;

    public static void Vibrate(int intensity)
    {
        if (SettingsDataManager.Instance.IsVibrationOn)
            GameRun.Platform.Haptics.Perform(intensity);
    }
}
