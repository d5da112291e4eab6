using System.Text.Json.Nodes;
using Siege.Game;
using Siege.Tests.Game.Content;

namespace Siege.Tests.Gameplay;

/// <summary>A throw-away copy of the shipped content with one level's character queue replaced.</summary>
internal static class LevelEdits
{
    /// <summary>Level <paramref name="level"/> of map 0 waits with <paramref name="kinds"/>; the last one flies first.</summary>
    public static ContentCopy WithCharacters(int level, params TypeCharacter[] kinds)
    {
        var copy = new ContentCopy();
        copy.Edit($"levels/map0/level{level:00}.json", node =>
        {
            var queue = new JsonArray();
            for (var i = 0; i < kinds.Length; i++)
                queue.Add(new JsonObject
                {
                    ["TypeCharacter"] = kinds[i].ToString(),
                    ["Position"] = new JsonArray(-17.7f + 1.1f * i, -6.55f),
                });
            node["DataLevelCharacter"] = queue;
        });
        return copy;
    }
}
