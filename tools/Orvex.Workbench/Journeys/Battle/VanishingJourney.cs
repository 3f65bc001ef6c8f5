/*
 * Makes a staged unit vanish from the server's reports without a death and follows how the client
 * lets go of it. The checks depend on their order: a short silence changes nothing, then the
 * minion view and its health bar go and an error is logged, and only later is the view object
 * switched off.
 */
namespace Orvex.Workbench;

/// <summary>A unit that the server stops reporting without its death.</summary>
internal static class VanishingJourney
{
    private const ushort Ogre = 6;

    [Journey("battle/vanished-unit")]
    public static void VanishedUnit(Player player)
    {
        player.EnterBattle();
        var ogre = player.Stage(Ogre, -9, 6)[0];
        var view = player.ViewOf(ogre);
        player.Wait(2);
        // The health bar is awaited only after this damage, so that its later absence means
        // something.
        ogre.Health -= 100;
        var panel = view.Require<MinionPanel>();
        player.WaitUntil(() => panel is { Spawned: true, panel.IsActive: true }, within: 1);

        // The retirement logs this error and the journey itself asks for it below, so it has to be
        // allowed before the unit vanishes.
        player.AllowError("RemoveNotDeadMinionsSystem MakeForceDisposing");
        player.Director.Vanish(ogre);
        player.Wait(0.8f);
        player.Check(view.Object.IsActive && !player.HasLogged("MakeForceDisposing"), "a short silence to be waited out");
        player.WaitUntil(() => ClientWorld.Instance.MinionView(ogre.Key) is null, within: 1);
        player.Check(player.HasLogged("MakeForceDisposing"), "the retirement to be logged");
        player.Check(!panel.Spawned && !panel.panel.Exists(), "the health bar to go with the unit's entity");
        player.Check(view.Object.IsActive, "the view to linger a moment");
        var goneAfter = player.WaitUntil(() => !view.Object.IsActive, within: 5);
        player.CheckNear(4, goneAfter, 0.1f);
        player.Shot("retired");
    }
}
