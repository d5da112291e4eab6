using System.Text.Json;
using Siege.Game.Levels;

namespace Siege.Game.Content;

/// <summary>How many levels the content folder holds, read from the map list alone, so flags can be checked before anything loads.</summary>
public static class ContentLevelCount
{
    /// <summary>42 per appearance record of levels/maps.json; a file that is missing or not a JSON array throws <see cref="ContentException"/>.</summary>
    public static int Read(string contentFolder)
    {
        var file = $"{ContentFolder.Name}/{ContentPaths.Maps}";
        var path = Path.Combine(contentFolder, ContentPaths.Maps);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.ValueKind == JsonValueKind.Array
                ? document.RootElement.GetArrayLength() * LevelManagerSo.LevelsPerMap
                : throw new ContentException(file, "$", "expected an array of map appearance records");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "$", $"the file cannot be read ({e.Message})", e);
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Path ?? "$", "not valid JSON", e);
        }
    }
}
