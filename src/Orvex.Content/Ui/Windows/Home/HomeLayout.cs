namespace Orvex.Content;

/// <summary>
/// The home scene while it is being built: its frame, and the places into which each feature puts its windows and pieces.
/// </summary>
public sealed class HomeLayout
{
    private readonly WindowBehaviour[] _windows = new WindowBehaviour[Enum.GetValues<MenuWindow>().Length];
    private readonly List<(WindowBehaviour Window, MenuWindow[] Children)> _families = [];
    private readonly SceneObject _windowLayer = Kit.Layer("Windows");

    public HomeLayout()
    {
        // The canvas stands at z = 0, where the paths of the reward particles bow as they should.
        Camera = Kit.InterfaceCamera("MenuCamera").At(0, 0, -20);
        (Camera.IsMain, Camera.Background) = (true, Palette.Night);
        Canvas = Kit.Canvas("Menus", Camera).Holding(Backdrop, _windowLayer, Overlay);
        TopBar = new TopBar(Camera);
        Screen = new HomeScreen(TopBar.Panel);
        var studio = new HeroStudio(onClick: Main.Hero);
        Main.ParentFor3D!.Holding(studio.Picture);
        Manager = new SceneObject(nameof(WindowManager)).With(new MobileInputManager()).Add(new WindowManager
        {
            CrossSceneCanvasPrefab = new(() => Kit.Canvas("CrossSceneWindows", Camera, SortingLayer.CrossScene)
                .With(new CrossSceneWindows())),
            MainCanvas = Canvas,
            MainWindow = Main,
            Render3D = studio.Picture,
            UpPanel = UpPanel,
        });
        Roots = [Camera, Manager, studio.Heroes, Canvas, UpPanel, Kit.ButtonSounds()];
        // The home screen opens nearly every window, so its children are the list that it declares.
        Add(MenuWindow.Main, Main, [.. Main.Opens]);
        TopBar.Bind(Main);
    }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    public WindowManager Manager { get; }

    public TopBar TopBar { get; }

    public HomeScreen Screen { get; }

    public MainWindowBehaviour Main => Screen.Window;

    public UpPanelBehaviour UpPanel => TopBar.Panel;

    /// <summary>The whole screen, behind every window.</summary>
    public SceneObject Backdrop { get; } = Kit.Layer("Backdrop");

    /// <summary>The whole screen, after every window. Lift what has to cover the up panel or the pop-ups.</summary>
    public SceneObject Overlay { get; } = Kit.Layer("Overlay");

    public SceneObject ArenaMiniature => Screen.ArenaMiniature;

    public SceneObject ChestSlots => Screen.ChestSlots;

    public SceneObject BattlePassButton => Screen.BattlePassButton;

    public SceneObject ArenaButton => TopBar.ArenaButton;

    public SceneObject NextReward => TopBar.NextReward;

    public List<ISceneNode> Roots { get; }

    /// <summary>A window that has been added.</summary>
    public WindowBehaviour this[MenuWindow place] => _windows[(int)place];

    /// <summary>Adds a window. Its children are the windows that it opens (its <see cref="WindowBehaviour.Opens"/>), which may be added later.</summary>
    public T Add<T>(MenuWindow place, T window, params MenuWindow[] children) where T : WindowBehaviour
    {
        _windows[(int)place] = window;
        window.Place = place;
        _families.Add((window, children));
        _windowLayer.Holding(window);
        return window;
    }

    internal List<ISceneNode> Finish()
    {
        _families.ForEach(family => family.Window.childs_windows.AddRange(family.Children.Select(child => this[child])));
        Manager.Windows = [.. _windows];
        Screen.BounceOnReturn(this);
        Canvas.Holding(RewardFlyers.Build(TopBar, Screen.StarTarget));
        Manager.With(new Animator().State("Waiting").State(Clip.Once(WindowManager.AppearState, 0.3f).Fade(_windowLayer, 0, 1)));

        // Canvases follow their camera, so it is the windows that have to move for the picture to shake.
        var shake = Clip.Once(WindowManager.ShakeState, 0.4f)
            .MoveX(_windowLayer, 0, 16, -13, 9, -5, 0)
            .MoveY(_windowLayer, 0, -10, 12, -7, 5, -2, 0);
        Camera.With(new Animator().State("Still").State(shake, then: "Still"));
        return Roots;
    }
}
