/*
 * Maps kinds of event to the names and parameters under which the gameplay analytics receive them.
 * DevToDevSender looks a kind up in ByKind, and its Pick then reads each listed key from the
 * event, in order, as text or as a number. A kind without an entry sends no named event.
 */
namespace Orvex.Client;

/// <summary>An event as the gameplay analytics know it. Their reports hang on these exact names, orders and types.</summary>
internal sealed record NamedEvent(string Name, params NamedEvent.Parameter[] Parameters)
{
    /// <summary>
    /// Every key listed here must be one that AnalyticsManager puts into that kind of event, since
    /// a missing one throws and the event is dropped with a logged error. Extra values, such as the
    /// usual timestamp, are simply not picked. The type belongs to the event and not to the key:
    /// user_rating is text in Hero_buy but a number in Hero_upgrade, and source_id is text in
    /// Earned_currency but a number in Card_receive.
    /// </summary>
    public static readonly Dictionary<CustomEventTypes, NamedEvent> ByKind = new()
    {
        [CustomEventTypes.CompleteRegistration] = new("Complete_registration"),
        [CustomEventTypes.FirstLoadComplete] = new("First_load_complete"),
        [CustomEventTypes.CurrencyEarn] = new("Earned_currency",
            Text("currency_type"), "currency_amount", Text("source_type"), Text("source_id"), Text("user_arena"),
            Text("user_rating")),
        [CustomEventTypes.BattleStart] = new("Battle_start",
            "user_arena", "user_rating", Text("rival"), "time_que", "battle_number"),
        [CustomEventTypes.BattleEnd] = new("Battle_end",
            Text("battle_result"), "hero_id", "hero_level", "stars_get", "battle_time", "battle_number", "rating_result",
            "user_rating", "user_arena", "reward_id", "soft"),
        [CustomEventTypes.CardUsed] = new("Card_used", "card_id", "card_level", "user_arena", "battle_number", "user_rating"),
        [CustomEventTypes.SkillUsed] = new("Skill_used",
            "skill_id", "hero_id", "hero_level", "user_arena", "battle_number", "user_rating"),
        [CustomEventTypes.ChestOpen] = new("Chest_open", "chest_id", "user_arena", Text("source_type"), "user_rating"),
        [CustomEventTypes.ChestStart] = new("Chest_start", "chest_id", "user_arena", "user_rating"),
        [CustomEventTypes.ChestSpeedUp] = new("Chest_speedup", "chest_id", "cost", "user_arena", "time", "user_rating"),
        [CustomEventTypes.CardReceive] = new("Card_receive",
            "card_id", Text("card_type"), "card_amount", Text("source_type"), "source_id", "user_arena", Text("new_card"),
            "user_rating"),
        // The service knows this name with a Cyrillic first letter; a Latin one would start another event.
        [CustomEventTypes.CardUpgrade] = new("\u0421ard_upgrade",
            "card_id", Text("card_type"), "card_new_level", "soft", "card_amount", "user_arena", "user_rating"),
        [CustomEventTypes.SoftExchange] = new("Soft_exchange", "soft", "hard", "user_arena", "user_rating"),
        [CustomEventTypes.HeroBuy] = new("Hero_buy",
            "hero_id", "user_arena", Text("currency_type"), Text("currency_amount"), Text("user_rating")),
        [CustomEventTypes.HeroUpgrade] = new("Hero_upgrade", "hero_id", "user_arena", "hero_new_level", "soft", "user_rating"),
        [CustomEventTypes.BattlePassReward] = new("Battle_Pass_Reward",
            "user_arena", "season_id", "reward_id", Text("reward_type"), "amount", "reward_order", Text("type")),
        [CustomEventTypes.ArenaReward] = new("Arena_Reward",
            "user_arena", "reward_id", Text("reward_type"), "amount", "user_rating", "reward_order", "arena_number"),
        [CustomEventTypes.ArenaOpen] = new("Arena_Open", "arena_number", "arena_id", "user_rating"),
        [CustomEventTypes.NameChosen] = new("Name_chosen", Text("user_name")),
        [CustomEventTypes.LocalesLoaded] = new("Locales_loaded", Text("language")),
        [CustomEventTypes.BinaryDomainRead] = new("Binary_domain_read", Text("binary_domain")),
    };

    /// <summary>
    /// Marks a key whose value goes out as text. Values such as "Win" or "Soft" need it, because as
    /// bare keys they would fail the conversion to a number.
    /// </summary>
    private static Parameter Text(string key) => new(key, IsText: true);

    /// <summary>A bare key is a parameter that goes out as a number.</summary>
    public readonly record struct Parameter(string Key, bool IsText)
    {
        /// <summary>
        /// Lets plain strings stand beside Text(...) in the parameter lists above. In
        /// new("Chest_start", "chest_id", "user_arena", "user_rating") the first string is the
        /// event's name, and the other three become number parameters through this conversion.
        /// </summary>
        public static implicit operator Parameter(string key) => new(key, IsText: false);
    }
}
