namespace Orvex.Database;

/// <summary>The tutorial scenarios of the home screen.</summary>
public sealed class MenuTutorial() : RecordTable<BinaryMenuTutorial>(scenario => scenario.index)
{
    public static MenuTutorial Instance => GameDatabase.Shared.MenuTutorial;
}
