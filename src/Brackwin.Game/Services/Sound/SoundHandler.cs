using Brackwin.Engine.Sound;

namespace Brackwin.Game.Services;

/// <summary>Plays the cues of content/sounds, which are named after their <see cref="SoundType"/>, and obeys the two sound switches.</summary>
public sealed class SoundHandler : Manager<SoundHandler>
{
    private const SoundType HomeMusic = SoundType.MetaBackgroundMusic;
    private const SoundType BoardMusic = SoundType.CoreBackgroundMusic;

    public bool IsMusicOn { get => SettingsDataManager.Instance.IsMusicOn; set => SettingsDataManager.Instance.IsMusicOn = value; }

    public bool IsSFXOn { get => SettingsDataManager.Instance.IsSFXOn; set => SettingsDataManager.Instance.IsSFXOn = value; }

    /// <summary>Safe at any time: the popups that come before the settings are loaded are silent.</summary>
    public static void Play(SoundType soundType) => InstanceOrNull?.PlaySound(soundType);

    public void PlaySound(SoundType soundType, Action<bool>? soundPlayResponse = null)
    {
        soundPlayResponse?.Invoke(HasCue(soundType));
        if (HasCue(soundType))
            GameRun.Mixer.Play(soundType.ToString());
    }

    public void StopSound(SoundType soundType)
    {
        if (!HasCue(soundType))
            throw new ArgumentException($"No Sound Type Found Please Create SO and Event For {soundType}");
        GameRun.Mixer.Stop(soundType.ToString(), fade: false);
    }

    public void PlayMergeSound(int levelNumber) =>
        PlaySound(levelNumber is >= 2 and <= 8 ? SoundType.Merge_2Tier + (levelNumber - 2) : SoundType.Merge_9Tier);

    /// <summary>What rings as a currency lands on its counter. Of the experience, only the points fly: a level is never collected.</summary>
    public void PlayCurrencySound(int currencyId) => PlaySound(currencyId switch
    {
        CurrencyConstant.Coin => SoundType.CoinCollect,
        CurrencyConstant.Gem => SoundType.GemCollect,
        CurrencyConstant.Energy => SoundType.EnergyCollection,
        CurrencyConstant.XpPoints => SoundType.XPCollection,
        _ => SoundType.None,
    });

    public void PlayMetaMusic()
    {
        GameRun.Mixer.Stop(BoardMusic.ToString(), fade: true);
        PlaySound(HomeMusic);
    }

    public void PlayCoreBackgrondMusic()
    {
        GameRun.Mixer.Stop(HomeMusic.ToString(), fade: true);
        After(0.1f, () => PlaySound(BoardMusic));
    }

    public void SetMusicBus(bool state, bool isAllowFadeOut)
    {
        IsMusicOn = state;
        if (state)
            PlayMetaMusic();
        else
            GameRun.Mixer.StopAll(Bus.Music, isAllowFadeOut);
        GameRun.Mixer.SetMuted(Bus.Music, !state);
    }

    /// <summary>Muted effects run on unheard, so whatever is left of them is cut on switching back on.</summary>
    public void SetSFXBus(bool state, bool isAllowFadeOut)
    {
        IsSFXOn = state;
        if (state)
            GameRun.Mixer.StopAll(Bus.Effects, isAllowFadeOut);
        GameRun.Mixer.SetMuted(Bus.Effects, !state);
    }

    protected override void SelfInitialize()
    {
        SetMusicBus(IsMusicOn, isAllowFadeOut: false);
        SetSFXBus(IsSFXOn, isAllowFadeOut: false);
        PlayMetaMusic();
        StartRoutine(PreloadCues());
        OnSelfInitializeComplete();
    }

    private static bool HasCue(SoundType soundType) => soundType != SoundType.None && Enum.IsDefined(soundType);

    // One a frame, since a score is parsed on this thread before a worker synthesises it.
    private static IEnumerator<Wait> PreloadCues()
    {
        foreach (SoundType cue in Enum.GetValues<SoundType>().Where(HasCue))
        {
            GameRun.Mixer.Preload([cue.ToString()]);
            yield return Wait.Frame;
        }
    }
}
