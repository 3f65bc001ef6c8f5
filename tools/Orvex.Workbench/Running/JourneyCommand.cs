/*
 * Turns the arguments of "journey" into a choice of journeys and one set of options, then lists or
 * plays them. The action built here runs only after parsing; it hands over to the listing or to
 * the playing, and their result becomes the exit code: 0 for success, 1 for a failed journey or an
 * unknown name.
 */
using System.CommandLine;

namespace Orvex.Workbench;

/// <summary>The command line of "journey".</summary>
internal static class JourneyCommand
{
    public static Command Create()
    {
        // The defaults are read from the options record, so the command line and code that builds
        // the record directly start from the same values.
        var defaults = new JourneyOptions();
        var name = new Argument<string?>("name") { Description = "Without one, all are played.", DefaultValueFactory = _ => null };
        var list = new Option<bool>("--list") { Description = "Names the journeys." };
        var shots = new Option<string?>("--shots") { Description = "Plays in a real window and saves a picture at each stop." };
        var size = new Option<string>("--size") { Description = "The screen, in pixels.", DefaultValueFactory = _ => defaults.Size };
        var language = new Option<string>("--language") { Description = "en, ru, es or pt.", DefaultValueFactory = _ => defaults.Language };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the servers.", DefaultValueFactory = _ => defaults.Seed };
        var delay = new Option<int>("--answer-delay") { Description = "Holds the lobby's answers back, in milliseconds." };
        var log = new Option<bool>("--log") { Description = "Prints the game's log." };
        var alone = new Option<bool>("--alone") { Description = "Leaves out the journey's chapters." };

        var command = new Command("journey", "Plays the whole game from a script.") { name, list, shots, size, language, seed, delay, log, alone };
        command.SetAction(given => given.GetValue(list)
            ? List()
            : Play(given.GetValue(name), given.GetValue(alone), new JourneyOptions(
                given.GetValue(shots), given.GetRequiredValue(size), given.GetRequiredValue(language), given.GetValue(seed), given.GetValue(log))
            {
                AnswerDelay = given.GetValue(delay),
            }));
        return command;
    }

    private static int List()
    {
        Console.WriteLine(string.Join('\n', Journey.All.Select(journey => journey.Name)));
        return 0;
    }

    private static int Play(string? name, bool alone, JourneyOptions options)
    {
        // A name also matches its chapters: "decks" brings "decks/slow-answers" along, and --alone
        // then keeps just the exact name.
        var journeys = Journey.Matching(name).FindAll(journey => !alone || journey.Name == name);
        if (journeys.Count == 0)
        {
            Console.Error.WriteLine($"There is no journey \"{name}\"; --list names them.");
            return 1;
        }

        // One journey runs in this process, several in a child each. A child is started with one
        // name and --alone, so it comes down to a single journey and takes the first way instead
        // of starting children itself.
        return (journeys is [var only] ? JourneyRunner.PlayHere(only, options) : JourneyRunner.PlayApart(journeys, options)) ? 0 : 1;
    }
}
