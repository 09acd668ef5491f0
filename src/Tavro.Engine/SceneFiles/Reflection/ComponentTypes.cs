/*
 * Finds component types by the names that scenes write, from one table keyed by simple name, which
 * reflection builds on first use. Exists and Find both read that table, and Prepare only has it
 * built sooner, on another thread.
 */
using System.Reflection;

namespace Tavro.Engine.SceneFiles;

/// <summary>The component types that scenes can name: those of every Tavro assembly beside the program.</summary>
internal static class ComponentTypes
{
    private static readonly Lazy<ILookup<string, Type>> ByName = new(Discover);

    public static Type Find(Datum name)
    {
        // For "Ui.Bar" this looks up "Bar" and keeps types whose full name ends in ".Ui.Bar"; the
        // leading dot keeps "MyUi.Bar" out.
        var simple = name.Text[(name.Text.LastIndexOf('.') + 1)..];
        var matches = ByName
            .Value[simple]
            .Where(type => $".{FullName(type)}".EndsWith($".{name.Text}", StringComparison.Ordinal))
            .ToList();
        // A public type wins over hidden namesakes; if several remain, the name is ambiguous and
        // throws.
        if (matches.Count > 1 && matches.Exists(type => type.IsPublic))
            matches.RemoveAll(type => !type.IsPublic);
        return matches switch
        {
            [var only] => only,
            [] => throw name.Unknown("component", ByName.Value.Select(group => group.Key)),
            _ => throw name.Error($"{name} could be {string.Join(" or ", matches.Select(FullName))}"),
        };
    }

    public static bool Exists(string name) => ByName.Value.Contains(name);

    /// <summary>Starts the search early, so that it runs while files are being read.</summary>
    public static void Prepare()
    {
        if (!ByName.IsValueCreated)
            Task.Run(() => ByName.Value);
    }

    /// <summary>
    /// .NET joins a nested type to its outer one with "+", where scenes write a dot.
    /// </summary>
    private static string FullName(Type type) => type.FullName!.Replace('+', '.');

    private static ILookup<string, Type> Discover() =>
        Directory
            .EnumerateFiles(AppContext.BaseDirectory, "Tavro.*.dll")
            .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters)
            .ToLookup(type => type.Name);
}
