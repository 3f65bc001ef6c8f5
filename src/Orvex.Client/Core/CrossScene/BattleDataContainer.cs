namespace Orvex.Client;

/// <summary>Carries the last battle's result to the game-over window and on to the home screen.</summary>
public sealed class BattleDataContainer : Behaviour
{
    private const ushort StateOfLastTutorialBattle = 3;

    public BattleRatingResultReward battleRatingResultReward;
    public uint PreviousRating;
    public uint PreviousMaxRating;

    /// <summary>The arena of the best rating before the battle.</summary>
    public EventArenaData PreviousArena;
    public BattleResult battleResult;
    public byte starsWeGotInBatte;

    /// <summary>The stars that are still to fly to the battle pass.</summary>
    public byte starsWeGot;

    /// <summary>A new arena was reached, and the arenas window has not shown it yet.</summary>
    public bool isNewArena;

    /// <summary>A new arena was reached, and the home screen has not shown it yet.</summary>
    public bool isNewArenaForChanged;

    public static BattleDataContainer Instance { get; private set; } = null!;

    public int RatingDelta => (int)(battleRatingResultReward.rating - PreviousRating);

    public ushort BattleLasting => battleRatingResultReward.result.battleLasting;

    public ushort Soft => battleRatingResultReward.soft;

    public bool isVictory => battleResult == BattleResult.Victory;

    public ushort GetLootIndex() => battleRatingResultReward.lootbox.index;

    public int GetRewardResourcesSlotsCount() => (Soft != 0 ? 1 : 0) + (RatingDelta != 0 ? 1 : 0);

    public bool CheckForNewArena() => isNewArena;

    public void NewArenaShown() => isNewArena = false;

    public bool CheckForNewArenaForChanged() => isNewArenaForChanged;

    public void NewArenaForChangedShown() => isNewArenaForChanged = false;

    /// <summary>Must run before the profile has taken the outcome in, because it compares against the profile's rating.</summary>
    public void SetBattleData(in BattleRatingResultReward result)
    {
        battleRatingResultReward = result;
        starsWeGotInBatte = result.startInBattle;
        battleResult = result.isWinner ? BattleResult.Victory : BattleResult.Defeat;
        var profile = ClientWorld.Instance.Profile;
        PreviousRating = profile.Rating.current;
        PreviousMaxRating = profile.Rating.max;
        var collectsStars =
            profile.HardTutorialState > StateOfLastTutorialBattle && Shop.Instance.BattlePass.GetCurrent() is not null;
        starsWeGot = collectsStars ? starsWeGotInBatte : (byte)0;
        CompareArenas(wasLastTutorial: profile.HardTutorialState == StateOfLastTutorialBattle);
    }

    /// <summary>Queues the particles of each reward, once for a result.</summary>
    public void CheckRewardParticles(Vector3 position)
    {
        if (starsWeGot != 0)
        {
            RewardParticlesBehaviour.Instance.Queue(position, starsWeGot, LootCardType.Star, CardRarity.Common);
            starsWeGot = 0;
        }

        if (Soft != 0)
        {
            RewardParticlesBehaviour.Instance.Queue(position, Soft, LootCardType.Soft, CardRarity.Common);
            battleRatingResultReward.soft = 0;
        }

        if (RatingDelta > 0)
        {
            RewardParticlesBehaviour.Instance.Queue(position, RatingDelta, LootCardType.Rating, CardRarity.Common);
            PreviousRating = battleRatingResultReward.rating;
        }
    }

    protected override void OnFirstShown()
    {
        Instance = this;
        Stage.KeepAcrossScenes(Object);
        Stage.SceneLoaded.Add(scene => scene.DestroyRootsWith<BattleDataContainer>(), owner: this);
    }

    private void CompareArenas(bool wasLastTutorial)
    {
        var arenas = Settings.Instance.Get<ArenaSettings>();
        var rating = battleRatingResultReward.rating;
        var before = PreviousArena = arenas.GetArenaData((ushort)PreviousMaxRating);
        var after = arenas.GetArenaData((ushort)rating);
        isNewArena = isNewArenaForChanged = before.IsTutorial || before.number < after.number;

        if (before.number < after.number)
        {
            AnalyticsManager.Instance.ArenaOpen(after.number);
        }
        else if (wasLastTutorial && before.IsTutorial && isVictory)
        {
            AnalyticsManager.Instance.ArenaOpen(after.number + 1);
        }

        Log.Info($"<color=green>Set battle data current </color>{PreviousMaxRating} current arena {before.number} "
            + $"new rating {rating} new arena {after.number}is new {isNewArena}");
    }
}

/// <summary>How a battle ended for the player; a draw counts as a defeat.</summary>
public enum BattleResult
{
    Defeat,
    Victory,
}
