/*
 * Maps template names to templates by case-sensitive ordinal comparison; adding a second template
 * under a name replaces the first, and getting an unknown name throws.
 */
namespace Siege.Engine;

/// <summary>Templates by name, so data can refer to them.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public void Add(Template template) => _templates[template.Name] = template;

    public bool Contains(string name) => _templates.ContainsKey(name);

    public Template Get(string name) =>
        _templates.TryGetValue(name, out var t)
            ? t
            : throw new KeyNotFoundException($"No template named '{name}' is registered.");
}
