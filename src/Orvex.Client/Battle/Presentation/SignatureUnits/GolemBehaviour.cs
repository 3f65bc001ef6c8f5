/*
 * Switches the three dust effects on while the unit's state is Move and off in any other; if its
 * data cannot be read, they stay as they were.
 */
namespace Orvex.Client;

/// <summary>The dust that trickles from a walking golem.</summary>
public sealed class GolemBehaviour : Behaviour
{
    public required SceneObject spineDustEffect;
    public required SceneObject handLEffect;
    public required SceneObject handREffect;

    protected override void Step()
    {
        if (EntityProxyBehaviour.TryRead(Object, out MinionData minion))
        {
            var walks = minion.state == MinionState.Move;
            spineDustEffect.SetActive(walks);
            handLEffect.SetActive(walks);
            handREffect.SetActive(walks);
        }
    }
}
