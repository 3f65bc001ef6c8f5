namespace Orvex.Client;

/// <summary>A number that is drawn anew each time, evenly between two bounds.</summary>
public readonly record struct RandomBetweenMinMax(float min, float max)
{
    public float GetNextRandom() => Chance.Between(min, max);
}
