namespace Orvex.Database;

/// <summary>The tutorial scenarios of the home screen.</summary>
public sealed class MenuTutorial : RecordTable<BinaryMenuTutorial>
{
    public static MenuTutorial Instance => GameDatabase.Shared.MenuTutorial;

    protected override ushort IdOf(BinaryMenuTutorial scenario) => scenario.index;
}
