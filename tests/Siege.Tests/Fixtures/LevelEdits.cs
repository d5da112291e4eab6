using System.Text.Json.Nodes;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Tests.Game.Content;

namespace Siege.Tests.Fixtures;

/// <summary>
/// Copies of the shipped content whose first level is a small fixed shelter, so the gameplay tests' shots and
/// counts do not move when the shipped levels are redesigned: three waiting characters, the slingshot's foot at
/// (−14, −7) on flat ground at y = −7, two ice pillars under a plank and a roof, and one enemy between the pillars.
/// </summary>
internal static class LevelEdits
{
    public const string FixtureLevel = "levels/map0/level00.json";

    private static readonly Lazy<ContentCopy> Shared = new(() =>
    {
        var copy = Fixture();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => copy.Dispose();
        return copy;
    });

    /// <summary>A content folder, shared by the tests that do not change it, with the fixed first level.</summary>
    public static string Folder => Shared.Value.Folder;

    /// <summary>A fresh copy with the fixed first level, for a test that edits it further.</summary>
    public static ContentCopy Fixture()
    {
        var copy = new ContentCopy();
        File.WriteAllText(copy.PathOf(FixtureLevel), FixtureJson);
        return copy;
    }

    /// <summary>A copy whose maps all end and begin with the fixed level, so a known shot wins on either side of a map change.</summary>
    public static ContentCopy AtMapEnds()
    {
        var copy = Fixture();
        var maps = JsonNode.Parse(File.ReadAllText(copy.PathOf(ContentPaths.Maps)))!.AsArray().Count;
        for (var m = 0; m < maps; m++)
        {
            File.WriteAllText(copy.PathOf(ContentPaths.Level(m, 0)), FixtureJson);
            File.WriteAllText(copy.PathOf(ContentPaths.Level(m, LevelManagerSo.LevelsPerMap - 1)), FixtureJson);
        }
        return copy;
    }

    /// <summary>The fixed first level waits with <paramref name="kinds"/>; the last one flies first.</summary>
    public static ContentCopy WithCharacters(params TypeCharacter[] kinds)
    {
        var copy = Fixture();
        copy.Edit(FixtureLevel, node =>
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

    private const string FixtureJson = """
{
  "DataLevelsBlocks": [
    {
      "Position": [5.5, -6, 0],
      "RotationZ": 90,
      "IsKinematic": false,
      "IndexType": 1,
      "FreezeRotationZ": false,
      "HingeFrictionRigidbody": -1
    },
    {
      "Position": [8.5, -6, 0],
      "RotationZ": 90,
      "IsKinematic": false,
      "IndexType": 1,
      "FreezeRotationZ": false,
      "HingeFrictionRigidbody": -1
    },
    {
      "Position": [7, -4.75, 0],
      "RotationZ": 0,
      "IsKinematic": false,
      "IndexType": 2,
      "FreezeRotationZ": false,
      "HingeFrictionRigidbody": -1
    },
    {
      "Position": [7, -4, 0],
      "RotationZ": 0,
      "IsKinematic": false,
      "IndexType": 3,
      "FreezeRotationZ": false,
      "HingeFrictionRigidbody": -1
    }
  ],
  "DataLevelsEnemies": [
    {
      "Position": [7, -6.5, 0],
      "SizeEnemy": [1, 1, 1],
      "Type": 0,
      "IsKinematic": false
    }
  ],
  "DataLevelsTanksExplosives": [],
  "DataLevelsBalloons": [],
  "DataLevelsCollectables": [
    {
      "Position": [-5, -3, 0],
      "Type": 0
    }
  ],
  "DataLevelsGrassInteractive": [
    {
      "Position": [-10, -6.8, 0],
      "RotationZ": 0,
      "Type": 0
    },
    {
      "Position": [-2, -6.8, 0],
      "RotationZ": 0,
      "Type": 1
    }
  ],
  "DataLevelEdgeCollider2DPoints": [
    {
      "ColliderEdges": [
        [-45, -7.1],
        [45, -7.1]
      ]
    }
  ],
  "DataLevelSpriteShapes": [
    {
      "SortingOrder": 0,
      "ShapeTangentMode": [
        "Linear",
        "Linear",
        "Linear",
        "Linear"
      ],
      "Positions": [
        [-45, -7, 0],
        [45, -7, 0],
        [45, -11.5, 0],
        [-45, -11.5, 0]
      ],
      "LeftTangent": [
        [0, 0, 0],
        [0, 0, 0],
        [0, 0, 0],
        [0, 0, 0]
      ],
      "RightTangent": [
        [0, 0, 0],
        [0, 0, 0],
        [0, 0, 0],
        [0, 0, 0]
      ],
      "IndexSprite": [0, 0, 0, 0]
    }
  ],
  "DataLevelCharacter": [
    {
      "TypeCharacter": "BirdYellow",
      "Position": [-17.7, -6.55]
    },
    {
      "TypeCharacter": "BirdYellow",
      "Position": [-16.6, -6.55]
    },
    {
      "TypeCharacter": "BirdYellow",
      "Position": [-15.5, -6.55]
    }
  ],
  "SizeCamera": 100,
  "PositionHonda": [-14, -7, 0],
  "SpriteTutorial": null,
  "PositionSpriteTutorial": [0, 0],
  "PositionHand": [0, 0]
}
""";

    /// <summary>Shipped level <paramref name="level"/> of map 0, also holding a balloon above the slingshot and a pinned tank far to the right.</summary>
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
}
