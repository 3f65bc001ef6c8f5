namespace Orvex.Client;

/// <summary>The canvas's width-to-height match for each class of screen.</summary>
public readonly record struct ScaleByAspect(float aspect24_11, float aspect16_9, float aspect3_2, float aspect4_3)
{
    /// <summary>Keeps all of a 1920 by 1080 layout in view: wider screens gain width, narrower ones height.</summary>
    public static ScaleByAspect Fitting => new(1, 1, 0, 0);

    /// <summary>Keeps the whole layout height at every shape, for a screen that scrolls sideways and so may lose width.</summary>
    public static ScaleByAspect Sideways => new(1, 1, 1, 1);

    public float For(float aspect) => aspect switch
    {
        >= 1.9f => aspect24_11,
        >= 1.7f => aspect16_9,
        >= 1.5f => aspect3_2,
        _ => aspect4_3,
    };
}
