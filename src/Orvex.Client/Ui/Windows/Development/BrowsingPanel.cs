/*
 * A click on the battle button disables and relabels it, then sends the battle request; nothing in
 * this class enables it again, so it serves one search.
 */
namespace Orvex.Client;

/// <summary>A bare battle button for test scenes.</summary>
public sealed class BrowsingPanel : Behaviour
{
    public required Button BattleButton;

    public static BrowsingPanel? Instance { get; private set; }

    protected override void OnFirstShown()
    {
        Instance = this;
        BattleButton.Clicked.Add(Search);
    }

    private void Search()
    {
        BattleButton.Interactable = false;
        BattleButton.Object.GetInChildren<Label>()?.Text = "search opponent";
        NetworkMessageHelper.Battle1x1();
    }
}
