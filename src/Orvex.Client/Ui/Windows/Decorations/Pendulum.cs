namespace Orvex.Client;

/// <summary>Swings its object about its pivot.</summary>
public sealed class Pendulum : Behaviour
{
    /// <summary>Degrees to either side.</summary>
    public float Limit = 100;
    public float Speed = 1;

    protected override void Step() => Object.Angles = Object.Angles with { Z = MathF.Sin(Time.Now * Speed) * Limit };
}
