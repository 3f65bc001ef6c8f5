/*
 * Turns fired tutorial events into message views. InitBattleTriggerSystem subscribes
 * OnMessageSpawn, which reports the event to analytics and starts loading the prefab that its
 * message names; OnLoaded then gives the event to the new view.
 */
namespace Orvex.Client;

// How a fired event gets its view.
public sealed partial class TutorialMessageBehaviour
{
    public static string AddressOf(string message) => $"TutorialBattle/{message}.prefab";

    /// <summary>
    /// The messages listed here load no view, but their analytics step is still sent.
    /// </summary>
    public static bool HasView(string? message) => message is not (null or "" or "ShowCards" or "HideCards" or "ShowSkills");

    public static void InitBattleTriggerSystem()
    {
        // Removing first keeps a single subscription when this is called again; two would load
        // each view twice.
        TutorialSnapshotSystem.TutorialStepEvent.Remove(OnMessageSpawn);
        TutorialSnapshotSystem.TutorialStepEvent.Add(OnMessageSpawn);
    }

    public static void OnMessageSpawn(BinaryTutorialEvent fired)
    {
        Log.Info($"\nTutorialMSG <color=green>{fired.trigger}</color>\n<color=green>{fired.type}</color>\n"
            + $"<color=white>{fired.message}</color>");
        if (fired.analytic_event != AnalyticTutorialStep.None)
        {
            AnalyticsManager.Instance.SendTutorialStep(fired.analytic_event);
        }

        if (HasView(fired.message) && BattleInstanceInterface.instance.Exists())
        {
            Catalogue.Instantiate(AddressOf(fired.message), BattleInstanceInterface.instance).Then(load => OnLoaded(load, fired));
            Log.Info($"{fired.message} - StartLoading");
        }
    }

    private static void OnLoaded(LoadHandle<SceneObject> load, BinaryTutorialEvent fired)
    {
        if (load.Succeeded)
        {
            var view = load.Result.Require<TutorialMessageBehaviour>();
            // Set before the animator is enabled, because steps that the animation calls may read
            // FieldPoint, which comes from this event.
            view.binaryTutorialEvent = fired;
            view.Animator?.Enabled = true;
            Log.Info($"Message prefab loaded <color=green>{view.Object.Name}</color>");
        }
    }
}
