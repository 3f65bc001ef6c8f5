namespace Orvex.Content;

/// <summary>Lets a light swell behind a card or a skill button while it is selected.</summary>
public sealed class SelectionHalo : Behaviour
{
    private const float FadeSeconds = 0.12f;

    public required BattleDragControl Control;
    public required Image Halo;

    /// <summary>The light, to be put behind the control's face.</summary>
    public static Image For(BattleDragControl control, Sprite shape, float reach)
    {
        var halo = Kit.Image(shape, Palette.Gold.WithAlpha(0)).Named(nameof(Halo)).Stretched(-reach);
        return halo.With(new SelectionHalo { Control = control, Halo = halo });
    }

    protected override void Step() =>
        Halo.Alpha = Maths.Approach(Halo.Alpha, Control.IsSelected ? 1 : 0, Time.Delta / FadeSeconds);
}
