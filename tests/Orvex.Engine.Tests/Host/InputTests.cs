/*
 * Checks how posted input events become the state that a step sees. Tests post moves, presses and
 * touches, advance the host, and read Input; posted events have no effect on that state until a
 * step takes them.
 */
namespace Orvex.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void An_instant_click_takes_two_steps_each_at_its_own_place()
    {
        Input.PostMove(new Vector2(10, 20));
        Input.PostPress(Key.MouseLeft);
        Input.PostMove(new Vector2(30, 40));
        Input.PostRelease(Key.MouseLeft);

        // The first step stops short of the release, so a click shorter than a step is still seen
        // as held, at the place where it was pressed.
        Host.Step();
        Assert.True(Input.WasPressed(Key.MouseLeft) && Input.IsHeld(Key.MouseLeft) && Input.AnyPressed);
        Assert.Equal(new Vector2(10, 20), Input.Pointer);
        Host.Step();
        Assert.True(Input.WasReleased(Key.MouseLeft) && !Input.IsHeld(Key.MouseLeft) && !Input.AnyPressed);
        Assert.Equal(new Vector2(30, 40), Input.Pointer);
    }

    [Fact]
    public void A_keyboard_repeat_is_a_strike_but_no_new_press()
    {
        Input.PostPress(Key.Backspace);
        Input.PostPress(Key.Backspace);
        // The first step takes the press and the second takes the repeat, so what is read below
        // belongs to the repeat alone.
        Host.Step(2);
        Assert.True(Input.WasStruck(Key.Backspace) && !Input.WasPressed(Key.Backspace));
    }

    [Fact]
    public void A_finger_rests_until_it_is_lifted_and_is_then_gone()
    {
        Input.PostTouch(new Touch(7, TouchStage.Landed, Vector2.One));
        Host.Step(2);
        Assert.Equal(TouchStage.Resting, Assert.Single(Input.Touches).Stage);
        Input.PostTouch(new Touch(7, TouchStage.Lifted, Vector2.One));
        Host.Step();
        Assert.True(Assert.Single(Input.Touches).IsOver);
        // A lifted finger stays listed for one step, so its end can be noticed, and is gone in the
        // next.
        Host.Step();
        Assert.Empty(Input.Touches);
    }
}
