using System.Reflection;
using System.Runtime.Loader;

namespace Orvex.Workbench;

/// <summary>
/// Starts the client. From the second start on it loads the client and its content anew, so that no static field remembers
/// the previous run, just as after a real restart.
/// </summary>
internal static class ClientLauncher
{
    private static bool _hasLaunched;

    public static void Launch(int lobbyPort, int battlePort)
    {
        var launcher = _hasLaunched ? new FreshClient().Reload(typeof(ClientLauncher)) : typeof(ClientLauncher);
        _hasLaunched = true;
        launcher.GetMethod(nameof(Start))!.CreateDelegate<Action<int, int>>()(lobbyPort, battlePort);
    }

    public static void Start(int lobbyPort, int battlePort) =>
        GameContent.Start(new AppInitSettings { ObserverPort = (ushort)lobbyPort, BattleServerPort = (ushort)battlePort });

    private sealed class FreshClient() : AssemblyLoadContext(isCollectible: true)
    {
        private static readonly Assembly[] Reloaded = [typeof(ClientWorld).Assembly, typeof(GameContent).Assembly];

        public Type Reload(Type type) => LoadFromAssemblyPath(type.Assembly.Location).GetType(type.FullName!)!;

        protected override Assembly? Load(AssemblyName name) =>
            Array.Find(Reloaded, assembly => assembly.GetName().Name == name.Name) is { } own ? LoadFromAssemblyPath(own.Location) : null;
    }
}
