/*
 * Appends messages to a label through a static entry point and scrolls to the newest one.
 */
namespace Orvex.Client;

/// <summary>A text console over every scene, shown and hidden with the Q key.</summary>
public sealed class DebugOverlay : Behaviour
{
    private const float JustPastTheBottom = -0.1f;

    public required Label Console;
    public required SceneObject View;
    public required ScrollView Scroll;

    public static DebugOverlay? Instance { get; private set; }

    public bool active { get; private set; }

    public static void Write(string msg)
    {
        // A message written while no overlay exists is dropped, not kept for later.
        if (Instance.Exists())
        {
            Instance.Console.Text += "\n" + msg;
            Instance.Run(Instance.ScrollToBottom());
        }
    }

    protected override void OnFirstShown()
    {
        Instance = this;
        Stage.KeepAcrossScenes(Object);
    }

    protected override void Step()
    {
        // A Q typed into a text field must not toggle the console.
        if (Input.WasPressed(Key.Q) && !Input.IsEditingText)
        {
            active = !active;
            View.SetActive(active);
        }
    }

    private IEnumerable<Wait> ScrollToBottom()
    {
        // By the frame's end, all lines written earlier in the frame are in the label.
        yield return Wait.FrameEnd;
        Scroll.VerticalPosition = JustPastTheBottom;
    }
}
