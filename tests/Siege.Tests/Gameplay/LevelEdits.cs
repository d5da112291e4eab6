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

    /// <summary>Level <paramref name="level"/> of map 0 also holds a balloon floating above the slingshot and a pinned tank on the ground far to the right.</summary>
    public static ContentCopy WithBalloonAndTank(int level)
    {
        var copy = new ContentCopy();
        copy.Edit($"levels/map0/level{level:00}.json", node =>
        {
            node["DataLevelsBalloons"] = new JsonArray(new JsonObject { ["Position"] = new JsonArray(-10f, 6f, 0f), ["Type"] = 0 });
            node["DataLevelsTanksExplosives"] = new JsonArray(new JsonObject
            {
                ["Position"] = new JsonArray(20f, -6f, 0f),
                ["RotationZ"] = 0f,
                ["IsKinematic"] = true,
            });
        });
        return copy;
    }

    /// <summary>
    /// Level 0 of map 0 with a small shelter of ice: two upright slabs, a plank roof and a cap, one enemy under the roof,
    /// so shot tests keep their target whatever the authored first level holds.
    /// </summary>
    public static ContentCopy WithShelter()
    {
        var copy = new ContentCopy();
        copy.Edit("levels/map0/level00.json", node =>
        {
            node["DataLevelsBlocks"] = new JsonArray(
                Block(5.5f, -6f, 90f, 1), Block(8.5f, -6f, 90f, 1), Block(7f, -4.75f, 0f, 2), Block(7f, -4f, 0f, 3));
            node["DataLevelsEnemies"] = new JsonArray(new JsonObject
            {
                ["Position"] = new JsonArray(7f, -6.5f, 0f),
                ["SizeEnemy"] = new JsonArray(1f, 1f, 1f),
                ["Type"] = 0,
                ["IsKinematic"] = false,
            });
        });
        return copy;
    }

    private static JsonObject Block(float x, float y, float rotation, int kind) => new()
    {
        ["Position"] = new JsonArray(x, y, 0f),
        ["RotationZ"] = rotation,
        ["IsKinematic"] = false,
        ["IndexType"] = kind,
        ["FreezeRotationZ"] = false,
        ["HingeFrictionRigidbody"] = -1,
    };
}
