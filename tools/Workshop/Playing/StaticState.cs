using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brelvanto.Workshop;

/// <summary>
/// Gives a new run the static fields that a new process would have. A field that is not read-only goes back to its first
/// value, and one that began as an empty collection gets a new one; read-only fields are constant tables and stay.
/// </summary>
internal static class StaticState
{
    private static readonly string[] GameAssemblies = ["Brelvanto.Corvanta", "Brelvanto.Scripts"];
    private static readonly List<(FieldInfo Field, Func<object?> FirstValue)> Fields = [];

    // Runs before any game code can have changed a field.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Remember()
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var assemblies = Array.ConvertAll(GameAssemblies, Assembly.Load);
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithBases).Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral))
        {
            var first = field.GetValue(null);
            Fields.Add((field, first switch
            {
                Array array => Copier((Array)array.Clone()),
                IEnumerable items and not string when !items.GetEnumerator().MoveNext() =>
                    () => Activator.CreateInstance(first.GetType()),
                _ => () => first,
            }));
        }

        static Func<object?> Copier(Array array) => array.Clone;
    }

    public static void Restore()
    {
        foreach (var (field, firstValue) in Fields)
            field.SetValue(null, firstValue());
    }

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is null ? [type] : [type, .. WithBases(type.BaseType)];
}
