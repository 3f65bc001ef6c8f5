/*
 * Builds the main database in memory by parsing each source file and handing it to its layout.
 * Section is for files that are a list of records, and Whole for those whose layout takes the root
 * itself. All layouts write to one BinaryWriter, so the order of the calls is the order of the
 * bytes. A fault in a source ends the whole run with an exception.
 */
namespace Orvex.GameData;

/// <summary>Writes "_database.dat": the version, then the sections in the order in which the client reads them.</summary>
internal static class DatabaseWriter
{
    public static byte[] Write(DataSources sources, string version, DateTime utcNow)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        // These two trees are parsed apart from the ones Whole reads, so reading them here does
        // not hide an unknown key there.
        var battle = new BattleLayouts(sources.Parse("linker.yaml"));
        var battleSettings = sources.Parse("settings.yaml")[nameof(BaseBattleSettings)];

        file.Write(version);
        Section("cards.yaml", BattleLayouts.Card);
        Whole("linker.yaml", BattleLayouts.Linker);
        Section("entities.yaml", battle.Entity);
        Section("effects.yaml", battle.Effect);
        Section("skills.yaml", battle.Skill);
        Section("heroes.yaml", BattleLayouts.Hero);
        Section("missions.yaml", mission => ScenarioLayouts.Mission(mission, battleSettings));
        Section("tutorials.yaml", ScenarioLayouts.Tutorial);
        Section("scenarios.yaml", ScenarioLayouts.MenuTutorial);
        Section("campaigns.yaml", ScenarioLayouts.Campaign);
        Section("battlefields.yaml", ScenarioLayouts.Battlefield);
        Section("loots.yaml", EconomyLayouts.Loot);
        Section("rewards.yaml", EconomyLayouts.Reward);
        Section("bots.yaml", ScenarioLayouts.Bot);
        Whole("settings.yaml", EconomyLayouts.Settings);
        Section("quests.yaml", EconomyLayouts.Quest);
        Whole("shop.yaml", new ShopLayouts(utcNow).Shop);
        Section("levels.yaml", EconomyLayouts.Level);
        // BinaryWriter passes its bytes straight on to the stream, so nothing is left to flush.
        return bytes.ToArray();

        void Section(string name, Action<RecordWriter> layout) => Whole(name, list => list.Section(layout));

        void Whole(string name, Action<RecordWriter> layout)
        {
            var source = sources.Parse(name);
            layout(new RecordWriter(file, source));
            // Comes after the layout, since until then no key counts as read.
            source.RejectUnreadKeys();
        }
    }
}
