using System.Reflection;
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>Finds what is broken in the data, the texts, the scenes and the templates.</summary>
internal static class ContentCheck
{
    public static int Run()
    {
        List<string> problems = [.. DataCheck.Run(DataSources.Authored, TextKeys()).Select(problem => problem.ToString()!)];

        // Scenes are built from the data, so their problems mean little until that is sound.
        problems = problems.Count > 0 ? problems : CheckCatalogue();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"The content has {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> TextKeys() =>
        typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();

    private static List<string> CheckCatalogue()
    {
        // Some templates fit themselves to the running battle, so they are built in one.
        using var player = new Player("check-content", new JourneyOptions());
        player.LaunchToHome();
        player.StartBattle(withBot: false);
        return [.. RecordReferences.Broken(GameDatabase.Shared).Concat(new TreeCheck().OfCatalogue()).Distinct()];
    }
}
