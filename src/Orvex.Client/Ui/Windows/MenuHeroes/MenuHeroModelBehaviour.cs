namespace Orvex.Client;

/// <summary>A hero in the menus: greets once, fidgets now and then, and turns back when the player lets go.</summary>
public sealed class MenuHeroModelBehaviour : Behaviour
{
    /// <summary>The animator's states; the latter two are also its triggers.</summary>
    public const string Breathe = "Breathe", Hello = "Hello", Idle = "Idle";

    private const float TurnBackShare = 0.1f;

    public required SceneObject ModelTransform;
    public required Clip main_breathe_clip;
    public List<Clip> idle_clips = [];
    public List<Clip> hello_clips = [];
    public float MaxIdleDelay = 5;
    public float MinIdleDelay = 5;
    public float BeforeStartAnimationDelay;
    public required Animator animator;
    public required SoundSource source;

    /// <summary>The sounds of the clips at the same places, or none at all.</summary>
    public List<SoundClip> idles = [];

    /// <inheritdoc cref="idles"/>
    public List<SoundClip> helloes = [];

    private readonly HashSet<string> _statesWithoutClips = [];
    private float ElapsedTime;
    private float CurrentIdleDelay;
    private SoundClip? currentHello;
    private bool startPlayed;
    private Quaternion DefaultRotation;
    private bool rotating;

    public void Enable(bool toggle) => Object.SetActive(toggle);

    public void SetRotating(bool toggle) => rotating = toggle;

    public void Rotate(float offset)
    {
        if (rotating)
        {
            ModelTransform.Turn(offset * Vector3.UnitY);
        }
    }

    public void PlayHelloIdle() => Cue(Hello);

    public void PlayIdle(float duration)
    {
        (startPlayed, ElapsedTime, CurrentIdleDelay) = (true, 0, duration);
        Cue(Idle);
    }

    public void HelloPlayed() => startPlayed = true;

    /// <summary>Starts the wait for the next idle, and chooses it.</summary>
    public void ResetTriggers()
    {
        CancelTriggers();
        (ElapsedTime, CurrentIdleDelay) = (0, Chance.Between(MinIdleDelay, MaxIdleDelay));
        source.Clip = Choose(Idle, idle_clips, idles) ?? source.Clip;
    }

    public void PlayCustomClip() => source.Play();

    protected override void OnFirstShown()
    {
        DefaultRotation = ModelTransform.LocalRotation;
        animator.Override(Breathe, main_breathe_clip);
        Choose(Idle, idle_clips, idles);
        currentHello = Choose(Hello, hello_clips, helloes);
        source.Clip = currentHello ?? source.Clip;
    }

    protected override void Step()
    {
        if (!rotating)
        {
            ModelTransform.LocalRotation = Maths.Lerp(ModelTransform.LocalRotation, DefaultRotation, TurnBackShare);
        }

        ElapsedTime += Time.Delta;
        if (ElapsedTime > (startPlayed ? CurrentIdleDelay : BeforeStartAnimationDelay))
        {
            animator.Trigger(startPlayed ? Idle : Hello);
        }
    }

    /// <summary>A model without clips for the state keeps the one that the animator has, and stays silent.</summary>
    private SoundClip? Choose(string state, List<Clip> clips, List<SoundClip> sounds)
    {
        if (clips.Count == 0)
        {
            if (_statesWithoutClips.Add(state))
            {
                Log.Warning($"The menu model {Object.Name} has no {state} clips: it keeps the one it has.");
            }

            return null;
        }

        var chosen = Chance.Whole(0, clips.Count);
        animator.Override(state, clips[chosen]);
        return sounds.ElementAtOrDefault(chosen);
    }

    private void Cue(string trigger)
    {
        CancelTriggers();
        animator.Trigger(trigger);
        source.Clip = currentHello ?? source.Clip;
    }

    private void CancelTriggers()
    {
        animator.CancelTrigger(Hello);
        animator.CancelTrigger(Idle);
    }
}
