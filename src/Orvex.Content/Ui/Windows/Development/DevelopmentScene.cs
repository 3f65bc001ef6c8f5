/*
 * Builds a scene of two panels side by side, one for logging in and one with the player's name and
 * coins above a battle button. Build returns the camera, the button sounds and the canvas as the
 * scene's nodes, while Login and Browsing make the controls and wire them into their panel's
 * behaviour. Name and coins are filled in here once, as the scene is built.
 */
namespace Orvex.Content;

/// <summary>A bare scene with the development panels. No menu leads to it.</summary>
public static class DevelopmentScene
{
    public const string Address = "Development/Panels";

    public static IEnumerable<ISceneNode> Build()
    {
        var camera = Kit.InterfaceCamera("Camera");
        (camera.IsMain, camera.Background) = (true, Palette.Night);
        return [camera, Kit.ButtonSounds(), Kit.Canvas("Development", camera).Holding(Layout.Row(60, Login(), Browsing()))];
    }

    private static LoginPanel Login()
    {
        var (email, login) = (Kit.TextField(520), Kit.Button("Log in", Tone.Calm).Named("Login"));
        return Kit.Panel(640, 400).Named(nameof(LoginPanel)).Holding(Layout.Column(40, email, login))
            .Object.Add(new LoginPanel { Email = email, LoginButton = login });
    }

    private static BrowsingPanel Browsing()
    {
        var name = Kit.Text("", 44).Sized(520, 96);
        var battle = Kit.Button("Battle", Tone.Primary).Named("Battle").Sized(520, 120);
        name.Object.Add(new PlayerProfileInfoView { playerName = name }).SetDataToProfile(Platform.Device.Name);
        return Kit.Panel(640, 400).Named(nameof(BrowsingPanel)).Holding(Layout.Column(16, name, Coins(), battle))
            .Object.Add(new BrowsingPanel { BattleButton = battle });
    }

    private static CurrencyBehaviour Coins()
    {
        var coins = new CurrencyBehaviour { Icon = Kit.Icon(Icons.Coin, 60), text = Kit.Text("", 40) };
        // The scene can be built before a client world exists; there is then no profile to read,
        // and the count is 0.
        coins.SetValue(ClientWorld.IsCreated ? ClientWorld.Instance.Profile.Stock.GetCount(CurrencyType.Soft) : 0);
        return Kit.Amount(coins.Icon, coins.text).Object.Add(coins);
    }
}
