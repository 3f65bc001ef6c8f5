/*
 * Runs the desktop host in a real window on a virtual display and drives it from outside with
 * xdotool. The test builds a scene with a button, a text field and a Player; Run then holds the
 * thread while Player starts the script, waits for it frame by frame and quits, after which the
 * clicks and the text are checked.
 */
using System.Diagnostics;

namespace Orvex.Desktop.Tests;

public sealed class DesktopHostTests : EngineTest, IClassFixture<VirtualDisplay>
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public override void Dispose()
    {
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [WindowFact]
    public void After_a_resize_instant_clicks_reach_a_button_and_typed_text_a_field()
    {
        // The window becomes 960 by 540, half the canvas units. Pixel (240, 135) lies 240 left of
        // and 135 above the middle, which is the button at (-480, 270), and (720, 405) is the
        // field at (480, -270). Twenty clicks without delay may share a frame, and none may be
        // lost.
        const string Script = "search --name ^Orvex$ windowmove 0 0 windowsize --sync 960 540 windowfocus --sync "
            + "mousemove 240 135 click --repeat 20 --delay 0 1 mousemove 720 405 click 1 sleep 1.5 type --delay 50 Ёжик";

        // For a letter that the layout lacks xdotool borrows a key for an instant, which a busy program can miss.
        Process.Start("setxkbmap", "ru").WaitForExit();
        var clicks = 0;
        var button = Box(-480, 270).Add(new Button());
        button.Clicked.Add(() => clicks++);
        var label = new SceneObject("Text").Add(new Label());
        var field = Box(480, -270).Holding(label).Add(new TextInput { Label = label });
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, Layers = Layers.Interface });
        var canvas = new SceneObject("Canvas").With(new Canvas { Camera = camera }, new Player(Script)).Holding(button, field);
        // Opens at another size than the script asks for, so that the resize really changes
        // something.
        using var window = new GameWindow(640, 360);

        // Returns after Platform.Quit, so the assertion below sees the final state.
        new DesktopHost(window, _folder.FullName, "install", seed: 1).Run(() => Stage.Add(new SceneObject("Menu").Holding(camera, canvas)));

        Assert.Equal((20, "Ёжик"), (clicks, field.Text));
    }

    private static SceneObject Box(float x, float y)
    {
        var image = new SceneObject("Box").Add(new Image());
        image.Rect.Size = new Vector2(40);
        image.Rect.AnchoredPosition = new Vector2(x, y);
        return image;
    }

    /// <summary>Has xdotool play a script, and quits a second after its end.</summary>
    private sealed class Player(string script) : Behaviour
    {
        protected override void OnFirstShown() => Run(Play());

        private IEnumerable<Wait> Play()
        {
            // The UTF-8 locale lets xdotool read the Cyrillic letters of its argument as
            // characters.
            var start = new ProcessStartInfo("xdotool", script) { Environment = { ["LC_ALL"] = "C.UTF-8" } };
            using var xdotool = Process.Start(start)!;
            while (!xdotool.HasExited)
            {
                // Handing back each frame keeps the host's loop running; a blocking wait would
                // stop it from taking the input being sent.
                yield return Wait.Frame;
            }

            // Leaves time for the last keys to arrive and be handled.
            yield return Wait.Seconds(1);
            Platform.Quit();
        }
    }
}
