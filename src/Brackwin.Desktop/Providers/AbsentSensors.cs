namespace Brackwin.Desktop;

/// <summary>A desktop neither vibrates nor knows how it is held.</summary>
public sealed class AbsentSensors : IHaptics, IGyroscope
{
    public bool IsSupported => false;

    public Quaternion Attitude => Quaternion.Identity;

    public void Perform(int intensity)
    {
    }
}
