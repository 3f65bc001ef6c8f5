namespace Orvex.Client;

/// <summary>Marks where the traps will land, and tells the hero who throws them.</summary>
public sealed class TrapsFly : Behaviour
{
    public required List<SceneObject> traps;

    private SceneObject? hero;

    protected override void OnEnabled()
    {
        if (!EntityProxyBehaviour.TryRead(Object, out EffectData effect))
        {
            return;
        }

        var world = ClientWorld.Instance;
        Object.Position = new Vector3(world.SideSign * effect.position.X, 0, effect.position.Y);
        hero = EntityProxyBehaviour.SourceOf(Object) ?? hero.IfExists();
        if (Entities.Instance.Get(ZorAraBehaviour.TrapEntity, out _))
        {
            var throwLength = Vector3.Distance((hero ?? Object).Position, Object.Position);
            for (var i = 0; i < traps.Count; i++)
            {
                traps[i].LocalPosition = TrapRing.Offset(traps.Count, i, isEnemy: effect.side != world.OwnSide, throwLength);
            }
        }

        // In the sandbox any hero casts this skill.
        hero?.Get<ZorAraBehaviour>()?.SetEndTargetPosition(traps.ConvertAll(trap => trap.Position));
    }
}
