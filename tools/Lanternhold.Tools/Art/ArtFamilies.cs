using System.Reflection;

namespace Lanternhold.Tools.Art;

/// <summary>
/// Marks a static method <c>void Write(string artFolder)</c> that composes one family of pictures (item icons,
/// creatures) from parts and palettes and writes them as SVG under content/art. `art` runs them all, or one by name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ArtFamilyAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

static class ArtFamilies
{
    static readonly (string Name, Action<string> Write)[] all =
    [
        .. from type in typeof(ArtFamilies).Assembly.GetTypes()
           from m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let family = m.GetCustomAttribute<ArtFamilyAttribute>()
           where family != null
           orderby family.Name
           select (family.Name, m.CreateDelegate<Action<string>>()),
    ];

    public static IEnumerable<string> Names => all.Select(f => f.Name);

    /// <summary>Writes every family (or the one named) into <paramref name="artFolder"/> (content/art).</summary>
    public static int Run(string artFolder, string? only, TextWriter output, TextWriter error)
    {
        var chosen = all.Where(f => only == null || f.Name == only).ToArray();
        if (chosen.Length == 0)
        {
            error.WriteLine($"no art family named '{only}'; the families are: {string.Join(", ", Names)}");
            return 2;
        }
        foreach (var (name, write) in chosen)
        {
            write(artFolder);
            output.WriteLine("art: " + name);
        }
        return 0;
    }
}
