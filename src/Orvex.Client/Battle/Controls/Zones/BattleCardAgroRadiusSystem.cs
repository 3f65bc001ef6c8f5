/*
 * Compares every enemy's distance from the dragged squad with the squad's radius, and sets or
 * clears the mark on the enemy's panel. A drag entity that is on the field lives on to the next
 * update; in any other state it gets one last pass, which clears the marks, and is then destroyed.
 */
namespace Orvex.Client;

/// <summary>Marks the enemies that a dragged squad would attack from where it stands.</summary>
public sealed class BattleCardAgroRadiusSystem(World world) : EntitySystem(world)
{
    private readonly Query _draggin = world.Query<StartDragBattleCard>();
    private readonly Query _query_minions = world.Query<MinionData, MinionPanel>().Without<MinionHeroTag>();

    protected override bool HasWork => !_draggin.IsEmpty && World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        var ownSide = World.Singleton<BattleInstance>().players.Own.side;
        foreach (var entity in _draggin)
        {
            var drag = World.Get<StartDragBattleCard>(entity);
            MarkEnemies(drag, ownSide);
            // Destroying comes after marking: with no drag entity left, HasWork is false and this
            // system would not clear the marks.
            if (drag.state != StartDragBattleCard.OnField)
            {
                World.Destroy(entity);
            }
        }
    }

    private void MarkEnemies(in StartDragBattleCard drag, BattlePlayerSide ownSide)
    {
        foreach (var minion in _query_minions)
        {
            if (World.Get<MinionData>(minion).side != ownSide)
            {
                var panel = World.Get<MinionPanel>(minion);
                // An enemy exactly at the radius is not near.
                var isNear = Vector3.Distance(panel.Object.Position, drag.dragPosition) < drag.agroRadius;
                panel.SetMinionAgro(isNear && drag.state == StartDragBattleCard.OnField);
            }
        }
    }
}

/// <summary>A preview squad that stands on the field, or has just left it.</summary>
public struct StartDragBattleCard
{
    public const byte OffField = 0;
    public const byte OnField = 1;

    public Vector3 dragPosition;
    public byte state;
    public float agroRadius;
}
