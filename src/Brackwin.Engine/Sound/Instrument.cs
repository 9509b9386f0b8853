namespace Brackwin.Engine.Sound;

/// <summary>For the noises, from <see cref="Paper"/> on, a note's pitch says how bright they are.</summary>
public enum Instrument
{
    Piano,
    Clarinet,
    Strings,
    Horn,
    Bass,
    Guitar,
    Harp,
    Marimba,
    Vibraphone,
    Celesta,
    Bell,
    Coin,
    Glass,
    Iron,
    Wood,
    Thud,
    Bubble,
    Hum,
    Paper,
    Brush,
    Gravel,
    Chalk,
    Air,
}
