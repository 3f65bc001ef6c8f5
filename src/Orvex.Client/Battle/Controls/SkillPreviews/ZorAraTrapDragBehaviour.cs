/*
 * Lays out the previewed traps around the held point in each step, with the offsets that TrapRing
 * gives for the distance from the player's hero, and turns off the all-zone renderer when the
 * preview is disabled.
 */
namespace Orvex.Client;

/// <summary>Spreads the previewed traps as they would land.</summary>
public sealed class ZorAraTrapDragBehaviour : DragRadiusScale
{
    public required List<SceneObject> traps;

    private ZorAraBehaviour? hero;

    protected override void OnEnabled() => hero = OwnHero.Find<ZorAraBehaviour>();

    protected override void OnDisabled() => StaticColliders.instance.IfExists()?.AllZone.Get<Renderer>()?.Enabled = false;

    protected override void Step()
    {
        // With another hero the traps stay where they are.
        if (!hero.Exists())
        {
            return;
        }

        var throwLength = Vector3.Distance(hero.Object.Position, Object.Position);
        for (var i = 0; i < traps.Count; i++)
        {
            traps[i].Position = Object.Position + TrapRing.Offset(traps.Count, i, isEnemy: false, throwLength);
        }
    }
}
