namespace Orvex.Engine;

/// <summary>A handle to an entity of a <see cref="World"/>. The default value names none.</summary>
/// <param name="Slot">Where its data lives; reused after its destruction.</param>
/// <param name="Serial">Its place in creation order; never reused.</param>
public readonly record struct Entity(int Slot, uint Serial)
{
    public static Entity None => default;

    public override string ToString() => this == None ? "Entity(none)" : $"Entity({Serial})";
}

/// <summary>Marks a component that keeps a destroyed entity, stripped of all others, until a system has removed it.</summary>
public interface ICleanupComponent;
