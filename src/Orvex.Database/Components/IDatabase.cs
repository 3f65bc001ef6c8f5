namespace Orvex.Database;

/// <summary>A fixed-size record whose database form is its memory image, so its field order and types are the format.</summary>
public interface IDatabase;
