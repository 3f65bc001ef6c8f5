/*
 * Finds the unit with the wanted id and side and has a timed speech bubble follow it.
 */
namespace Orvex.Client;

/// <summary>Lets a unit on the field say something. The bubble outlives the message view.</summary>
public sealed class MinionBubble : Behaviour
{
    public required TutorialMessageBehaviour tutorialMessage;
    public required Template heroMessagePrefab;
    public ushort minionID;

    /// <summary>None stands for either side.</summary>
    public BattlePlayerSide minionSide = BattlePlayerSide.Left;

    /// <summary>In seconds.</summary>
    public ushort bubbleTime;

    public void ShowMinionBubble()
    {
        // Hung on the view's parent, since a child of the view would be destroyed along with it.
        var bubble = heroMessagePrefab.Instantiate(tutorialMessage.Object.Parent);
        bubble.Require<FollowTargetRect>().target = FindSpeaker();
        var life = bubble.Require<BubbleLifetime>();
        life.Lifetime = bubbleTime;
        life.InitLifetime();
    }

    private SceneObject? FindSpeaker()
    {
        var world = ClientWorld.Instance;
        SceneObject? heroUnit = null;
        // The loop does not stop at a match, so the last unit that the query yields wins. If none
        // matches, the result is null and the bubble gets no target.
        foreach (var entity in world.Query<SceneObject, MinionData, EntityDatabase>())
        {
            if (world.Get<EntityDatabase>(entity).db == minionID
                && (minionSide == BattlePlayerSide.None || world.Get<MinionData>(entity).side == minionSide))
            {
                heroUnit = world.Get<SceneObject>(entity);
            }
        }

        return heroUnit;
    }
}
