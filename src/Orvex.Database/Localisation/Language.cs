namespace Orvex.Database;

/// <summary>A language of the texts; its name is the name of its file.</summary>
public enum Language : byte
{
    en,
    ru,
    es,
    pt,
}
