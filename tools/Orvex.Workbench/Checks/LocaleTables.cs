using Orvex.GameData;

namespace Orvex.Workbench;

/// <summary>Gives texts to what runs without the content server.</summary>
internal static class LocaleTables
{
    public static void LoadTexts(this ContentFiles files, Language language)
    {
        using var lines = new StreamReader(new MemoryStream(files.Files[ContentFiles.LocalePath(language)]));
        Locales.Load(language, lines);
    }
}
