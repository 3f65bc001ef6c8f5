namespace Orvex.Workbench;

/// <summary>
/// The journeys that between them picture every screen and window of the game. Played as "tour", each under its own name
/// below "tour/", so that one command with --shots gives the whole game's pictures at one size and in one language.
/// </summary>
internal static class Tour
{
    private static readonly string[] Stops =
    [
        "login/new", "login/veteran", "old-version", "data/unreadable", "home/hero", "home/exit", "home/gift", "home/level-up",
        "home/download", "home/development", "home/refusals", "settings/language", "settings/name", "arenas/track",
        "arenas/new-arena", "arenas/chest", "decks/tour", "hero-upgrade/tour", "shop/strip", "shop/deals",
        "shop/market", "shop/coins", "shop/offers", "chests/won", "chests/contents", "chests/opening", "battle-pass/gates",
        "rating-battle/search", "rating-battle/hurry", "rating-battle/skills", "rating-battle/full-slots", "battle/bridges",
        "battle/unit-effects", "sandbox/editor", "campaign", "new-player/first-cards", "reconnect/lobby-down",
    ];

    public static IEnumerable<Journey> Of(IReadOnlyList<Journey> journeys)
    {
        var missing = Stops.Except(journeys.Select(journey => journey.Name)).ToList();
        if (missing.Count > 0)
        {
            throw new InvalidOperationException($"The tour names journeys that do not exist: {string.Join(", ", missing)}.");
        }

        return journeys.Where(journey => Stops.Contains(journey.Name))
            .Select(journey => journey with { Name = $"tour/{journey.Name.Replace('/', '-')}", OnRequest = true });
    }
}
