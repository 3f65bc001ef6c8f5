/*
 * Checks which objects hear pointer events, in what order, and what a hit test finds. Listening
 * attaches a relay that writes a word to _heard for each event, and the tests compare that list
 * after driving the mouse, touch or keyboard. The last tests skip events and ask Pointers.HitsAt
 * for the hit objects, front to back.
 */
namespace Orvex.Engine.Tests;

public class PointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_drag_leaves_while_held_and_is_released_before_it_ends()
    {
        Show(Listening(Box("Card")));
        PressAt(Middle);
        // A move of 3 is too short to begin a drag and adds no word. The next one leaves the card
        // and begins the drag at once, and no click follows the release.
        MoveTo(Middle + new Vector2(3, 0));
        MoveTo(Middle + new Vector2(300, 0));
        Release();

        Assert.Equal(["enter", "press", "leave", "begin", "drag", "release", "end"], _heard);
    }

    [Theory]
    [InlineData(TouchStage.Lifted, "enter press release click leave")]
    [InlineData(TouchStage.Cancelled, "enter press release leave")]
    public void A_touch_bubbles_up_from_the_child_it_lands_on(TouchStage end, string heard)
    {
        Show(Listening(new SceneObject("Parent").Holding(Box("Child"))));
        // Both stages are posted before the host steps, so a touch that lands and ends between
        // steps must still give every event in order. A cancelled one is released without a click.
        Input.PostTouch(new Touch(3, TouchStage.Landed, Middle));
        Input.PostTouch(new Touch(3, end, Middle));
        Host.Step(2);

        Assert.Equal(heard, string.Join(' ', _heard));
    }

    [Fact]
    public void A_button_that_cannot_act_still_takes_the_click()
    {
        var button = Box("Button").Object.Add(new Button { Interactable = false });
        button.Clicked.Add(() => _heard.Add("acted"));
        var group = Show(Listening(new SceneObject("Parent"))).Holding(button).Add(new CanvasGroup());

        // The parent's relay would write "press" and "click" if the disabled button let them
        // through. It hears only the pointer entering, once, as the pointer stays put.
        Click(button);
        (button.Interactable, group.Interactable) = (true, false);
        Click(button);
        group.Interactable = true;
        Click(button);
        // The second "acted" comes from the Enter key, after the click on the button that can act
        // again.
        Strike(Key.Enter);

        Assert.Equal(["enter", "acted", "acted"], _heard);
    }

    [Fact]
    public void A_press_whose_target_is_destroyed_clicks_nothing_behind_it()
    {
        Show(Listening(Box("Behind")));
        var button = Show(Box("Button").With(new Button()));
        PressAt(Middle);
        // With the button gone the pointer enters what lay behind, but the release belongs to the
        // lost press, so "Behind" hears neither release nor click.
        button.Object.DestroyNow();
        Release();

        Assert.Equal(["enter"], _heard);
    }

    [Fact]
    public void Hits_pass_through_what_is_masked_switched_off_or_scaled_away()
    {
        var back = Show(Box("Back"));
        // This canvas escapes the mask of its parent, so it is hit where its sibling "Masked" is
        // not.
        var unfolded = Box("Unfolded").With(new Canvas { EscapesMasks = true });
        Canvas.Holding(
            new SceneObject("Mask").With(new RectMask()).Holding(Box("Masked"), unfolded),
            Box("Group").With(new CanvasGroup { CatchesPointer = false }).Holding(Box("Member")),
            Box("Deaf").With(new Canvas { CatchesPointer = false }),
            Box("Hidden").Hidden(),
            Box("Vanished").Scaled(0));

        Assert.Equal([unfolded, back], Pointers.HitsAt(Middle));
    }

    [Fact]
    public void A_later_cameras_canvas_is_in_front_whatever_the_sorting()
    {
        var camera = Stage.Add(new SceneObject("Over").Add(new Camera { Order = 1, Layers = Layers.Interface }));
        var over = Box("Over");
        Stage.Add(new SceneObject("Canvas").With(new Canvas { Camera = camera }).Holding(over));
        // The Alerts layer would win within one camera, but the other camera's higher order is
        // compared first.
        var under = Show(Box("Under").With(new Canvas { SortingLayer = SortingLayer.Alerts }));

        Assert.Equal([over, under], Pointers.HitsAt(Middle));
    }

    /// <summary>
    /// Returns the node it was given, so that the call can be wrapped around an object while a
    /// scene is being built.
    /// </summary>
    private T Listening<T>(T node) where T : ISceneNode
    {
        var relay = new PointerRelay();
        relay.Entered.Add(_ => _heard.Add("enter"));
        relay.Left.Add(_ => _heard.Add("leave"));
        relay.Pressed.Add(_ => _heard.Add("press"));
        relay.Released.Add(_ => _heard.Add("release"));
        relay.Clicked.Add(_ => _heard.Add("click"));
        relay.DragBegan.Add(_ => _heard.Add("begin"));
        relay.Dragged.Add(_ => _heard.Add("drag"));
        relay.DragEnded.Add(_ => _heard.Add("end"));
        return node.With(relay);
    }
}
