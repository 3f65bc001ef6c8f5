using System.Reflection;
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>Finds what is broken in the data, the texts, the scenes and the templates.</summary>
internal static class ContentCheck
{
    public static int Run()
    {
        var problems = DataProblems();

        // Scenes are built from the data, so their problems mean little until that is sound.
        problems = problems.Count > 0 ? problems : CheckCatalogue();
        return Report(problems, "The content is sound.");
    }

    /// <summary>Writes the served files, but only from sound data: a client would choke on the rest.</summary>
    public static int WriteData(string folder)
    {
        var problems = DataProblems();
        if (problems.Count == 0)
        {
            new ContentFiles(DateTime.UtcNow).WriteTo(folder);
        }

        return Report(problems, $"Wrote the content to {folder}.");
    }

    private static List<string> DataProblems() =>
        [.. DataCheck.Run(DataSources.Authored, TextKeys()).Select(problem => problem.ToString()!)];

    private static int Report(List<string> problems, string success)
    {
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count switch
        {
            0 => success,
            1 => "The content has 1 problem.",
            var count => $"The content has {count} problems.",
        });
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> TextKeys() =>
        typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();

    private static List<string> CheckCatalogue()
    {
        // Some templates fit themselves to the running battle, so they are built in one.
        using var player = new Player("check-content", new JourneyOptions());
        try
        {
            player.LaunchToHome();
            player.StartBattle(withBot: false);
        }
        catch (JourneyException)
        {
            // Starting reads references, so one that content left unset stops the game: name it rather than the crash.
            var unset = new TreeCheck().OfCatalogue(inGame: false);
            if (unset.Count == 0)
            {
                throw;
            }

            return unset;
        }

        return [.. RecordReferences.Broken(GameDatabase.Shared).Concat(new TreeCheck().OfCatalogue()).Distinct()];
    }
}
