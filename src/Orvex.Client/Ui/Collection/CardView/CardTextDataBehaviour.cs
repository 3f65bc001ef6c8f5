namespace Orvex.Client;

/// <summary>The numbers on a card view: its cost, its level and its copies.</summary>
public sealed class CardTextDataBehaviour : Behaviour
{
    public required CardViewBehaviour view;
    public required Label ManaCost;
    public required Label Level;

    /// <summary>The copies that the next level takes; 0 at the highest level.</summary>
    public uint need { get; private set; }

    public uint have { get; private set; }

    public bool CanUpdate => need > 0 && have >= need;

    public void SetManaCost(byte cost)
    {
        view.EnableManaImage(true);
        ManaCost.Text = cost.ToString();
        ManaCost.Object.SetActive(true);
    }

    public void SetLevel(byte level)
    {
        Level.Text = level.ToString();
        Level.Object.SetActive(level != 0);
    }

    public void SetCount(uint have, uint need)
    {
        (this.have, this.need) = (have, need);
        view.ShowUpgradeState();
        view.ProgressBar.SetSlider(have, need);
    }

    public void SetProgressBar(byte level, uint have)
    {
        SetCount(have, Levels.Instance.GetCountToUpgradeCard(view.db_index, level, UpgradeCostType.CardsCount));
        SetLevel(level);
    }

    /// <summary>Moves the bar only; the glow follows once the bar is full.</summary>
    public void AddCards(uint count)
    {
        have += count;
        view.ProgressBar.SetSlider(have, need);
    }
}
