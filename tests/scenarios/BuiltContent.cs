using System.Reflection;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>Everything the booted game can put on screen: its scenes and every template, however deeply held.</summary>
internal static class BuiltContent
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>
    /// The nodes of the loaded scenes and of a fresh copy of each template that is registered, kept in a static field
    /// of the content, or held by a component of one already built: popups and list cells are built only when shown.
    /// </summary>
    public static List<Node> Nodes()
    {
        HashSet<Template> built = [.. Assets.Paths.Select(path => Assets.Load<Template>(path)).OfType<Template>()];
        built.UnionWith(typeof(EntryPoint).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => field.GetValue(null)).OfType<Template>());
        List<Node> nodes = [.. Scenes.Roots.Concat(built.Select(template => template.Build())).SelectMany(Branch)];
        for (int from = 0; from < nodes.Count; from++)
        {
            Template[] held = [.. nodes[from].Components.SelectMany(HeldTemplates).Where(built.Add)];
            nodes.AddRange(held.SelectMany(template => Branch(template.Build())));
        }

        return nodes;
    }

    private static IEnumerable<Node> Branch(Node root) => root.Branch();

    private static IEnumerable<Template> HeldTemplates(Component component) => component.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(field => field.GetValue(component))
        .SelectMany(value => value as IEnumerable<Template> ?? (value is Template one ? [one] : []));
}
