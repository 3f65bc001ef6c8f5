namespace Orvex.Client;

/// <summary>Points out the enemy hero once, as soon as it is on the field. Only for a player who is Left.</summary>
public sealed class ShowEnemyHighlightBehaviour : Behaviour
{
    public required Template EnemyHighlightPrefab;

    private bool highlighted;

    protected override void Step()
    {
        if (highlighted)
        {
            return;
        }

        var world = ClientWorld.Instance;
        foreach (var entity in world.Query<MinionData, EntityDatabase, SceneObject>())
        {
            if (world.Get<MinionData>(entity) is { side: BattlePlayerSide.Right, layer: MinionLayerType.Hero })
            {
                var enemy = world.Get<SceneObject>(entity).Position;
                EnemyHighlightPrefab.Instantiate(enemy with { Y = 0 }, Quaternion.Identity, ObjectPooler.instance);
                highlighted = true;
                return;
            }
        }
    }
}
