/*
 * Flies rewards with a fixed pool of particles, filled when the object is first shown.
 * DropParticles takes as many as are idle, tells the target how many to await and launches each
 * one. Launch lays out the whole flight as a tween sequence: scatter, pause, curved path, shrink.
 * At its end Land reports to the target and puts the particle back in the pool, ready for the next
 * drop.
 */
namespace Orvex.Client;

/// <summary>Scatters pooled particles of one kind of reward and flies them to their target.</summary>
public sealed class ParticleToTargetBehaviour : Behaviour
{
    private const float TrailDelay = 0.1f;
    private const float LandingScale = 0.5f;

    public required Template particlePrefab;
    public ParticleEmitter? salute;

    /// <summary>The size of the pool.</summary>
    public ushort maxCount;
    public required TargetParticlesBehaviour particlesTarget;
    public RandomBetweenMinMax AdditionalScale;
    public RandomBetweenMinMax DropDuration;
    public Ease dropEaseType;
    public float spreadX;
    public float spreadY;
    public float intervalAfterDrop;

    /// <summary>How far the path bows, in tenths of a world unit.</summary>
    public byte curveIntensity;
    public int wayPointsCount = 3;
    public RandomBetweenMinMax FlyAnimDuration;

    /// <summary>A particle shrinks during the last one of this many parts of its flight.</summary>
    public byte fadeTimePart = 5;
    public Ease flyingEaseType;
    public RandomBetweenMinMax trailWidth;

    /// <summary>The chance that a particle gets a trail.</summary>
    public float trailRatio;
    public required SoundClip particlesAppear;
    public required SoundClip particlesFly;
    public required SoundSource audioSource;

    /// <summary>
    /// Holds only the particles that are not in flight, so its count limits the next drop.
    /// </summary>
    private readonly Queue<SceneObject> particlesQueue = [];
    private Vector3 targetPosition;
    private byte completedParticles;
    private byte startedParticles;

    /// <summary>
    /// Also true before the first drop and after one that found no idle particle, since both counts
    /// are then 0.
    /// </summary>
    public bool Finished => completedParticles >= startedParticles;

    public ProgressBarChangeValueBehaviour? GetTargetProgressBar() =>
        particlesTarget.Object.GetInChildren<ProgressBarChangeValueBehaviour>();

    public Vector3 RandomizeScale() => new(1 + AdditionalScale.GetNextRandom());

    public void DropParticles(Vector3 collectedPosition, byte count, Signal OnParticleCame)
    {
        salute?.Object.Position = collectedPosition;
        salute?.Play();
        // Read once for each drop: the paths are worked out at launch, so a target that moves
        // later is not followed.
        targetPosition = particlesTarget.GetTargetPosition();
        (startedParticles, completedParticles) = ((byte)Math.Min(count, particlesQueue.Count), 0);
        // With a count of 0 or an empty pool the target must not be told to wait, because no
        // landing would follow to end that wait.
        if (startedParticles == 0)
        {
            return;
        }

        // Comes before the launches because the target measures each landing against this number.
        particlesTarget.WaitForParticles(startedParticles);
        for (var launched = 0; launched < startedParticles; launched++)
        {
            Launch(particlesQueue.Dequeue(), collectedPosition, OnParticleCame);
        }
    }

    protected override void OnFirstShown()
    {
        while (particlesQueue.Count < maxCount)
        {
            particlesQueue.Enqueue(particlePrefab.Instantiate(Object).Hidden());
        }
    }

    private void Launch(SceneObject particle, Vector3 origin, Signal landed)
    {
        var start = origin + new Vector3(Chance.Between(-spreadX, spreadX), Chance.Between(-spreadY, spreadY), 0);
        var trail = particle.GetInChildren<Trail>(includeInactive: true);
        // A pooled particle still stands where it last landed; its trail goes off before the jump
        // to the origin, so that the jump draws no streak.
        trail?.Enabled = false;
        (particle.LocalScale, particle.Position) = (Vector3.Zero, origin);
        particle.SetActive(true);

        var (scale, drop, flight) = (RandomizeScale(), DropDuration.GetNextRandom(), FlyAnimDuration.GetNextRandom());
        var takeOff = drop + intervalAfterDrop;
        var shrinking = flight / fadeTimePart;
        // With a drop of 0.5, an interval of 0.2, a flight of 1 and a fade part of 5, take-off is
        // at 0.7, shrinking starts at 1.5 and landing is at 1.7.
        new TweenSequence(particle)
            .At(0, () => audioSource.Play(particlesAppear))
            .At(0, particle.TweenPosition(start, drop).Eased(dropEaseType))
            .At(0, particle.TweenScale(scale, drop))
            .At(takeOff, () => TakeOff(trail))
            .At(takeOff, particle.TweenPath(GeneratePath(origin, start), flight).Eased(flyingEaseType))
            .At(takeOff, particle.TweenScale(1, flight - shrinking))
            .At(takeOff + flight - shrinking, () => trail?.Enabled = false)
            .At(takeOff + flight - shrinking, particle.TweenScale(LandingScale, shrinking))
            .WhenCompleted(() => Land(particle, landed));
    }

    /// <summary>Bows to the side to which the particle was scattered, and straightens towards the target.</summary>
    private Vector3[] GeneratePath(Vector3 origin, Vector3 start)
    {
        var way = targetPosition - start;
        // The sign of Z tells on which side of the straight way the particle lies. From origin (0,
        // 0) to target (0, 10) with start (1, 0), way is (-1, 10) and Z is 10, so side becomes
        // (10, 1), to the right like the start.
        var turnsClockwise = Vector3.Cross(targetPosition - origin, way).Z < 0;
        var side = turnsClockwise ? new Vector3(-way.Y, way.X, 0) : new Vector3(way.Y, -way.X, 0);
        var bow = (start + side).Direction() * curveIntensity / 10;
        // Three way points give shares of 1/3, 2/3 and 1, at which the bow counts for 2/3, 1/3 and
        // nothing. With none, the path is the target alone.
        var shares = Enumerable.Range(1, wayPointsCount).Select(point => (float)point / wayPointsCount);
        return [.. shares.Select(share => bow * (1 - share) + Maths.Lerp(start, targetPosition, share)), targetPosition];
    }

    private void TakeOff(Trail? trail)
    {
        if (trail is not null)
        {
            After(TrailDelay, () => OfferTrail(trail));
        }

        audioSource.Play(particlesFly);
        // Each take-off adds the source once, and Land removes it once for the same particle.
        MinionsSoundsManager.AddSourceToList(audioSource);
    }

    private void OfferTrail(Trail trail)
    {
        if (Chance.Share < trailRatio)
        {
            // Drops the points left from the particle's previous flight before the trail shows
            // again.
            trail.Clear();
            (trail.WidthMultiplier, trail.Enabled, trail.Emits) = (trailWidth.GetNextRandom(), true, true);
        }
    }

    private void Land(SceneObject particle, Signal landed)
    {
        // The target hears first, so its event for the last landing is raised before this particle
        // is back in the pool or counted in Finished.
        particlesTarget.ParticleCame(landed);
        particle.SetActive(false);
        particlesQueue.Enqueue(particle);
        completedParticles++;
        MinionsSoundsManager.RemoveSourceFromList(audioSource);
    }
}
