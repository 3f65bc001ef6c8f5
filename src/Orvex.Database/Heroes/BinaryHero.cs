namespace Orvex.Database;

/// <summary>A hero, whose body and skills are those of its minion entity.</summary>
public struct BinaryHero
{
    public ushort index;
    public ushort minion;
    public string title;
    public string description;
    public BinaryHeroType type;
    public string prefab;
    public string icon;
    public string second_name;

    /// <summary>An HTML colour text.</summary>
    public string color;

    public HeroPrice price;
}

/// <summary>Who plays a hero.</summary>
public enum BinaryHeroType
{
    None,
    Player,
    Ai,
}
