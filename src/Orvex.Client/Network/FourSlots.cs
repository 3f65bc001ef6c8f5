namespace Orvex.Client;

/// <summary>Addresses four fields named for slots 1 to 4 by index, as the battle records keep their players.</summary>
public static class FourSlots
{
    /// <summary>Slots past the fourth read as empty.</summary>
    public static T Get<T>(byte index, in T first, in T second, in T third, in T fourth)
        where T : struct => index switch { 0 => first, 1 => second, 2 => third, 3 => fourth, _ => default };

    /// <summary>Writes to slots past the fourth are ignored.</summary>
    public static void Set<T>(byte index, in T value, ref T first, ref T second, ref T third, ref T fourth)
        where T : struct
    {
        switch (index)
        {
            case 0: first = value; break;
            case 1: second = value; break;
            case 2: third = value; break;
            case 3: fourth = value; break;
        }
    }
}
