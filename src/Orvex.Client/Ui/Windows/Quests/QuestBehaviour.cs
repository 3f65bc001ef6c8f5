/*
 * Fills the bar with completed out of needed, but leaves it untouched if the quest is unknown or
 * finished.
 */
namespace Orvex.Client;

/// <summary>The row of one daily quest.</summary>
public sealed class QuestBehaviour : Behaviour
{
    public required ProgressBarChangeValueBehaviour ProgressBar;

    public void InitData(PlayerDaylic playerDaylic)
    {
        if (Daylics.Instance.Get(playerDaylic.db_index, out var quest) && !playerDaylic.isFinished())
        {
            ProgressBar.Set(playerDaylic.completed, HasMaxValue: true, quest.need);
        }
    }
}
