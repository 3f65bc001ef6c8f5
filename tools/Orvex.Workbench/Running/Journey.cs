using System.Reflection;

namespace Orvex.Workbench;

/// <summary>A script that plays the whole game as a player does.</summary>
internal sealed record Journey(string Name, bool OnRequest, Action<Player> Play)
{
    private static readonly IReadOnlyList<Journey> Marked =
    [
        .. from type in typeof(Journey).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
           let mark = method.GetCustomAttribute<JourneyAttribute>()
           where mark is not null
           orderby mark.Name
           select new Journey(mark.Name, mark.OnRequest, method.CreateDelegate<Action<Player>>()),
    ];

    public static IReadOnlyList<Journey> All { get; } = [.. Marked, .. Tour.Of(Marked)];

    /// <summary>
    /// The journey of a name and its chapters; without a name, every journey that is not on request. A journey on request
    /// is played when it, or the journey whose chapter it is, is asked for.
    /// </summary>
    public static List<Journey> Matching(string? name) =>
        [.. All.Where(journey => name is null ? !journey.OnRequest : journey.Name == name || journey.Name.StartsWith(name + "/"))];
}
