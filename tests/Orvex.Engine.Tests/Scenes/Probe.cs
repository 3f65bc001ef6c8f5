/*
 * Records each hook in a journal and counts pokes, so that tests can compare order and number; set
 * Journal before the object joins the Stage, or early entries go to a private list.
 */
namespace Orvex.Engine.Tests;

/// <summary>Writes down its hooks as "name:hook".</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Journal = [];
    public Action? WhenFirstShown;
    public Action? WhenStepped;
    public SceneObject? Friend;

    public Signal Poked { get; } = new();

    public int Pokes { get; private set; }

    public void Poke() => Pokes++;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstShown()
    {
        Note("shown");
        WhenFirstShown?.Invoke();
    }

    protected override void Step()
    {
        Note("step");
        // Runs after the note, so the entry stays even if the callback throws.
        WhenStepped?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => Journal.Add($"{Object.Name}:{hook}");
}
