namespace Brackwin.Desktop;

/// <summary>A desktop neither vibrates nor knows how it is held.</summary>
public sealed class AbsentSensors : IHaptics, IGyroscope
{
    public bool IsSupported => false;

    public Vector3 RotationRate => Vector3.Zero;

    public void Perform(int intensity)
    {
    }
}
