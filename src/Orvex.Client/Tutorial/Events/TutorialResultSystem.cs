namespace Orvex.Client;

/// <summary>Ends a battle tutorial, and its battle, when the result is in.</summary>
public sealed class TutorialResultSystem(World world) : EntitySystem(world)
{
    protected override bool HasWork => World.Any<TutorialInstance>() && World.Any<BattleInstance>();

    protected override void OnUpdate()
    {
        if (World.Singleton<BattleInstance>().status == BattleInstanceStatus.Result)
        {
            World.DestroyAll<TutorialInstance>();
            World.DestroyAll<BattleInstance>();
        }
    }
}
