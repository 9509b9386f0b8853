namespace Brackwin.Engine.Sound;

/// <summary>Times are in seconds and pitches in hertz.</summary>
internal readonly record struct Note(double Start, double Length, double Pitch, double EndPitch, float Strength)
{
    public double PitchAt(double time) => Pitch == EndPitch ? Pitch : Pitch * Math.Pow(EndPitch / Pitch, Math.Min(1, time / Length));
}
