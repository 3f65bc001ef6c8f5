/*
 * Checks that InputSystem finds the interface canvas when it starts to match only after earlier
 * searches have failed. Each case withholds one condition, namely its place in the scene, tag,
 * name or active parent, and supplies it later.
 */
namespace Orvex.Client.Tests;

public sealed class InputSystemTests : EngineTest
{
    public static TheoryData<string> Arrivals => ["placed", "retagged", "renamed", "turned on"];

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_canvas_that_arrives_after_a_fruitless_search_is_still_found(string arrival)
    {
        var input = new InputSystem(new World("input")) { UITag = HomeSystems.InterfaceTag, UIName = HomeSystems.InterfaceName };
        var canvas = new SceneObject(arrival == "renamed" ? "Other" : HomeSystems.InterfaceName)
        {
            Tag = arrival == "retagged" ? "Other" : HomeSystems.InterfaceTag,
        };
        var holder = Stage.Add(new SceneObject("Holder"));
        // In the "placed" case the canvas stays outside the scene; in the others it already hangs
        // there but fails on one point.
        if (arrival != "placed")
        {
            canvas.SetParent(holder, keepWorldPlace: false);
        }

        holder.SetActive(arrival != "turned on");
        input.Update();
        // The second update lets the system settle on its empty result, which the later change
        // must then overturn.
        input.Update();
        Assert.Empty(input.RayCasters);

        switch (arrival)
        {
            case "placed": canvas.SetParent(holder, keepWorldPlace: false); break;
            case "retagged": canvas.Tag = HomeSystems.InterfaceTag; break;
            case "renamed": canvas.Name = HomeSystems.InterfaceName; break;
            default: holder.SetActive(true); break;
        }

        input.Update();
        Assert.Same(canvas, Assert.Single(input.RayCasters));
    }
}
