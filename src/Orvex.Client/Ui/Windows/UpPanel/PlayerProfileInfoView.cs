/*
 * Writes the name it is given straight to its label.
 */
namespace Orvex.Client;

/// <summary>A player's name plate.</summary>
public sealed class PlayerProfileInfoView : Behaviour
{
    public required Label playerName;

    public void SetDataToProfile(string name) => playerName.Text = name;
}
