using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Plays the campaign's first two missions to their results.</summary>
internal static class CampaignJourney
{
    [Journey("campaign")]
    public static void Play(Player player)
    {
        player.Launch(new LocalServerOptions { Campaign = true });
        player.WaitForHome();
        var (campaign, rating) = (Campaigns.Instance.Values[0], player.Profile.Rating);

        player.StartBattle(withBot: true, whileOpening: () => SeesMission(player, campaign, 0));
        var firstField = Stage.Scene.Name;
        player.GiveZephyl();
        player.PlayCard(0, -4, 5);
        player.Wait(12);
        player.Check(player.Director.Units.Count(unit => unit.Side == player.Director.BotSide) > 1, "the mission's bot plays");
        player.Shot("mission");
        player.WinBattle();
        player.Shot("won");

        // A victory with free slots wins a chest, as a rating battle does: the notice of full slots is for full slots only.
        player.SeesNo("GameOver/SlotsFull");
        player.Sees("GameOver/ChestName");
        player.CheckEqual(1, player.Profile.Chests.Count(chest => chest.Loot != 0));
        player.GoHome();
        player.Check(player.Profile.FinishedMissions[campaign.index].SequenceEqual([campaign.missions[0]]));

        player.StartBattle(whileOpening: () => SeesMission(player, campaign, 1));
        player.Check(Stage.Scene.Name != firstField, "the next mission is fought elsewhere");
        player.LoseBattle();
        player.GoHome();
        player.CheckEqual(1, player.Profile.FinishedMissions[campaign.index].Count);
        player.CheckEqual(rating, player.Profile.Rating);
    }

    // The opening names the mission and its goal, not the arena of the player's rating.
    private static void SeesMission(Player player, BinaryCampaign campaign, int place)
    {
        Missions.Instance.Get(campaign.missions[place], out var mission);
        player.WaitFor("ArenaBanner/MissionGoal");
        player.Wait(0.8f);
        player.Reads("ArenaBanner/ArenaName", mission.title);
        player.Reads("ArenaBanner/ArenaNumber", Locales.Get(Texts.MissionNumber, $"{place + 1}/{campaign.missions.Count}"));
        player.Reads("ArenaBanner/MissionGoal", mission.description);
        player.Shot($"mission {place + 1}");
    }
}
