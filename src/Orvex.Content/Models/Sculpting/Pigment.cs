namespace Orvex.Content;

/// <summary>The surface of a piece of a model. A plain <c>0xrrggbb</c> converts to one.</summary>
/// <param name="Rgb">The colour; on a team part, the brightness of the side's colour.</param>
/// <param name="IsTeam">Takes the colour of the side that the figure fights for.</param>
/// <param name="Glows">Ignores the light.</param>
/// <param name="IsOutlined">False for marks that lie on another surface, such as eyes.</param>
public readonly record struct Pigment(Vector3 Rgb, bool IsTeam = false, bool Glows = false, bool IsOutlined = true)
{
    public static readonly Pigment Team = new(Vector3.One, IsTeam: true);
    public static readonly Pigment TeamDark = Team.Times(0.68f);
    public static readonly Pigment Ink = 0x21173a;
    public static readonly Pigment White = 0xfaf7f2;
    public static readonly Pigment Skin = 0xffcfa3;
    public static readonly Pigment Tan = 0xc98a5a;
    public static readonly Pigment Steel = 0xd3dbea;
    public static readonly Pigment Iron = 0x59607c;
    public static readonly Pigment Gold = 0xffc933;
    public static readonly Pigment Bronze = 0xd98a3d;
    public static readonly Pigment Wood = 0xb9743a;
    public static readonly Pigment Bark = 0x80502c;
    public static readonly Pigment Leather = 0x6b4028;
    public static readonly Pigment Stone = 0xa3a3b8;
    public static readonly Pigment Ivory = 0xf6ecd0;
    public static readonly Pigment Leaf = 0x62c044;
    public static readonly Pigment Fire = Glow(0xff8a1f);
    public static readonly Pigment Ember = Glow(0xffdf5a);
    public static readonly Pigment Frost = Glow(0x9ff0ff);

    public Color Color => new(Rgb.X, Rgb.Y, Rgb.Z);

    public Pigment Flat => this with { IsOutlined = false };

    public static implicit operator Pigment(int rgb) => new(new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255);

    public static Pigment Glow(Pigment colour) => colour with { Glows = true };

    public Pigment Times(float brightness) => this with { Rgb = Vector3.Min(Rgb * brightness, Vector3.One) };

    public Pigment Towards(Pigment other, float share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, share) };
}
