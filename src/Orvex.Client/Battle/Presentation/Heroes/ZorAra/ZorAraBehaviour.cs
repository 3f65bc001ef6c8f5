/*
 * Runs two independent throws, one of traps and one of the axe. For the traps, TrapThrow fills the
 * holders with pooled views and starts the timer, SetEndTargetPosition supplies the landings, and
 * LateStep moves the holders until time runs out and then gives the views back. The axe is left to
 * a path tween that ThrowAxe starts. Landings and holders are matched by index, so there must be
 * at least one landing for each holder.
 */
namespace Orvex.Client;

/// <summary>ZorAra's thrown traps, which become the views of the server's trap minions, and her whirling axe.</summary>
public sealed class ZorAraBehaviour : Behaviour
{
    public const ushort TrapEntity = 116;

    private const float SecondAxeDelay = 0.3f;
    private const float AxeHeight = 1;

    private static readonly Vector3 bridgeup = new(0, AxeHeight, -5.5f);
    private static readonly Vector3 bridgedown = new(0, AxeHeight, 5.5f);

    /// <summary>One holder for each marker of <see cref="TrapsFly"/>.</summary>
    public required List<SceneObject> trapsContainer;
    public required Curve speedCurve;
    public required SceneObject StartTrapsPosition;
    public float timetoflyTraps = 1.25f;
    public float maxYHeight = 3.5f;
    public ushort db = TrapEntity;
    public required SceneObject CustomStartAxePoint;
    public required SceneObject Axe;
    public float timetoflyAxe = 1.8f;

    private readonly List<SceneObject> spawningTrapMinions = [];
    private List<Vector3>? EndTrapPoints;
    private float allTimeOfFlyTraps;
    private float timer = 1;
    private bool canThrow;

    /// <summary>Out over the near bridge, round the opposite hero and home over the far one.</summary>
    public static Vector3[] AxePath(Vector3 hero, Vector3 home) => [bridgeup, new(-hero.X, AxeHeight, -hero.Z), bridgedown, home];

    /// <summary>
    /// Both values start equal, so the share flown, 1 - timer / allTimeOfFlyTraps, begins at 0.
    /// </summary>
    public void SetTimers() => allTimeOfFlyTraps = timer = timetoflyTraps;

    public void SetEndTargetPosition(List<Vector3> points)
    {
        // In the sandbox the next throw can begin while traps are still in the air.
        ReleaseTraps();
        EndTrapPoints = points;
    }

    public void TrapThrow()
    {
        SetTimers();
        foreach (var holder in trapsContainer)
        {
            if (Entities.Instance.Get(db, out var trap))
            {
                ObjectPooler.instance.GetMinion(trap, view => Hold(view, holder));
            }

            holder.Position = StartTrapsPosition.Position;
            ShowSpin(holder, true);
        }

        canThrow = true;
    }

    public void ThrowAxe()
    {
        // A flight still under way would otherwise hide the axe on completing, in the middle of
        // the new one.
        Axe.KillTweens();
        Axe.Position = CustomStartAxePoint.Position;
        Axe.SetActive(true);
        // The path takes its last point from the axe's position, so the axe must already stand at
        // its start when the path is built.
        Axe.TweenPath(AxePath(Object.Position, Axe.Position), timetoflyAxe).Eased(speedCurve)
            .WhenCompleted(() => Axe.SetActive(false));
    }

    protected override void OnFirstShown()
    {
        Require<RangeHitEffect>().SecondBulletDelay = SecondAxeDelay;
        SetTimers();
    }

    // Late, because the holders are the hero's children and would swing with a turn that comes after.
    protected override void LateStep()
    {
        if (!canThrow)
        {
            return;
        }

        // Without landings the holders stay where TrapThrow put them, while the timer runs on.
        if (EndTrapPoints is not null)
        {
            CarryTraps(EndTrapPoints, share: 1 - timer / allTimeOfFlyTraps);
        }

        // Checked after the carry: once the timer is below zero the share is above 1 and gets
        // clamped, so the holders reach their landings before the views are let go.
        if (timer < 0)
        {
            ReleaseTraps();
            trapsContainer.ForEach(static holder => ShowSpin(holder, false));
            (EndTrapPoints, canThrow) = (null, false);
        }

        timer -= Time.Delta;
    }

    private static void ShowSpin(SceneObject holder, bool isShown) =>
        holder.GetInChildren<TrapsRotation>(includeInactive: true)?.Object.SetActive(isShown);

    private void Hold(SceneObject view, SceneObject holder)
    {
        var trap = view.Require<MinionInitBehaviour>();
        view.SetActive(true);
        trap.DoMinionVisible();
        trap.InitTeamColor(Require<MinionInitBehaviour>().isEnemy);
        view.SetParent(holder);
        view.LocalPosition = Vector3.Zero;

        var animator = view.Require<Animator>();
        animator.Enabled = true;
        animator.SetOnly(UnitAnimation.Stand);

        // Kept so that ReleaseTraps can find the view when the flight ends or new landings arrive.
        spawningTrapMinions.Add(view);
        ClientWorld.Instance.GetSystem<MinionGameObjectInitializationSystem>().Spawned(db, view);
    }

    private void CarryTraps(List<Vector3> landings, float share)
    {
        // The sine rises from 0 to 1 at half time and falls back to 0; past the end it turns
        // negative and the clamp holds it at 0. The height is itself blended in by the share: at
        // 0.5, from a start at height 0, a trap is at 1.75, not 3.5.
        var height = maxYHeight * Maths.Clamp01(MathF.Sin(MathF.PI * share));
        for (var i = 0; i < trapsContainer.Count; i++)
        {
            trapsContainer[i].Position =
                Maths.Lerp(StartTrapsPosition.Position, landings[i] with { Y = height }, Maths.Clamp01(share));
        }
    }

    private void ReleaseTraps()
    {
        spawningTrapMinions.ForEach(ObjectPooler.instance.MinionBack);
        spawningTrapMinions.Clear();
    }
}
