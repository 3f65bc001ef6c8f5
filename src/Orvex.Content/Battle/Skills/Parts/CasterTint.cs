namespace Orvex.Content;

/// <summary>Colours an emitter within an effect's view as the side that cast the effect.</summary>
public sealed class CasterTint : Behaviour
{
    protected override void OnEnabled()
    {
        if (Object.GetInParents<EntityProxyBehaviour>() is { } view && EntityProxyBehaviour.TryRead(view, out EffectData effect))
        {
            var isOwn = effect.side == ClientWorld.Instance.OwnSide;
            Require<ParticleEmitter>().StartColor = isOwn ? Casting.AllyColor : Casting.EnemyColor;
        }
    }
}
