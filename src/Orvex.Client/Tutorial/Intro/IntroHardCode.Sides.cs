/*
 * Highlights the two halves of the field, each with a zone and a pointer at its hero. ShowAllySide
 * and ShowEnemySide build the highlights; UpdateAllySide and UpdateEnemySide step them, and remove
 * and forget them once they have faded. The ally side fades when a press is released and then
 * sends a tap, while the enemy side waits for StopShowEnemySide.
 */
namespace Orvex.Client;

// The highlights of the two halves and their heroes.
public sealed partial class IntroHardCode
{
    private const float ZoneHeight = 0.2f;

    /// <summary>Lies over the player's half.</summary>
    [NeededBy(nameof(ShowAllySide), nameof(ShowEnemySide))]
    public Template planePrefab = null!;

    [NeededBy(nameof(ShowAllySide))]
    public Template allyHighlightPrefab = null!;

    [NeededBy(nameof(ShowEnemySide))]
    public Template enemyHighlightPrefab = null!;

    [NeededBy(nameof(ShowEnemySide))]
    public Material enemyMaterial = null!;
    public SceneObject? allyPointCameraContentPrefabInstance;
    public SceneObject? EnemyPointCameraContentPrefabInstance;
    public float highlightSpeed = 1;
    public float highlightAllyPointerTime = 1;
    public float highlightAllyPointerSpeed = 1;
    public float fadeShowAllySpeed = 1;
    public float highlightPointerTime = 1;
    public float highlightPointerSpeed = 1;
    public float fadeShowEnemySpeed = 1;

    private Highlight? _ally;
    private Highlight? _enemy;
    /// <summary>
    /// Whether the press was held at the previous step, tracked only while the ally pointer is
    /// shown and not fading.
    /// </summary>
    private bool touchStarted;

    public void ShowAllySide()
    {
        var zone = AddZone();
        // If no unit matches, the pointer stands at the zone itself.
        var hero = FindUnit(animator => animator.AvatarName.Contains("Vuriviri")) ?? zone;
        var pace = new HighlightPace(highlightSpeed, highlightAllyPointerTime, highlightAllyPointerSpeed, fadeShowAllySpeed);
        _ally = Highlight(zone, allyHighlightPrefab, hero, allyPointCameraContentPrefabInstance, pace);
    }

    public void ShowEnemySide()
    {
        // A second highlight would replace the first in _enemy, and the first would never be
        // stepped or removed.
        if (_enemy is not null)
        {
            return;
        }

        var zone = AddZone();
        // Mirrors the zone across x = 0: a zone at x 4 moves to -4, with height and z unchanged.
        zone.LocalPosition *= new Vector3(-1, 1, 1);
        OrvexHelpers.SetAlpha(zone, 0, enemyMaterial);
        var hero = FindUnit(animator => animator.ControllerName.Contains("ZorAra")) ?? zone;
        var pace = new HighlightPace(highlightSpeed, highlightPointerTime, highlightPointerSpeed, fadeShowEnemySpeed);
        _enemy = Highlight(zone, enemyHighlightPrefab, hero, EnemyPointCameraContentPrefabInstance, pace);
    }

    public void StopShowEnemySide() => _enemy?.FadeOut();

    private SceneObject AddZone()
    {
        var zone = planePrefab.Instantiate(tutorialMessage.MinionsContainer);
        zone.LocalPosition += ZoneHeight * Vector3.UnitY;
        return zone;
    }

    private SceneObject? FindUnit(Func<Animator, bool> isWanted) => tutorialMessage.MinionsContainer
        .GetAllInChildren<MinionInitBehaviour>()
        .Find(unit => unit.Get<Animator>() is { } animator && isWanted(animator))?.Object;

    private void UpdateAllySide()
    {
        _ally?.Step();
        // The tap waits for the end of the fade, which at a fade speed of 1 comes about a second
        // after the release.
        if (_ally is { IsGone: true })
        {
            _ally.Remove();
            _ally = null;
            TutorialMessageBehaviour.MakeTapEvent();
        }
        else if (_ally is { IsFading: false, IsPointerShown: true })
        {
            // A release is a step without a press after one with it. A press begun before the
            // pointer showed counts too, if it is still held then.
            if (touchStarted && !Press.IsHeld)
            {
                _ally.FadeOut();
            }

            touchStarted = Press.IsHeld;
        }
    }

    private void UpdateEnemySide()
    {
        if (_enemy is null)
        {
            return;
        }

        // Comparing before and after the step catches the moment the pointer turns solid, so the
        // trigger and NextAct fire once. With the default pace that is about two seconds in: one
        // of waiting, one of fading in.
        var wasSolid = _enemy.IsPointerSolid;
        _enemy.Step();
        if (_enemy.IsGone)
        {
            _enemy.Remove();
            _enemy = null;
        }
        else if (_enemy.IsPointerSolid && !wasSolid)
        {
            tutorialMessage.Animator?.Trigger(TutorialMessageBehaviour.CurrentActTrigger);
            tutorialMessage.NextAct();
        }
    }
}
