/*
 * Plays the menu and battle themes through one source and sets the loudness of five mixer
 * channels. The music switch governs two channels and the effects switch three; setting a switch
 * stores the choice and then writes its channels, at their configured positions when on and at 0
 * when off. Muting is separate: it acts on the source and touches neither the channels nor the
 * stored choice. The menu music can also be faded down and back by a routine, which is stopped
 * whenever the music switch is set so that the two do not compete for the channel.
 */
namespace Orvex.Client;

/// <summary>The music, and the player's two sound switches. A channel's position runs from 0 (silent) to 1.</summary>
public sealed class SoundManager : Behaviour
{
    private const string MenuMusic = "MenuMusicVolume";
    private const string BattleMusic = "BattleMusicVolume";
    private const string BattleAmbient = "BattleAmbientVolume";
    private const string BattleEffects = "BattleEffectsVolume";
    private const string MenuEffects = "MenuEffectsVolume";
    /// <summary>
    /// Used to turn a channel's decibels back into a position: -80 gives 0, -20 gives 0.75 and 0
    /// gives 1. This undoes SetChannel when the attenuation runs from -80 to 0, so the two must be
    /// changed together.
    /// </summary>
    private const float DecibelsOfFullTravel = 80;

    public required Mixer mixer;
    public required AttenuationSettings attenuation;
    public required SoundSource musicSource;
    public required MixerGroup menugroup;
    public required MixerGroup battlegroup;
    public required SoundClip MainMenuTheme;
    public required SoundClip MainBattleTheme;
    public float menuMusicVol = 1;
    public float menuEffectsVol = 1;
    public float battleMusicVol = 1;
    public float battleAmbientVol = 1;
    public float battleEffectsVol = 1;

    /// <summary>The position of the menu music while it is lowered.</summary>
    public float fadeOutVolume;
    /// <summary>
    /// Seconds taken to lower the music; the return takes as long as the hold.
    /// </summary>
    public float fadeInLasting = 0.2f;
    public float fadeOutLastingMult = 0.75f;

    public static SoundManager Instance { get; private set; } = null!;

    public SoundSwitch Music { get; } = new(PlayerPrefsVariable.SETTINGS_MUSIC);

    public SoundSwitch Effects { get; } = new(PlayerPrefsVariable.SETTINGS_SFX);

    public bool isMusicOn => Music.IsOn;

    public bool isEffectsOn => Effects.IsOn;

    public void MusicOn() => SetMusicVolume(on: true);

    public void MusicOff() => SetMusicVolume(on: false);

    public void EffectsOn() => SetEffectsVolume(on: true);

    public void EffectsOff() => SetEffectsVolume(on: false);

    public void PlayMenuMusic() => PlayMusic(MainMenuTheme, menugroup, muted: false);

    public void PlayBattleMusic(bool muteMusic) => PlayMusic(MainBattleTheme, battlegroup, muteMusic);

    public void MuteMusic(bool value) => musicSource.IsMuted = value;

    /// <summary>Lowers the menu music under a jingle of that many seconds, and brings it back.</summary>
    public void FadeOutMenuMusic(float lasting)
    {
        // With the music off, a fade would end by raising the channel to menuMusicVol, so none is
        // started.
        if (isMusicOn)
        {
            StopRoutines();
            Run(LowerMenuMusic(lasting * fadeOutLastingMult));
        }
    }

    protected override void OnFirstShown()
    {
        Instance = this;
        Stage.KeepAcrossScenes(Object);
        // Setting a switch to its own stored value writes the preference back unchanged, but also
        // brings the mixer and any listeners into line with it.
        SetMusicVolume(Music.Stored);
        SetEffectsVolume(Effects.Stored);
    }

    private void SetMusicVolume(bool on)
    {
        // A fade still running would go on writing the menu channel and could bring back music
        // that was just switched off.
        StopRoutines();
        Music.Set(on);
        SetChannel(BattleMusic, on ? battleMusicVol : 0);
        SetChannel(MenuMusic, on ? menuMusicVol : 0);
    }

    private void SetEffectsVolume(bool on)
    {
        Effects.Set(on);
        SetChannel(BattleAmbient, on ? battleAmbientVol : 0);
        SetChannel(BattleEffects, on ? battleEffectsVol : 0);
        SetChannel(MenuEffects, on ? menuEffectsVol : 0);
    }

    private void SetChannel(string channel, float position) =>
        mixer[channel] = Maths.Lerp(attenuation.min, attenuation.max, position);

    private void PlayMusic(SoundClip theme, MixerGroup group, bool muted)
    {
        // Group and mute are set anew for each theme, so a mute left over from a battle does not
        // silence the menu.
        musicSource.Group = group;
        musicSource.IsMuted = muted;
        musicSource.Play(theme);
    }

    private IEnumerable<Wait> LowerMenuMusic(float holdSeconds)
    {
        // Starts from where the channel stands now, since an earlier fade may have been stopped
        // halfway. With the default multiplier, a jingle of 4 seconds gives a hold of 3: down in
        // 0.2, held for 3, back up over 3.
        var start = mixer[MenuMusic] / DecibelsOfFullTravel + 1;
        yield return Wait.For(Run(FadeMenuMusic(start, fadeOutVolume, fadeInLasting)));
        yield return Wait.Seconds(holdSeconds);
        yield return Wait.For(Run(FadeMenuMusic(fadeOutVolume, menuMusicVol, holdSeconds)));
    }

    private IEnumerable<Wait> FadeMenuMusic(float from, float to, float seconds)
    {
        // Counting from the first frame's delta makes the music move at once. A duration of 0
        // skips the loop, and with it the division, and jumps to the end.
        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            SetChannel(MenuMusic, Maths.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }

        // The loop stops short of the full time, so the exact end position is written here.
        SetChannel(MenuMusic, to);
    }
}

/// <summary>The decibels that a channel's two end positions stand for.</summary>
public readonly record struct AttenuationSettings(short min, byte max);

/// <summary>The keys of the device's preferences: 1 is on, 0 is off, and a missing key is on.</summary>
public enum PlayerPrefsVariable
{
    /// <summary>
    /// The member names themselves are the stored keys, through ToString. Renaming one loses the
    /// player's choice, and the switch then reads as on.
    /// </summary>
    SETTINGS_MUSIC,
    SETTINGS_SFX,
}
