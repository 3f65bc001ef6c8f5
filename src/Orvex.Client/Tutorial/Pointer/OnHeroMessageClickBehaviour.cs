/*
 * Turns the first frame of a press anywhere into the tutorial's tap event, first starting the
 * arena list scrolling when the arena window is current.
 */
namespace Orvex.Client;

/// <summary>Lets a tap anywhere answer the hero's message.</summary>
public sealed class OnHeroMessageClickBehaviour : Behaviour
{
    protected override void Step()
    {
        if (Press.HasBegun)
        {
            if (WindowManager.Instance.CurrentWindow is ArenaWindowBehaviour arenas)
            {
                arenas.arenasList.StartScrolling();
                arenas.StartScroll();
            }

            MenuTutorialPointerBehaviour.CreateOnTapEntity();
        }
    }
}
