namespace Orvex.Content;

/// <summary>The game's one mixer and its groups. A sound source outside them would ignore the player's switches.</summary>
public static class Channels
{
    public static MixerGroup MenuMusic { get; } = new("MenuMusicVolume");

    public static MixerGroup MenuEffects { get; } = new("MenuEffectsVolume");

    public static MixerGroup BattleMusic { get; } = new("BattleMusicVolume");

    public static MixerGroup BattleAmbient { get; } = new("BattleAmbientVolume");

    public static MixerGroup BattleEffects { get; } = new("BattleEffectsVolume");

    public static Mixer Mixer { get; } = new(MenuMusic, MenuEffects, BattleMusic, BattleAmbient, BattleEffects);

    public static SoundSource MenuSource(SoundClip? clip = null, bool playsOnActivation = false) =>
        new() { Clip = clip, Group = MenuEffects, PlaysOnActivation = playsOnActivation };

    public static SoundSource BattleSource(SoundClip? clip = null, bool playsOnActivation = false) =>
        new() { Clip = clip, Group = BattleEffects, PlaysOnActivation = playsOnActivation };

    /// <summary>
    /// Plays to the end without a source, as an animation event wants: <c>clip.At(0, Sounds.Pop.PlayInMenu)</c>.
    /// </summary>
    public static void PlayInMenu(this SoundClip clip) => SoundOutput.Play(clip, MenuEffects);

    public static void PlayInBattle(this SoundClip clip) => SoundOutput.Play(clip, BattleEffects);
}
