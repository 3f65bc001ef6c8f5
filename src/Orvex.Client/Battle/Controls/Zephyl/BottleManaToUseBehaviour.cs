namespace Orvex.Client;

/// <summary>Marks in the bottle how much the selected card would take.</summary>
public sealed class BottleManaToUseBehaviour : Behaviour
{
    protected override void Step() =>
        Require<Image>().Fill = Maths.Clamp01(ManaUpdateSystem.ManaSelected / ManaUpdateSystem.MaxMana);
}
