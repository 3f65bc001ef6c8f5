/*
 * MakeStarted stores who the unit is and chooses a start: a unit without a card falls with no
 * delay, and one from a card goes through StartFromCard, which computes its delay. Both run the
 * FallIn coroutine, which hides the squad's grey previews and starts the fall, and Land follows
 * when the fall is complete. Unit 0 alone does what is due once per squad: showing the timer and
 * releasing the reserved cost. MakeStarted must come before BackManaInUse, ShowTimer and
 * CalculateDelay, which read the fields it sets.
 */
namespace Orvex.Client;

// How a unit enters the battle: it waits its turn in the squad, falls, and lands with a bounce.
public sealed partial class MinionInitBehaviour
{
    private const float SecondsPerMillisecond = 0.001f;
    private const float CardFallHeight = 4;

    internal static readonly Vector3 Mirror = new(-1, 1, 1);

    public float timeOfFalling;
    public Ease EaseOfFalling;
    public float squadMinionFallingDelay;

    /// <summary>Where the squad's timer is shown.</summary>
    public Vector3 timerPosition;

    public static bool IsSpawnedBySomebody(in MinionData minion) => minion.card_index == 0;

    public void MakeStarted(int number, bool enemy, in MinionData minion, ushort db)
    {
        (atBattle, atRage) = (true, false);
        CancelCountdowns();
        // An unknown record ends the start here, with no fall and no Init.
        if (!Entities.Instance.Get(db, out var record))
        {
            return;
        }

        (Binary, numberInSquad, isEnemy, cardIndex) = (record, number, enemy, minion.card_index);
        if (IsSpawnedBySomebody(minion))
        {
            DoMinionVisible();
            DropGray();
            Run(FallIn(delay: 0, minion));
        }
        else
        {
            StartFromCard(minion);
        }

        CustomInitBehaviour?.Init();
    }

    /// <summary>Releases the Zephyl that the hand reserved for this card. Units that a rejoin finds had none reserved.</summary>
    public void BackManaInUse()
    {
        if (!isEnemy && numberInSquad == 0 && Cards.Instance.Get(cardIndex, out var card))
        {
            // With 5 in use and a cost of 3, 2 remain; with 2 in use the result is held at 0.
            ManaUpdateSystem.ManaToUse = MathF.Max(0, ManaUpdateSystem.ManaToUse - card.manaCost);
        }
    }

    public void SetTimerPosition(float x, float y, float z) => timerPosition = new Vector3(x, y, z);

    public void ShowTimer(MinionLayerType layer, float duration)
    {
        if (numberInSquad == 0)
        {
            VisualContent.Instance.customVisualData.UnitTimerPrefab.Instantiate(BattleCanvas.Object)
                .Require<UnitTimerBehaviour>().InitTimer(timerPosition, duration, isEnemy, layer == MinionLayerType.Fly);
        }
    }

    public float CalculateDelay() => Cards.Instance.Get(cardIndex, out _) ? squadMinionFallingDelay * numberInSquad : 0;

    public void EnableSpawnEffect()
    {
        CustomInitBehaviour?.Spawn();
        spawnDust.SetActive(true);
    }

    public void DisableSpawnEffect() => spawnDust.SetActive(false);

    private static void HideWaitingSquad(in MinionData minion)
    {
        var world = ClientWorld.Instance;
        foreach (var entity in world.Query<MinionData, MinionInitBehaviour>())
        {
            var (other, view) = (world.Get<MinionData>(entity), world.Get<MinionInitBehaviour>(entity));
            // Only views that are still grey match; a unit hidden here is shown again when its own
            // fall starts.
            if (view.isGray && other.side == minion.side && other.card_index == minion.card_index)
            {
                view.DoMinionInvisible();
            }
        }
    }

    private void StartFromCard(in MinionData minion)
    {
        if (isEnemy)
        {
            DoMinionInvisible();
            DropGray();
        }

        var stagger = Settings.Instance.Get<BaseBattleSettings>().timeOfAlternateAppear;
        // With an appearTime of 500 and a stagger of 100, unit 0 waits 0.6 seconds and unit 2
        // waits 0.8.
        Run(FallIn((minion.appearTime + stagger * (numberInSquad + 1)) * SecondsPerMillisecond, minion));
        AnalyticsManager.Instance.CardUsed(cardIndex);
        BackManaInUse();
    }

    /// <summary>
    /// The minion is passed by value because an iterator cannot take an in parameter, so the later
    /// steps use the data as it was at the start.
    /// </summary>
    private IEnumerable<Wait> FallIn(float delay, MinionData minion)
    {
        yield return Wait.Seconds(delay);
        HideWaitingSquad(minion);
        soundManager.PlayAppear();
        MinionsSoundsManager.AddSourceToList(soundManager, isEnemy);
        Object.TweenLocalY(0, timeOfFalling)
            .From(CustomInitBehaviour?.SpaWnHeight ?? (IsSpawnedBySomebody(minion) ? 0 : CardFallHeight))
            .Eased(EaseOfFalling)
            .WhenStarted(DoMinionVisible)
            .WhenCompleted(() => Land(minion.layer));
        DropGray();
        yield return Wait.Frame;

        if (cardIndex != 0)
        {
            // The timer starts with the fall, so its length includes it: a chillTime of 1000 and a
            // fall of 0.5 seconds give 1.5.
            ShowTimer(minion.layer, minion.chillTime * SecondsPerMillisecond + timeOfFalling);
        }

        DoMinionVisible();
        if (isEnemy)
        {
            (main ?? Object.Find("Main"))?.LocalScale *= Mirror;
        }

        Get<MinionPanel>()?.HidePanel(false);
    }

    private void Land(MinionLayerType layer)
    {
        var rest = Object.LocalScale;
        var elongation = Object.TweenScale(rest + new Vector3(0, 0.3f, 0), 0.15f).Repeated(2, Repetition.BackAndForth);
        // The delay of 0.3 seconds equals the stretch's two legs of 0.15, so the widening begins
        // as the stretch ends although the two are joined.
        var makingWider = Object.TweenScale(rest + new Vector3(0.2f, 0, 0.2f), 0.1f)
            .Delayed(0.3f).Repeated(2, Repetition.BackAndForth);
        var backToNormal = Object.TweenScale(rest, 0.3f).Delayed(0.15f);
        new TweenSequence(Object).Then(elongation).With(makingWider).Then(backToNormal);
        if (layer != MinionLayerType.Fly)
        {
            EnableSpawnEffect();
        }
    }
}
