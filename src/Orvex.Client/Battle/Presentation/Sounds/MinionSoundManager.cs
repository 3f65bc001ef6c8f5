/*
 * Plays a unit's clips along two paths. Appearance, hit and death ask MinionsSoundsManager first,
 * by side and clip name, and may stay silent; steps, skills and health sounds skip that check.
 * Pitch is a lasting setting of the shared MinionAudioSource, so a method that plays on it should
 * set the pitch first or it inherits the last one. A clip left null is simply not played.
 */
namespace Orvex.Client;

/// <summary>A unit's sounds. Most are started by its clips, and thinned out so that a crowd does not drown the battle.</summary>
public sealed class MinionSoundManager : Behaviour
{
    private const float PitchSpread = 0.1f;

    public required SoundSource MinionAudioSource;

    /// <summary>Whether the sound of its appearance varies in pitch.</summary>
    public bool isRandomPitch = true;
    public SoundClip? Appear;
    public SoundClip? Footstep;
    public SoundClip? Hit;
    public SoundClip? Die;
    public SoundClip? Skill1;
    public SoundClip? Skill2;

    /// <summary>A hero's sounds for losing the first, the second and the last third of its health.</summary>
    public SoundClip? state1, state2, state3;

    public SoundClip? CurrentClip => MinionAudioSource.Clip;

    /// <summary>
    /// Made at the first step and then kept, with the Footstep clip of that moment. Having their
    /// own source, steps do not change the pitch of a hit or skill that is still sounding.
    /// </summary>
    private SoundSource runTimeCreatedSorceForSteps =>
        field ??= Object.Add(new SoundSource { Group = MinionAudioSource.Group, Clip = Footstep });

    /// <summary>
    /// With a spread of 0.1 the pitch falls between 0.9 and 1.1.
    /// </summary>
    public static void SetRandomPitch(SoundSource source) => source.Pitch = Chance.Between(1 - PitchSpread, 1 + PitchSpread);

    public static void PlayCustomClip(SoundSource source, SoundClip? clip)
    {
        if (clip is not null)
        {
            source.Play(clip);
        }
    }

    public void PlayCustomClip(SoundClip? clip) => PlayCustomClip(MinionAudioSource, clip);

    public void PlayAppear()
    {
        if (!Require<MinionInitBehaviour>().isHero && MayPlay(Appear))
        {
            SetRandomPitch(isRandomPitch);
            PlayCustomClip(Appear);
        }
    }

    public void PlayStep()
    {
        if (Footstep is not null)
        {
            SetRandomPitch(runTimeCreatedSorceForSteps);
            runTimeCreatedSorceForSteps.Play();
        }
    }

    public void PlayHit() => PlayThinned(Hit);

    public void PlayDie() => PlayThinned(Die);

    public void PlaySkill1() => PlaySkill(Skill1);

    public void PlaySkill2() => PlaySkill(Skill2);

    public void PlayHpBarState1(SoundSource source) => PlayCustomClip(source, state1);

    public void PlayHpBarState2(SoundSource source) => PlayCustomClip(source, state2);

    public void PlayHpBarState3(SoundSource source) => PlayCustomClip(source, state3);

    public void SetRandomPitch(bool flag)
    {
        // The reset comes first so that a false flag also clears a random pitch left by an earlier
        // sound.
        ResetPitch(1);
        if (flag)
        {
            SetRandomPitch(MinionAudioSource);
        }
    }

    public void ResetPitch(float value) => MinionAudioSource.Pitch = value;

    public void SetEmptyClip()
    {
        MinionAudioSource.Clip = null;
        ResetPitch(1);
    }

    /// <summary>
    /// The side comes from the unit's MinionPanel, so a unit without one makes none of the thinned
    /// sounds.
    /// </summary>
    private bool MayPlay(SoundClip? clip) =>
        clip is not null && Get<MinionPanel>() is { } panel && MinionsSoundsManager.canPlay(panel.IsEnemy, clip.Name);

    private void PlayThinned(SoundClip? clip)
    {
        if (clip is not null)
        {
            SetRandomPitch(MinionAudioSource);
        }

        if (MayPlay(clip))
        {
            PlayCustomClip(clip);
        }
    }

    private void PlaySkill(SoundClip? clip)
    {
        // A hit may have left the source at, say, 1.08; skills play at their plain pitch.
        ResetPitch(1);
        PlayCustomClip(clip);
    }
}
