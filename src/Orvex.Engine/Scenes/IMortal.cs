using System.Diagnostics.CodeAnalysis;

namespace Orvex.Engine;

/// <summary>Something that can be destroyed while others still refer to it. Its fields stay readable afterwards.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>Tests that treat a destroyed thing as absent.</summary>
public static class Mortals
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed: <c>target.IfExists()?.Hide()</c>.</summary>
    public static T? IfExists<T>(this T? thing) where T : class, IMortal => thing.Exists() ? thing : null;
}
