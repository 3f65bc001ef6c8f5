/*
 * On each enabling, raises the view to a fixed world height, then sets the x scale of its active
 * parts by the side of the minion that the effect names as its source.
 */
namespace Orvex.Client;

/// <summary>Mirrors a directional effect when an enemy caused it.</summary>
public sealed class EffectEnemyScale : Behaviour
{
    private const float Height = 1;

    protected override void OnEnabled()
    {
        if (!EntityProxyBehaviour.TryRead<EffectData>(Object, out var effect))
        {
            return;
        }

        Object.Position = Object.Position with { Y = Height };
        if (ClientWorld.Instance.MinionView(effect.source)?.Get<MinionPanel>() is not { } source)
        {
            return;
        }

        // Writes 1 as well as -1, so a view last mirrored for an enemy is turned back when an own
        // minion is the source.
        foreach (var part in Object.Tree().Where(part => part.IsActive))
        {
            part.LocalScale = new Vector3(source.IsEnemy ? -1 : 1, 1, 1);
        }
    }
}
