namespace Orvex.Engine;

/// <summary>A named look: a kind, a texture, and colours and numbers under the names in <see cref="MaterialProperty"/>.</summary>
public sealed class Material(string name, MaterialKind kind)
{
    public const float UnitOutline = 0.05f;
    public const float PropOutline = 0.035f;

    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, float> _numbers = [];

    public static Material Lit { get; } = Toon("Lit", PropOutline);

    public static Material Transparent { get; } = new("Transparent", MaterialKind.Transparent);

    public static Material Additive { get; } = new("Additive", MaterialKind.Additive);

    public static Material Interface { get; } = new("Interface", MaterialKind.Interface);

    public string Name { get; private set; } = name;

    public MaterialKind Kind { get; } = kind;

    public Texture? Texture
    {
        get;
        set => (field, Version) = (value, Version + 1);
    }

    /// <summary>Shows the back of a lit surface too. Unlit surfaces always have two sides.</summary>
    public bool IsTwoSided
    {
        get;
        set => (field, Version) = (value, Version + 1);
    }

    /// <summary>For the ground: darkens where the scenery's shadows fall.</summary>
    public bool ReceivesShadows
    {
        get;
        set => (field, Version) = (value, Version + 1);
    }

    /// <summary>Counts the changes, so that a picture drawn in this material can be kept until the next.</summary>
    public int Version { get; private set; }

    public Color BaseColor
    {
        get => ColorOf(MaterialProperty.BaseColor, Color.White);
        set => Set(MaterialProperty.BaseColor, value);
    }

    /// <summary>Whether a mesh in this material hides what lies behind it.</summary>
    public bool IsSolid => Kind is MaterialKind.Toon or MaterialKind.GreyScale or MaterialKind.Water && BaseColor.A >= 1;

    internal Renderer? Owner { get; private set; }

    public static Material Toon(string name, float outline = UnitOutline) =>
        new Material(name, MaterialKind.Toon).Set(MaterialProperty.OutlineWidth, outline);

    public static Material Water(string name, Color deep, Color shallow) =>
        new Material(name, MaterialKind.Water) { BaseColor = deep, ReceivesShadows = true }
            .Set(MaterialProperty.AccentColor, shallow);

    public Color ColorOf(string property, Color unset = default) => _colors.GetValueOrDefault(property, unset);

    public float NumberOf(string property, float unset = 0) => _numbers.GetValueOrDefault(property, unset);

    public Material Set(string property, Color color)
    {
        _colors[property] = color;
        Version++;
        return this;
    }

    public Material Set(string property, float number)
    {
        _numbers[property] = number;
        Version++;
        return this;
    }

    public Material Copy(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name ?? Name;
        copy.Owner = null;
        copy._colors = new(_colors);
        copy._numbers = new(_numbers);
        return copy;
    }

    public override string ToString() => Name;

    internal Material CopyFor(Renderer owner)
    {
        var copy = Copy();
        copy.Owner = owner;
        return copy;
    }
}
