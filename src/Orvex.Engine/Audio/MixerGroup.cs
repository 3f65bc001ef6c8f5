namespace Orvex.Engine;

/// <summary>One volume that many sound sources play through.</summary>
public sealed class MixerGroup(string parameter)
{
    public const float Silence = -80;

    public string Parameter => parameter;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
