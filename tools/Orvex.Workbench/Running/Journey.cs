using System.Reflection;

namespace Orvex.Workbench;

/// <summary>A script that plays the whole game as a player does.</summary>
internal sealed record Journey(string Name, bool OnRequest, Action<Player> Play)
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. from type in typeof(Journey).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<JourneyAttribute>()
           where mark is not null
           orderby mark.Name
           select new Journey(mark.Name, mark.OnRequest, method.CreateDelegate<Action<Player>>()),
    ];

    /// <summary>The journey of a name and its chapters; without a name, every journey that is not on request.</summary>
    public static List<Journey> Matching(string? name) =>
        [.. All.Where(journey => journey.Name == name || (!journey.OnRequest && (name is null || journey.Name.StartsWith(name + "/"))))];
}
