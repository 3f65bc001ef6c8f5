namespace Orvex.Client;

/// <summary>The home screen's row of chest slots.</summary>
public sealed class LootBoxesBehaviour : Behaviour
{
    public required List<LootBoxBehaviour> LootBoxes;

    public void InitBoxes(MainWindowBehaviour mainWindow)
    {
        var loots = ClientWorld.Instance.Profile.loot;
        for (var slot = 0; slot < Math.Min(loots.boxes.Count, LootBoxes.Count); slot++)
        {
            LootBoxes[slot].Init(loots, mainWindow, (byte)(slot + 1));
        }
    }

    public List<LootBoxBehaviour> GetBoxes() => LootBoxes;

    /// <summary>Reports the chests whose jump is cut short as arrived.</summary>
    public void IfBoxArived()
    {
        foreach (var slot in LootBoxes)
        {
            Log.Info("IfBoxArived");
            if (slot.isJump)
            {
                slot.Arrived();
            }
        }
    }
}
