namespace Siege.Engine;

/// <summary>Templates by name, so data can refer to them.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    /// <summary>Registers <paramref name="template"/> under its name, replacing one of the same name.</summary>
    public void Add(Template template) => _templates[template.Name] = template;

    /// <summary>True when a template called <paramref name="name"/> is registered.</summary>
    public bool Contains(string name) => _templates.ContainsKey(name);

    /// <summary>The template called <paramref name="name"/>.</summary>
    /// <exception cref="KeyNotFoundException">None is registered under that name.</exception>
    public Template Get(string name) =>
        _templates.TryGetValue(name, out var t)
            ? t
            : throw new KeyNotFoundException($"No template named '{name}' is registered.");
}
