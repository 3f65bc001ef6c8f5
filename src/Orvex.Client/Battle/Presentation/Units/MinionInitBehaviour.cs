namespace Orvex.Client;

/// <summary>The life of a unit's view: from the pool, perhaps as a preview, into the battle and back.</summary>
public sealed partial class MinionInitBehaviour : Behaviour
{
    private const float SecondsUntilForcedDisposal = 4;

    public required SceneObject shadow;
    public required SceneObject spawnDust;
    public required MinionSoundManager soundManager;
    public SceneObject? geometry;

    /// <summary>The unit's model.</summary>
    public SceneObject? main;
    public InitBehaviour? CustomInitBehaviour;
    public bool isNonTarget;
    public bool isHero;
    public bool isEnemy;
    public bool atBattle;
    public bool atRage;

    /// <summary>The view wears the see-through look of a unit that waits for the server.</summary>
    public bool isGray;
    public int numberInSquad;
    public ushort cardIndex;
    public BinaryEntity Binary;
    public bool isDeleting;
    public float TimeToDelete;

    private bool isForceDisposing;
    private float TimeToForceDispose;
    private bool finished;

    /// <summary>Every enabled unit view, in the order of enabling.</summary>
    public static Roster<MinionInitBehaviour> minionsList { get; } = new();

    public Signal atBattleEvent { get; } = new();

    public Signal outBattleEvent { get; } = new();

    public MinionMaterialsBehaviour MinionMatsBeh => field ??= Require<MinionMaterialsBehaviour>();

    public void DoMinionInvisible()
    {
        ShowParts(false, andMain: false);
        CustomInitBehaviour?.DoMinionInvisible();
    }

    public void DoMinionVisible() => DoMinionVisible(andMain: true);

    public void DoMinionVisible(bool andMain)
    {
        ShowParts(true, andMain);
        CustomInitBehaviour?.DoMinionVisible();
        InitTeamColor(isEnemy);
    }

    public void InitTeamColor(bool isEnemy)
    {
        CustomInitBehaviour?.InitMaterial(isEnemy);
        Get<TeamColorBehaviour>()?.SetTeam(TeamColorBehaviour.TeamOf(isEnemy));
    }

    public void MakeGray()
    {
        isGray = true;
        MinionMatsBeh.SetTransparentMaterials();
    }

    public void SetupWaitPrefab() => TimeToDelete = 2000;

    /// <summary>Returns the view to the pool in a few seconds: the end of a minion that has vanished without dying.</summary>
    public void MakeForceDisposing() => (isForceDisposing, TimeToForceDispose) = (true, SecondsUntilForcedDisposal);

    public void Unspawn()
    {
        ClientWorld.Instance.GetSystem<MinionGameObjectInitializationSystem>().Unspawn(Object);
        ObjectPooler.instance.MinionBack(Object);
        Require<DeathEffect>().Effect.SetActive(false);
        Object.SetActive(false);
    }

    public void DisableAnimationsOnFinish()
    {
        var animator = Require<Animator>();
        if (!finished && !animator.Flag(UnitAnimation.Death))
        {
            animator.Set(UnitAnimation.Stand, true);
            animator.Set(UnitAnimation.Walk, false);
            animator.Set(UnitAnimation.Attack, false);
        }

        finished = true;
    }

    protected override void OnEnabled()
    {
        minionsList.Add(this);
        CancelCountdowns();
    }

    protected override void OnDisabled()
    {
        DisableSpawnEffect();
        CancelCountdowns();
        minionsList.Remove(this);
        atBattle = false;
    }

    protected override void Step()
    {
        CountDown(ref isForceDisposing, ref TimeToForceDispose);
        CountDown(ref isDeleting, ref TimeToDelete);
    }

    private void CountDown(ref bool isRunning, ref float secondsLeft)
    {
        if (isRunning && (secondsLeft -= Time.Delta) <= 0)
        {
            isRunning = false;
            Unspawn();
        }
    }

    private void CancelCountdowns() => (isDeleting, isForceDisposing) = (false, false);

    private void ShowParts(bool show, bool andMain)
    {
        shadow.SetActive(show);
        geometry?.SetActive(show);
        main?.SetActive(andMain);
    }

    private void DropGray()
    {
        if (isGray)
        {
            MinionMatsBeh.SetDefaultMaterials();
            isGray = false;

            // A unit that waited for its minion ends its wait with the start burst.
            Get<StartEffect>()?.SetWait(false);
        }
    }
}
