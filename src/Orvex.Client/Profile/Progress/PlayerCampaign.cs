/*
 * Pairs a campaign's record with the figures that Read copies from the player's progress; until
 * then the hit points equal the free lives.
 */
namespace Orvex.Client;

/// <summary>A campaign with the player's progress in it.</summary>
public sealed class PlayerCampaign(BinaryCampaign data)
{
    public BinaryCampaign Data { get; } = data;
    public ushort CampaignID => Data.index;
    public int MissionsDone { get; private set; }
    public byte HitPoints { get; private set; } = data.lives.free;
    public CampainDifficulty Difficult { get; private set; }
    public byte BestPassed { get; private set; }

    public void Read(PlayerBattleCampaign battleCampaign)
    {
        Difficult = battleCampaign.difficulty;
        BestPassed = battleCampaign.max_progress;
        MissionsDone = battleCampaign.complete.Count;
        // With 3 free lives and 5 attempts the difference is -2; the floor of 0 keeps the byte
        // cast from wrapping.
        HitPoints = (byte)Math.Max(Data.lives.free - battleCampaign.attempts, 0);
    }
}
