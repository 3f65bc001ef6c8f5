using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>The steps that the journeys through the collection share.</summary>
internal static class CollectionSteps
{
    /// <summary>Long enough for the slowest answer that these journeys ask for.</summary>
    public const float AnswerSeconds = 1.2f;

    /// <summary>A veteran of the third arena who owns the cards 1 to 22 but for three, and can upgrade 1 to 3.</summary>
    public static void LaunchWithCollection(this Player player, bool isSlow = false, Action<Profile>? shape = null)
    {
        player.Launch(new LocalServerOptions
        {
            AnswerDelay = TimeSpan.FromSeconds(isSlow ? 1 : 0),
            ShapeNewProfile = profile =>
            {
                (profile.Rating, profile.BestRating, profile.Level, profile.Coins) = (720, 720, 5, 5000);
                foreach (var card in Enumerable.Range(9, 14).Except([10, 13, 19]))
                {
                    var start = player.Servers.Data.Cards.GetStartLevel((ushort)card);
                    profile.Cards[(ushort)card] = new OwnedCard { Level = start, Copies = 1 };
                }

                shape?.Invoke(profile);
            },
        });
        player.WaitForHome();
    }

    public static void ScrollCollection(this Player player, float notches)
    {
        player.Wheel(new Vector2(30, 500), notches);
        player.Step();
    }

    /// <summary>Scrolls the deck editor until a card is in view, and taps it.</summary>
    public static void TapCard(this Player player, int id, float pause = Player.Pause)
    {
        var card = player.Find($"Decks/Card {id}");
        player.ScrollCollection((player.PlaceOf(card).Y - 560) / 120);
        player.Click(card, pause);
    }

    /// <summary>The ids of the cards in the deck's slots or the collection's cells, as they lie; 0 for an empty one.</summary>
    public static string CardsIn(this Player player, string grid) => string.Join(' ', player.Find($"Decks/{grid}").Children
        .Where(cell => cell.IsActive)
        .Select(cell => cell.Children.FirstOrDefault(child => child.Name.StartsWith("Card "))?.Name[5..] ?? "0"));
}
