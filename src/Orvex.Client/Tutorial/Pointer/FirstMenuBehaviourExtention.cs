/*
 * Turns messages into a pointer target, a flipped hand or glinting buttons. It returns false
 * throughout, so the pointer goes on to its own actions and then points at the target left in
 * buttonForPointer, if there is one.
 */
namespace Orvex.Client;

/// <summary>The messages of the scenarios about chests and the way to the next battle.</summary>
public sealed class FirstMenuBehaviourExtention : BaseMenuTutorialExtention
{
    public required UiRect OpenLootboxPoint;
    public List<UiRect> ButtonsWithBlick = [];

    public override bool ProcessMessage(string message, ref UiRect? buttonForPointer)
    {
        switch (message)
        {
            case "OpenLootbox":
                buttonForPointer = OpenLootboxPoint;
                break;
            case "HideHand":
                buttonForPointer = null;
                MenuTutorialPointer.SetFlipHandVariant1();
                break;
            case "ArenaButton":
                MenuTutorialPointer.SetFlipHandVariant1();
                break;
            case "GoHomeBlick":
                ButtonsWithBlick.ForEach(StartGlint);
                // All the buttons glint, but the hand points only at the last; an empty list
                // leaves it without a target.
                buttonForPointer = ButtonsWithBlick.LastOrDefault();
                break;
            case "DisableBlicks":
                ButtonsWithBlick.ForEach(StopGlint);
                buttonForPointer = null;
                break;
        }

        return false;
    }
}
