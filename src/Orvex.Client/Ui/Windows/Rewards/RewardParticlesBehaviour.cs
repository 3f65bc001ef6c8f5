namespace Orvex.Client;

/// <summary>
/// Sends what the player has gained flying to its counter, at once or one swarm after another. Rewards fly over the pop-ups
/// from which they are taken, and beneath those that open while they are in the air.
/// </summary>
public sealed class RewardParticlesBehaviour : Behaviour
{
    public required ParticleToTargetBehaviour Soft;
    public required ParticleToTargetBehaviour Hard;
    public required ParticleToTargetBehaviour Shards;
    public required ParticleToTargetBehaviour Exp;
    public required ParticleToTargetBehaviour Stars;
    public required ParticleToTargetBehaviour HeroExp;
    public required ParticleToTargetBehaviour CardsCommon;
    public required ParticleToTargetBehaviour CardsRare;
    public required ParticleToTargetBehaviour CardsEpic;
    public required ParticleToTargetBehaviour CardsLegendary;
    public required ParticleToTargetBehaviour Rating;

    /// <summary>Seconds between queued swarms.</summary>
    public float DurationQueueTime;

    private readonly Queue<Swarm> tupleQueue = [];
    private Swarm? currentTuple;
    private float timer;

    // The pop-ups that were open when the rewards now in the air took off; none while nothing flies.
    private HashSet<PopUpWindowBehaviour>? openAtTakeOff;

    public static RewardParticlesBehaviour Instance { get; private set; } = null!;

    /// <summary>Raised each time a whole swarm has landed.</summary>
    public Signal OnParticleCame { get; } = new();

    /// <summary>The count may be the amount gained: a swarm is never larger than its flyer's pool.</summary>
    public void Drop(Vector3 position, long count, LootCardType type, CardRarity rarity = CardRarity.Common) =>
        Launch(SwarmOf(position, count, type, rarity));

    /// <inheritdoc cref="Drop"/>
    public void Queue(Vector3 position, long count, LootCardType type, CardRarity rarity = CardRarity.Common) =>
        tupleQueue.Enqueue(SwarmOf(position, count, type, rarity));

    protected override void OnCreated() => Instance = this;

    protected override void Step()
    {
        if (tupleQueue.Count == 0)
        {
            return;
        }

        timer += Time.Delta;
        if (currentTuple is null || timer >= DurationQueueTime)
        {
            timer = 0;
            Launch(currentTuple = tupleQueue.Dequeue());
        }
    }

    protected override void LateStep()
    {
        if (openAtTakeOff is null)
        {
            return;
        }

        var canvas = Require<Canvas>();
        if (Flyers.All(flyer => flyer.Finished))
        {
            (openAtTakeOff, canvas.SortingLayer) = (null, SortingLayer.Alerts);
        }
        else if (OpenPopUps().Any(popUp => !openAtTakeOff.Contains(popUp)))
        {
            canvas.SortingLayer = SortingLayer.PopUpWindows;
        }
    }

    private static IEnumerable<PopUpWindowBehaviour> OpenPopUps() =>
        Stage.FindAll<PopUpWindowBehaviour>().Where(popUp => popUp.IsOpen && popUp.Object.IsActive);

    private IEnumerable<ParticleToTargetBehaviour> Flyers =>
        [Soft, Hard, Shards, Exp, Stars, HeroExp, CardsCommon, CardsRare, CardsEpic, CardsLegendary, Rating];

    private void Launch(Swarm swarm)
    {
        openAtTakeOff ??= [.. OpenPopUps()];
        swarm.Flyer.DropParticles(swarm.Position, swarm.Count, OnParticleCame);
    }

    private Swarm SwarmOf(Vector3 position, long count, LootCardType type, CardRarity rarity) =>
        new(FlyerOf(type, rarity), position, byte.CreateSaturating(count));

    private ParticleToTargetBehaviour FlyerOf(LootCardType type, CardRarity rarity) => (type, rarity) switch
    {
        (LootCardType.Cards, CardRarity.Rare) => CardsRare,
        (LootCardType.Cards, CardRarity.Epic) => CardsEpic,
        (LootCardType.Cards, CardRarity.Legendary) => CardsLegendary,
        (LootCardType.Cards, _) => CardsCommon,
        (LootCardType.Hard, _) => Hard,
        (LootCardType.Shards, _) => Shards,
        (LootCardType.Exp, _) => Exp,
        (LootCardType.HeroExp, _) => HeroExp,
        (LootCardType.Rating, _) => Rating,
        (LootCardType.Star, _) => Stars,
        _ => Soft,
    };

    private sealed record Swarm(ParticleToTargetBehaviour Flyer, Vector3 Position, byte Count);
}
