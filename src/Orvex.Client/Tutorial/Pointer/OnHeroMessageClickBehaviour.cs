namespace Orvex.Client;

/// <summary>Lets a tap anywhere answer the hero's message.</summary>
public sealed class OnHeroMessageClickBehaviour : Behaviour
{
    protected override void Step()
    {
        if (Press.HasBegun)
        {
            // TODO link: when the current window is the ArenaWindowBehaviour: its ArenaListBehaviour.StartScrolling() and its StartScroll()
            MenuTutorialPointerBehaviour.CreateOnTapEntity();
        }
    }
}
