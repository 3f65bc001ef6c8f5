using Orvex.Desktop;
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>
/// Battle after battle, the game must come home holding what it held after the first few. With a window, frames are drawn
/// along the way, and the textures and buffers on the card are counted too: they are printed, not compared, as each unit's
/// mesh and textures come onto the card in the battle in which it is first met, and stay there with the unit's figure.
/// </summary>
internal static class LeaksJourney
{
    private const int Settling = 5;

    // Enough for the renderer to sweep away what the last screens used.
    private const int FramesAtHome = 40;

    // Meshes built when a unit is first met, and the scenery kept from the last battle, move the live heap by up to 6 MiB
    // either way; a battle that left a tenth of a megabyte behind would still pass this within a hundred battles.
    private const long MemoryMargin = 8 << 20;

    [Journey("leaks/short")]
    public static void Short(Player player) => Play(player, battles: 10);

    [Journey("leaks", OnRequest = true)]
    public static void Hundred(Player player) => Play(player, battles: 100);

    private static void Play(Player player, int battles)
    {
        // A rich player is in the last arena and has a finished pass, and the first victories fill the chest slots: from
        // then on, battles change nothing that home shows.
        player.Launch(new LocalServerOptions { StartAs = StartAs.Rich, ShapeNewProfile = profile => profile.Pass.Stars = 2000 });
        player.WaitForHome();
        (Census Census, long Memory) settled = default, last = default;
        for (var battle = 1; battle <= battles; battle++)
        {
            Fight(player);
            if (battle == Settling || battle == battles || battle % 25 == 0)
            {
                last = Count(player);
                var (textures, buffers) = GameWindow.CardObjects;
                Console.WriteLine($"      after battle {battle}: {last.Census}, {last.Memory >> 10} KiB; {textures} textures and {buffers} buffers on the card");
                settled = battle == Settling ? last : settled;
            }
        }

        player.CheckEqual(settled.Census, last.Census, "what the game holds");
        player.Check(
            last.Memory - settled.Memory < MemoryMargin, $"the heap to stay within {MemoryMargin >> 20} MiB of its size after battle {Settling}");
    }

    private static (Census Census, long Memory) Count(Player player)
    {
        // What the journey itself has overheard would count as the game's.
        player.ForgetLines();
        player.ForgetTraffic();
        var memory = Census.Memory;

        // The card's copies go with their assets, once the collector has taken those and the renderer has swept.
        for (var frame = 0; frame < FramesAtHome; frame++, player.Step())
        {
            player.DrawFrame();
        }

        return (Census.Take(), memory);
    }

    private static void Fight(Player player)
    {
        player.StartBattle(withBot: true);
        player.DrawFrame();
        for (var card = 0; card < 3; card++)
        {
            player.GiveZephyl();
            player.PlayCard(card, -6 + 6 * card, 4);
        }

        player.Wait(3);
        player.DrawFrame();
        player.WinBattle();
        player.DrawFrame();
        player.GoHome();
        player.Wait(2);
        player.DrawFrame();
    }
}
