/*
 * Marks the units around each aura through state that all auras share. In every step an aura in
 * battle adds its neighbours to the static affectedList; the first one to step after the refresh
 * interval stops the old marks, starts those of the gathered units, and empties the list for the
 * next round. The battle events only swap which handler is registered, while Step checks atBattle
 * for itself.
 */
namespace Orvex.Client;

/// <summary>Puts a frost mark on every unit near its own, of either side. All auras refresh the marks together.</summary>
public sealed class FrostAuraScript : Behaviour
{
    /// <summary>The name of the child that is a unit's frost mark.</summary>
    public const string MarkName = "FrostAuraSmall";

    private const float radius = 3;
    private const float RefreshSeconds = 0.06f;

    private static readonly List<MinionInitBehaviour> affectedList = [];
    private static float UpdateTime;

    public required ParticleEmitter fxGameObject;

    /// <summary>
    /// The static time can outlive a run. If the clock then started again from a lower value,
    /// refreshes would be held back until it caught up.
    /// </summary>
    static FrostAuraScript() => Runtime.Stopped += () => UpdateTime = 0;

    private MinionInitBehaviour initBehaviour => field ??= Require<MinionInitBehaviour>();

    public void StartFX()
    {
        fxGameObject.Object.SetActive(true);
        fxGameObject.Play();
    }

    public void StopFX() => fxGameObject.Stop();

    protected override void OnEnabled()
    {
        StopListening();
        if (initBehaviour.atBattle)
        {
            EnterBattle();
        }
        else
        {
            initBehaviour.atBattleEvent.Add(EnterBattle);
        }
    }

    /// <summary>
    /// This stops the marks of other auras too; units still near those are gathered again in their
    /// next steps and marked at a later refresh.
    /// </summary>
    protected override void OnDisabled()
    {
        StopListening();
        StopMarks();
        affectedList.Clear();
    }

    protected override void Step()
    {
        if (!initBehaviour.atBattle)
        {
            return;
        }

        NoteNeighbours();
        // After a refresh at 10.00, a step at 10.05 only gathers, and one at 10.07 refreshes.
        if (Time.Now - RefreshSeconds > UpdateTime)
        {
            StopMarks();
            affectedList.ForEach(StartMark);
            affectedList.Clear();
            UpdateTime = Time.Now;
        }
    }

    private static ParticleEmitter? MarkOf(MinionInitBehaviour unit) => unit.Object.Find(MarkName)?.Get<ParticleEmitter>();

    private static void StartMark(MinionInitBehaviour unit)
    {
        if (MarkOf(unit) is { } mark)
        {
            mark.Object.SetActive(true);
            mark.Play();
        }
    }

    private static void StopMarks()
    {
        // It goes through all listed units, since affectedList no longer holds those marked in the
        // last round.
        foreach (var unit in MinionInitBehaviour.minionsList)
        {
            if (MarkOf(unit) is { IsPlaying: true } mark)
            {
                mark.Stop();
            }
        }
    }

    private void NoteNeighbours()
    {
        foreach (var unit in MinionInitBehaviour.minionsList)
        {
            // Local positions are compared, so the distance is right only for units placed in the
            // same parent space. Exactly 3 is already outside.
            var isNear = Vector3.Distance(unit.Object.LocalPosition, Object.LocalPosition) < radius;
            if (isNear && unit != initBehaviour && unit.atBattle && !affectedList.Contains(unit))
            {
                affectedList.Add(unit);
            }
        }
    }

    private void EnterBattle()
    {
        Log.Info("Golem Entered battle");
        StopListening();
        initBehaviour.outBattleEvent.Add(LeaveBattle);
    }

    private void LeaveBattle()
    {
        Log.Info("Golem Left battle");
        StopListening();
        initBehaviour.atBattleEvent.Add(EnterBattle);
    }

    private void StopListening()
    {
        initBehaviour.atBattleEvent.Remove(EnterBattle);
        initBehaviour.outBattleEvent.Remove(LeaveBattle);
    }
}
