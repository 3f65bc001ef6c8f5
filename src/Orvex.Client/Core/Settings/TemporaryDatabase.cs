namespace Orvex.Client;

/// <summary>The settings asset for values that have no table in the game database. At present there are none.</summary>
public sealed class TemporaryDatabase : SettingObject
{
    public static TemporaryDatabase Instance { get; private set; } = null!;

    public override void Init() => Instance = this;
}
