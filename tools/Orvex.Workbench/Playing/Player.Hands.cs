namespace Orvex.Workbench;

public sealed partial class Player
{
    /// <summary>A little more than the half second for which buttons and windows ignore a second go.</summary>
    public const float Pause = 0.55f;

    /// <summary>Waits until an object is shown and nothing covers it, clicks its middle, and pauses as a person does.</summary>
    public void Click(string path, float pause = Pause) => Click(WaitFor(path), pause);

    /// <inheritdoc cref="Click(string, float)"/>
    public void Click(SceneObject target, float pause = Pause) => ClickAt(Reach(target), pause);

    /// <summary>Clicks whatever is at a point of the screen.</summary>
    public void ClickAt(Vector2 point, float pause = Pause, Key button = Key.MouseLeft)
    {
        PressAt(point, button);
        Release(button);
        Wait(pause);
    }

    public void Hover(Vector2 point)
    {
        Input.PostMove(point);
        Step();
    }

    public void PressAt(Vector2 point, Key button = Key.MouseLeft)
    {
        Hover(point);
        Hold(button);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.3f)
    {
        var (from, steps) = (Input.Pointer, Math.Max(1, Time.StepsIn(seconds)));
        for (var step = 1; step <= steps; step++)
        {
            Hover(Maths.Lerp(from, point, (float)step / steps));
        }
    }

    public void Drag(string path, Vector2 to, float seconds = 0.4f) => Drag(Reach(WaitFor(path)), to, seconds);

    /// <summary>Rests a moment before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        PressAt(from);
        MoveTo(to, seconds);
        Wait(0.2f);
        Release();
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Hover(point);
        Input.PostWheel(new Vector2(0, notches));
        Wait(Pause);
    }

    public void Hold(Key key)
    {
        Input.PostPress(key);
        Step();
    }

    public void Release(Key key = Key.MouseLeft)
    {
        Input.PostRelease(key);
        Step();
    }

    public void Strike(Key key, float pause = Pause)
    {
        Hold(key);
        Release(key);
        Wait(pause);
    }

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Input.PostText(letter.ToString());
            Step(2);
        }
    }

    /// <summary>Whether the object's middle is on the screen, with no other part of the interface in the pointer's way.</summary>
    public bool CanReach(SceneObject target) =>
        target.IsActive && new Rect(default, Screen.Size).Contains(PlaceOf(target)) && ObstacleBefore(target) is null;

    private SceneObject? ObstacleBefore(SceneObject target) =>
        Pointers.HitAt(PlaceOf(target))?.Object is { } hit && !hit.IsWithin(target) && !target.IsWithin(hit) ? hit : null;

    private Vector2 Reach(SceneObject target)
    {
        for (var steps = 0; !CanReach(target); steps++)
        {
            Check(steps < Time.StepsIn(10), $"to reach {target} at {PlaceOf(target)}, where there is {ObstacleBefore(target)?.Path ?? "nothing"}");
            Step();
        }

        return PlaceOf(target);
    }
}
