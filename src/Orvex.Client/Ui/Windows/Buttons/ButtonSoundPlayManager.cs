/*
 * Registers itself as Instance on creation, a later one replacing an earlier, and plays either
 * clip through its source; without a source the calls do nothing.
 */
namespace Orvex.Client;

/// <summary>The scene's one player of the two click sounds.</summary>
public sealed class ButtonSoundPlayManager : Behaviour
{
    public required SoundClip defaultButtonClip;
    public required SoundClip lockedButtonClip;
    public SoundSource? source;

    public static ButtonSoundPlayManager? Instance { get; private set; }

    public void PlayDefaultClip() => source?.Play(defaultButtonClip);

    public void PlayLockedClip() => source?.Play(lockedButtonClip);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstShown() => source?.Clip = defaultButtonClip;
}
