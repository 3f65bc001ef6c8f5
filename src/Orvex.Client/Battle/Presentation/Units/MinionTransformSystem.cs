/*
 * Slides each minion's view to its battle position, or sets it there at a fixed height for a hero,
 * then eases its heading. The side sign multiplies both x and the heading, so place and facing are
 * mirrored together.
 */
namespace Orvex.Client;

/// <summary>Puts each minion's view where its minion is, and turns it gradually the way that it faces.</summary>
public sealed class MinionTransformSystem(World world, BattleSystems battle) : BattleSystem(world)
{
    private const float HeroHeight = 0.4f;
    private const float TurnRate = 5;

    private readonly Query _minions = world.Query<MinionData, SceneObject>();

    protected override void OnUpdate()
    {
        var sign = World.SideSign;
        foreach (var entity in _minions)
        {
            ref var minion = ref World.Get<MinionData>(entity);
            // A complex unit has its rotated object moved instead, towards zero rather than
            // towards mposition.
            var (moved, position) = World.TryGet<ComplexUnit>(entity, out var complex)
                ? (complex.RotatedObject, Vector2.Zero)
                : (World.Get<SceneObject>(entity), minion.mposition * new Vector2(sign, 1));
            if (minion.layer == MinionLayerType.Hero)
            {
                moved.Position = position.AtHeight(HeroHeight);
            }
            else
            {
                moved.SlideTo(position);
            }

            var upright = Euler.ToRotation(0, moved.Angles.Y, 0);
            // With a delta of 0.02 the factor is 0.02 * 5 = 0.1, a tenth of the remaining turn.
            moved.Rotation = Maths.Lerp(upright, Euler.ToRotation(0, minion.mrotation * sign, 0), battle.DeltaTime * TurnRate);
        }
    }
}
