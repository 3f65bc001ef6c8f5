/*
 * Checks that idle actions wait for their time and then run one per frame.
 */
namespace Orvex.Client.Tests;

public sealed class IdleTests : EngineTest
{
    [Fact]
    public void Idle_actions_count_from_the_start_and_run_one_to_a_step_in_the_order_added()
    {
        var activity = Stage.Add(new SceneObject("Menu").Add(new PlayerActivity()));
        var calls = new List<(string Name, long Frame)>();
        // These 5.5 seconds pass before isStart and must not count, or both actions would be due
        // at once.
        Host.Run(5.5f);
        activity.isStart();
        activity.AddTarget(2, () => calls.Add(("first", Time.Frame)));
        activity.AddTarget(2, () => calls.Add(("second", Time.Frame)));

        Host.Run(1.4f);
        Assert.Empty(calls);
        Host.Run(3);
        Assert.Equal([("first", calls[0].Frame), ("second", calls[0].Frame + 1)], calls);
    }
}
