/*
 * Translates a few kinds of event into milestone tokens and reports those to the attribution
 * service. The environment is set on creation, and Init only logs it. Handle picks a token from
 * the settings by kind, and for tutorial steps and arenas also by a value in the event.
 */
namespace Orvex.Client;

/// <summary>Tells the attribution service of the milestones by which a campaign is judged, each as a bare token.</summary>
public sealed class AdjustSender() : AnalyticsSender("Adjust")
{
    public required IAttribution adjustScript;

    public override void Init() => Log.Info($"AdjustSender. AdjustEnvironment is: {adjustScript.Environment}");

    protected override void OnCreated() => adjustScript.Environment = AttributionEnvironment.Production;

    protected override void Handle(CustomEventTypes kind, EventData data)
    {
        var tokens = AppInitSettings.Instance.EventTokens;
        // Null means that the event is no milestone. An ArenaOpen with arena_number 2 gives
        // REACH_ARENA_2_TOKEN, while number 4 gives null and nothing is reported.
        var token = kind switch
        {
            CustomEventTypes.Login => tokens.LOGIN_TOKEN,
            CustomEventTypes.CompleteRegistration => tokens.COMPLETE_REGISTRATION_TOKEN,
            CustomEventTypes.FirstLoadComplete => tokens.FIRST_LOAD_COMPLETE_TOKEN,
            CustomEventTypes.TutorialStep => StepOf(data) switch
            {
                AnalyticTutorialStep.Start => tokens.TUTORIAL_START_TOKEN,
                AnalyticTutorialStep.Finish => tokens.TUTORIAL_FINISH_TOKEN,
                _ => null,
            },
            CustomEventTypes.ArenaOpen => Number("arena_number", data) switch
            {
                1 => tokens.REACH_ARENA_1_TOKEN,
                2 => tokens.REACH_ARENA_2_TOKEN,
                3 => tokens.REACH_ARENA_3_TOKEN,
                _ => null,
            },
            _ => null,
        };
        if (token is not null)
        {
            adjustScript.ReportMilestone(token);
        }
    }
}
