using System.Reflection;
using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>Finds what is broken in the data and the texts.</summary>
internal static class ContentCheck
{
    public static int Run()
    {
        List<string> problems = [.. DataCheck.Run(DataSources.Authored, TextKeys()).Select(problem => problem.ToString()!)];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"The content has {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> TextKeys() =>
        typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();
}
