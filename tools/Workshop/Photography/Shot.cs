using System.Reflection;

namespace Brelvanto.Workshop;

/// <summary>A screen of the game and the way to reach it.</summary>
public sealed record Shot(string Name, Action<GameRun> Stage)
{
    /// <summary>Every method that carries a <see cref="ShotAttribute"/>, by name.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ShotAttribute>()
           where mark is not null
           orderby mark.Name
           select new Shot(mark.Name, method.CreateDelegate<Action<GameRun>>()),
    ];
}
