/*
 * Finds templates by reflection over the assembly that holds GameContent and gives each a readable
 * name, in an order that does not depend on how reflection lists the types.
 */
using System.Reflection;

namespace Velkori.Playtest;

/// <summary>Every template that the content names in a public static field, alone or in a list.</summary>
public static class Catalogue
{
    /// <summary>
    /// The second sort is stable and puts single fields before lists, so DistinctBy keeps a
    /// template's own field name when a list holds it too.
    /// </summary>
    public static IEnumerable<(string Name, Template Template)> Templates() =>
        typeof(GameContent).Assembly.GetTypes()
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Template) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>)))
            .OrderBy(field => field.FieldType != typeof(Template))
            .SelectMany(Entries)
            .DistinctBy(entry => entry.Template);

    /// <summary>
    /// OfType drops the empty places of a list.
    /// </summary>
    private static IEnumerable<(string Name, Template Template)> Entries(FieldInfo field) => field.GetValue(null) switch
    {
        Template template => [($"{field.DeclaringType!.Name}.{field.Name}", template)],
        IEnumerable<Template?> list => list.OfType<Template>().Select(template => ($"{field.DeclaringType!.Name}: {template}", template)),
        _ => [],
    };
}
