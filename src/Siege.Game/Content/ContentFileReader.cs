using System.Text.Json;

namespace Siege.Game.Content;

/// <summary>Reads one content file into its asset type, turning every failure into one <see cref="ContentException"/>.</summary>
internal sealed class ContentFileReader
{
    private readonly string _folder;
    private readonly string _displayRoot;
    private readonly JsonSerializerOptions _references;
    private readonly JsonSerializerOptions _definitions;

    public ContentFileReader(string folder, ContentNames names)
    {
        _folder = folder;
        _displayRoot = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        _references = ContentJson.CreateOptions(names);
        _definitions = ContentJson.CreateOptions(names, definingAssets: true);
    }

    public string Folder => _folder;

    /// <summary>The name used in messages: the content folder's own name, then the path inside it.</summary>
    public string Display(string relativePath) => $"{_displayRoot}/{relativePath}";

    public T Read<T>(string relativePath) where T : class => Read<T>(relativePath, _references);

    /// <summary>Reads a file that defines named physics materials or material properties.</summary>
    public T ReadDefinitions<T>(string relativePath) where T : class => Read<T>(relativePath, _definitions);

    private T Read<T>(string relativePath, JsonSerializerOptions options) where T : class
    {
        var file = Display(relativePath);
        var fullPath = Path.Combine(_folder, relativePath);
        if (!File.Exists(fullPath))
            throw new ContentException(file, "$", "the file is missing");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(fullPath);
        }
        catch (IOException e)
        {
            throw new ContentException(file, "$", $"the file cannot be read ({e.Message})", e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ContentException(file, "$", $"the file cannot be read ({e.Message})", e);
        }
        return Parse<T>(bytes, file, options);
    }

    /// <summary>Reads a level that does not live in the content folder (the player's own), named <paramref name="file"/> in messages.</summary>
    public T Parse<T>(byte[] bytes, string file) where T : class => Parse<T>(bytes, file, _references);

    private static T Parse<T>(byte[] bytes, string file, JsonSerializerOptions options) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, options)
                ?? throw new ContentException(file, "$", $"expected {Describe(typeof(T))}, found null");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Path ?? "$", Explain(e), e);
        }
    }

    /// <summary>The problem without the serializer's trailing "Path: ... | LineNumber: ..." and with a 1-based line.</summary>
    private static string Explain(JsonException e)
    {
        var message = e.Message;
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut >= 0) message = message[..cut];
        message = message.TrimEnd('.', ' ');
        return e.LineNumber is { } line ? $"{message} (line {line + 1})" : message;
    }

    private static string Describe(Type type) =>
        type.IsArray ? "an array" : "an object";
}
