/*
 * Groups scores for muting and stopping; the values index Mixer's mute flags.
 */
namespace Brackwin.Engine.Sound;

public enum Bus
{
    Effects,
    Music,
}
