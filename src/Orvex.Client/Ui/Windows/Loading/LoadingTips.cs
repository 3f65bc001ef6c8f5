namespace Orvex.Client;

/// <summary>A list of tips as an asset. The loading screen takes its own from the database.</summary>
public sealed class LoadingTips : SettingObject
{
    public required List<string> tips;

    public string GetRandomTips() => Locales.Get(Chance.Pick(tips));
}
