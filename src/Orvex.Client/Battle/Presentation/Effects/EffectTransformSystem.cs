namespace Orvex.Client;

/// <summary>Moves each effect's view along with its effect.</summary>
public sealed class EffectTransformSystem(World world) : BattleSystem(world)
{
    private readonly Query _effects = world.Query<EffectData, SceneObject>().Without<CustomSTransform>();

    protected override void OnUpdate()
    {
        var mirror = new Vector2(World.SideSign, 1);
        foreach (var entity in _effects)
        {
            World.Get<SceneObject>(entity).SlideTo(World.Get<EffectData>(entity).position * mirror);
        }
    }
}

/// <summary>Marks an effect whose view someone else places.</summary>
public struct CustomSTransform;
