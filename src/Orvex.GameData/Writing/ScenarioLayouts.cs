/*
 * Lays out scenario records by passing each one through a fluent chain of RecordWriter calls. The
 * calls run in the order written, so that order, together with the width each call names, forms
 * the layout. Nested lists hand an inner writer to a lambda, and both tutorial layouts share
 * Message for the text of a step.
 */
namespace Orvex.GameData;

/// <summary>The file layouts of missions, tutorials, campaigns, battlefields and bots.</summary>
internal static class ScenarioLayouts
{
    /// <summary>
    /// The settings go in as one image, built from the shared battle settings and the mission's own
    /// "settings" node, between the enemy and the reward.
    /// </summary>
    public static void Mission(RecordWriter mission, SourceNode battleSettings) => mission
        .UInt16s("index").Texts("title", "description").UInt16s("battlefield").UInt32s("win").UInt16s("player", "enemy")
        .Blob(SourceValues.Image(nameof(BaseBattleSettings), battleSettings, mission.Source["settings"]))
        .UInt16s("reward")
        .List("effects", effect => effect.UInt16s("effect").Choice<MinionTargetType>("side").Floats("x", "y", "rotation"));

    public static void Tutorial(RecordWriter tutorial) => tutorial
        .UInt16s("index", "mission")
        .List("events", step => step
            .Choice<TutorialEvent>("type").UInt16s("timer").Choice<TutorialEventTrigger>("trigger")
            .UInt16s("param_0").Floats("param_x", "param_y")
            .Then(() => Message(step)).Choice<AnalyticTutorialStep>("analytic_event"));

    /// <summary>
    /// The type is derived, not read: a step with a "message" node becomes Message, one without
    /// becomes Nothing.
    /// </summary>
    public static void MenuTutorial(RecordWriter scenario) => scenario
        .UInt16s("index")
        .List("events", step => step
            .Choice("type", step.Source["message"].IsPresent ? MenuTutorialEvent.Message : MenuTutorialEvent.Nothing)
            .UInt16s("timer").Choice<MenuTutorialEventTrigger>("trigger")
            .Then(() => Message(step)).Flags("save_state", "skip_on_start").Choice<AnalyticTutorialStep>("analytic_event"));

    public static void Campaign(RecordWriter campaign) => campaign
        .UInt16s("index").Texts("title", "description").UInt32s("open_conditions.max_rating").Ids("missions")
        .UInt16s("lives.hp_count", "lives.soft_restore_price", "lives.hard_restore_price")
        .Bytes("lives.free").UInt32s("lives.tries_restore_hours")
        .UInt16s("reward").Ids("heroes");

    /// <summary>
    /// Fields of different widths alternate here, so gathering calls by width would move fields.
    /// </summary>
    public static void Battlefield(RecordWriter battlefield) => battlefield
        .UInt16s("index", "rating").Texts("title", "description", "background_color").Choice<MatchmakingType>("type")
        .Bytes("rating_rules.victory.value", "rating_rules.victory.accuracy")
        .UInt16s("rating_rules.victory.soft.amount").Bytes("rating_rules.victory.soft.count")
        .Bytes("rating_rules.lose.value", "rating_rules.lose.accuracy").Flags("rating_rules.is_checkpoint")
        .Texts("prefabs.client", "prefabs.server")
        .List("rewards", point => point.UInt16s("rating", "reward"))
        .Ids("heroes", "cards", "bots");

    /// <summary>
    /// BotTemper.Of turns brain_frequency into wits: 1 gives 0, 4 gives a third, and 10 or more
    /// gives 1.
    /// </summary>
    public static void Bot(RecordWriter bot) => bot
        .UInt16s("index").Texts("title").UInt16s("hero")
        .List("deck", card => card.Bytes("level").UInt16s("index"))
        .Flags("disabled_at_start", "disabled_permanently").UInt32s("rating").Choice<BotType>("type")
        .Bytes("hero_lvl", "brain_frequency").Flags("canUseTankRange");

    // The reader would cut a longer name without a word, and the view would never be found.
    private static void Message(RecordWriter step)
    {
        const int MostBytes = 61;
        var message = step.Source["message"];
        // The limit counts UTF-8 bytes, not characters: 61 ASCII letters pass, but 31 two-byte
        // letters make 62 and throw before this value is written.
        step.Value(System.Text.Encoding.UTF8.GetByteCount(message.Text) <= MostBytes
            ? message.Text
            : throw message.Fault($"longer than {MostBytes} bytes"));
    }
}
