namespace Brackwin.Game.Services;

/// <summary>One cue, for a button or a clip's event to play.</summary>
public sealed class SoundClipPlayer(SoundType soundType) : Component
{
    public void PlaySound() => SoundHandler.InstanceOrNull?.PlaySound(soundType, isKnown =>
    {
        if (!isKnown)
            throw new InvalidOperationException($"No Sound Type Found Please Create SO and Event For {soundType}{Node.Name}");
    });
}
