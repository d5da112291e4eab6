/*
 * Breaks one thing at a time in a copy of the shipped content and checks that loading it throws a
 * ContentException with the right file, JSON path and problem. The two dictionaries hold the cases
 * by name; the theories receive the names, look the case up and pass it to AssertRejected, which
 * applies the break, loads and compares. The rest of the content must be valid, as an error
 * reported earlier in another file would fail the case. Two further tests cover an optional list
 * and a missing folder.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Siege.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Content;

/// <summary>Every broken content file stops the load with one message naming the file, the place and the problem.</summary>
public sealed class ContentValidationTests : IDisposable
{
    /// <summary>
    /// Most level cases break this file, so it must keep what they index: at least six blocks, an
    /// enemy, a pick-up, two grass pieces, a terrain shape and an edge collider. It is also index 3
    /// of the loaded levels.
    /// </summary>
    private const string Level = "levels/map0/level03.json";
    /// <summary>
    /// Used for the balloon case, which needs a level with at least one balloon to change.
    /// </summary>
    private const string BalloonLevel = "levels/map0/level04.json";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one breaks its own
    /// fresh copy and no damage carries over to the next.
    /// </summary>
    private readonly ContentCopy _content = new();

    /// <summary>
    /// xUnit calls this after each case, also when an assertion failed, so the copied folder does
    /// not stay behind.
    /// </summary>
    public void Dispose() => _content.Dispose();

    /// <summary>
    /// One broken file and the report expected for it. File is relative to the content folder with
    /// forward slashes, Path must match exactly, and Problem needs to be only a part of the
    /// reported text. Break does the damage and runs only when the case is tested, so creating the
    /// dictionaries touches no files.
    /// </summary>
    private sealed record Case(string File, string Path, string Problem, Action<ContentCopy> Break);

    /// <summary>
    /// Builds a case whose damage can be made in the parsed JSON tree. Cases that delete or copy
    /// files, or need text that such a tree cannot hold, such as a member given twice, broken
    /// syntax or the number 1e999, construct Case directly and work on the file itself.
    /// </summary>
    private static Case Edit(string file, string path, string problem, Action<JsonNode> edit) =>
        new(file, path, problem, c => c.Edit(file, edit));

    /// <summary>
    /// Level cases sit just past a limit: kind 46 where 45 is the last, or 141 pieces where 140 are
    /// allowed. The play area and the visible area are separate rules, so an enemy at x = 75 breaks
    /// the first and one at x = 35 only the second, whose range ends at 28.45. Nodes are cloned
    /// because a JsonNode can have only one parent. The text replacements depend on the file's
    /// spacing: if they match nothing, the level stays valid and the case fails for want of an
    /// exception.
    /// </summary>
    private static readonly Dictionary<string, Case> LevelCases = new()
    {
        ["block kind beyond the list"] = Edit(Level, "$.DataLevelsBlocks[0].IndexType", "46 is out of range: block kinds go from 0 to 45",
            n => n["DataLevelsBlocks"]![0]!["IndexType"] = 46),
        ["hinge beyond the level's blocks"] = Edit(Level, "$.DataLevelsBlocks[0].HingeFrictionRigidbody", "99 is out of range: the level's blocks (negative for none) go from 0 to",
            n => n["DataLevelsBlocks"]![0]!["HingeFrictionRigidbody"] = 99),
        ["hinge to itself"] = Edit(Level, "$.DataLevelsBlocks[5].HingeFrictionRigidbody", "cannot be hinged to itself",
            n => n["DataLevelsBlocks"]![5]!["HingeFrictionRigidbody"] = 5),
        ["block placed inside another"] = Edit(Level, "$.DataLevelsBlocks[1].Position", "block 1 overlaps block 0 by",
            n => n["DataLevelsBlocks"]![1]!["Position"] = n["DataLevelsBlocks"]![0]!["Position"]!.DeepClone()),
        ["enemy kind beyond the list"] = Edit(Level, "$.DataLevelsEnemies[0].Type", "3 is out of range: enemy kinds go from 0 to 2",
            n => n["DataLevelsEnemies"]![0]!["Type"] = 3),
        ["negative balloon kind"] = Edit(BalloonLevel, "$.DataLevelsBalloons[0].Type", "-1 is out of range: balloon kinds go from 0 to 2",
            n => n["DataLevelsBalloons"]![0]!["Type"] = -1),
        ["collectable kind beyond the list"] = Edit(Level, "$.DataLevelsCollectables[0].Type", "2 is out of range: collectable kinds go from 0 to 1",
            n => n["DataLevelsCollectables"]![0]!["Type"] = 2),
        ["grass kind beyond the list"] = Edit(Level, "$.DataLevelsGrassInteractive[1].Type", "3 is out of range: grass kinds go from 0 to 2",
            n => n["DataLevelsGrassInteractive"]![1]!["Type"] = 3),
        ["nine characters"] = Edit(Level, "$.DataLevelCharacter", "expected 1 to 8 characters, found 9",
            n => { var q = n["DataLevelCharacter"]!.AsArray(); while (q.Count < 9) q.Add(q[0]!.DeepClone()); }),
        ["no character"] = Edit(Level, "$.DataLevelCharacter", "expected 1 to 8 characters, found 0",
            n => n["DataLevelCharacter"] = new JsonArray()),
        ["eight pick-ups"] = Edit(Level, "$.DataLevelsCollectables", "at most 7 pick-ups, found 8",
            n => { var q = n["DataLevelsCollectables"]!.AsArray(); var first = q[0] ?? throw new InvalidOperationException("level 3-4 has a pick-up"); while (q.Count < 8) q.Add(first.DeepClone()); }),
        ["no enemy"] = Edit(Level, "$.DataLevelsEnemies", "a level needs at least one enemy, or it can never be won",
            n => n["DataLevelsEnemies"] = new JsonArray()),
        ["short tangent array"] = Edit(Level, "$.DataLevelSpriteShapes[0].LeftTangent", "expected at least 4 entries, one per point of Positions, found 3",
            n => n["DataLevelSpriteShapes"]![0]!["LeftTangent"]!.AsArray().RemoveAt(3)),
        ["edge sprite beyond the profile"] = Edit(Level, "$.DataLevelSpriteShapes[0].IndexSprite[2]", "1 is out of range: edge sprites of the map's terrain profile go from 0 to 0",
            n => n["DataLevelSpriteShapes"]![0]!["IndexSprite"]![2] = 1),
        ["edge collider of one point"] = Edit(Level, "$.DataLevelEdgeCollider2DPoints[0].ColliderEdges", "an edge collider needs at least two distinct points, got 1 point(s) with 1 distinct",
            n => n["DataLevelEdgeCollider2DPoints"]![0]!["ColliderEdges"]!.AsArray().RemoveAt(1)),
        ["edge collider of one point twice"] = Edit(Level, "$.DataLevelEdgeCollider2DPoints[0].ColliderEdges", "an edge collider needs at least two distinct points, got 2 point(s) with 1 distinct",
            n => n["DataLevelEdgeCollider2DPoints"]![0]!["ColliderEdges"] = new JsonArray(new JsonArray(0, -7), new JsonArray(0, -7))),
        ["camera without a field of view"] = Edit(Level, "$.SizeCamera", "field of view in degrees between 0 and 180, found 0",
            n => n["SizeCamera"] = 0),
        ["list left out"] = Edit(Level, "$", "missing required properties including: 'DataLevelsTanksExplosives'",
            n => n.AsObject().Remove("DataLevelsTanksExplosives")),
        ["list set to null"] = Edit(Level, "$.DataLevelsEnemies", "doesn't allow setting null",
            n => n["DataLevelsEnemies"] = null),
        ["misspelt member"] = Edit(Level, "$.DataLevelBlocks", "'DataLevelBlocks' could not be mapped",
            n => { var o = n.AsObject(); var v = o["DataLevelsBlocks"]!.DeepClone(); o.Remove("DataLevelsBlocks"); o["DataLevelBlocks"] = v; }),
        ["unknown character kind"] = Edit(Level, "$.DataLevelCharacter[0].TypeCharacter", "'BirdBlue' is not a TypeCharacter; expected one of BirdYellow, BirdBrowHorse",
            n => n["DataLevelCharacter"]![0]!["TypeCharacter"] = "BirdBlue"),
        ["character kind as a number"] = Edit(Level, "$.DataLevelCharacter[0].TypeCharacter", "expected the name of a TypeCharacter",
            n => n["DataLevelCharacter"]![0]!["TypeCharacter"] = 2),
        ["unknown tutorial sprite"] = Edit(Level, "$.SpriteTutorial", "there is no sprite named 'tutorial_nope'",
            n => n["SpriteTutorial"] = "tutorial_nope"),
        ["2D position for a 3D one"] = Edit(Level, "$.PositionHonda", "expected an array of 3 numbers",
            n => n["PositionHonda"] = new JsonArray(1, 2)),
        ["coordinate too large for a float"] = new(Level, "$.DataLevelsBlocks[0].Position", "expected a finite number that fits a float, found 1e999",
            c => File.WriteAllText(c.PathOf(Level), Regex.Replace(File.ReadAllText(c.PathOf(Level)), @"""Position"": \[[^,\]]+", "\"Position\": [1e999", RegexOptions.None, TimeSpan.FromSeconds(1)))),
        ["rotation too large for a float"] = Edit(Level, "$.DataLevelsBlocks[1].RotationZ", "expected a finite number that fits a float, found -4E+38",
            n => n["DataLevelsBlocks"]![1]!["RotationZ"] = -4e38),
        ["huge enemy"] = Edit(Level, "$.DataLevelsEnemies[0].SizeEnemy", "expected a scale above 0 and at most 8 on every axis, found (1E+20, 1E+20, 1)",
            n => n["DataLevelsEnemies"]![0]!["SizeEnemy"] = new JsonArray(1e20, 1e20, 1)),
        ["enemy of no size"] = Edit(Level, "$.DataLevelsEnemies[0].SizeEnemy", "found (0, 0, 0)",
            n => n["DataLevelsEnemies"]![0]!["SizeEnemy"] = new JsonArray(0, 0, 0)),
        ["mirrored enemy"] = Edit(Level, "$.DataLevelsEnemies[0].SizeEnemy", "found (-1, 1, 1)",
            n => n["DataLevelsEnemies"]![0]!["SizeEnemy"] = new JsonArray(-1, 1, 1)),
        ["enemy beyond the right wall"] = Edit(Level, "$.DataLevelsEnemies[0].Position", "(75, 0) is outside the play area",
            n => n["DataLevelsEnemies"]![0]!["Position"] = new JsonArray(75, 0, 0)),
        ["block under the floor"] = Edit(Level, "$.DataLevelsBlocks[2].Position", "(5, -30) is outside the play area",
            n => n["DataLevelsBlocks"]![2]!["Position"] = new JsonArray(5, -30, 0)),
        ["collectable above the walls"] = Edit(Level, "$.DataLevelsCollectables[0].Position", "is outside the play area",
            n => n["DataLevelsCollectables"]![0]!["Position"] = new JsonArray(0, 500, 0)),
        ["slingshot beyond the left wall"] = Edit(Level, "$.PositionHonda", "(-61, -5) is outside the play area",
            n => n["PositionHonda"] = new JsonArray(-61, -5, 0)),
        ["waiting character under the floor"] = Edit(Level, "$.DataLevelCharacter[0].Position", "is outside the play area",
            n => n["DataLevelCharacter"]![0]!["Position"] = new JsonArray(-16, -40)),
        ["ground edge out of the area"] = Edit(Level, "$.DataLevelEdgeCollider2DPoints[0].ColliderEdges[0]", "is outside the play area",
            n => n["DataLevelEdgeCollider2DPoints"]![0]!["ColliderEdges"]![0] = new JsonArray(-100, -5)),
        ["terrain point out of the area"] = Edit(Level, "$.DataLevelSpriteShapes[0].Positions[1]", "is outside the play area",
            n => n["DataLevelSpriteShapes"]![0]!["Positions"]![1] = new JsonArray(0, -25, 0)),
        ["endless terrain tangent"] = Edit(Level, "$.DataLevelSpriteShapes[0].RightTangent[0]", "expected a tangent no longer than 120",
            n => n["DataLevelSpriteShapes"]![0]!["RightTangent"]![0] = new JsonArray(500, 0, 0)),
        ["more pieces than a collapse can simulate in time"] = Edit(Level, "$.DataLevelsBlocks", "the level holds 141 pieces (blocks, tanks and balloons); more than 140",
            n => { var blocks = n["DataLevelsBlocks"]!.AsArray(); while (blocks.Count < 141) blocks.Add(blocks[0]!.DeepClone()); }),
        ["enemy beyond the widest view"] = Edit(Level, "$.DataLevelsEnemies[0].Position", "(35, -6) lies outside what the player can see: expected x within -28.45..28.45",
            n => n["DataLevelsEnemies"]![0]!["Position"] = new JsonArray(35, -6, 0)),
        ["structure wider than the widest view"] = Edit(Level, "$.DataLevelsBlocks[0].Position", "(-30, -6) lies outside what the player can see",
            n => n["DataLevelsBlocks"]![0]!["Position"] = new JsonArray(-30, -6, 0)),
        ["pick-up above the widest view"] = Edit(Level, "$.DataLevelsCollectables[0].Position", "y within -8.5..23.51",
            n => n["DataLevelsCollectables"]![0]!["Position"] = new JsonArray(0, 30, 0)),
        ["slingshot below the ground line"] = Edit(Level, "$.PositionHonda", "(-14, -9) lies outside what the player can see",
            n => n["PositionHonda"] = new JsonArray(-14, -9, 0)),
        ["number as text"] = Edit(Level, "$.SizeCamera", "expected a number",
            n => n["SizeCamera"] = "100"),
        ["member given twice"] = new(Level, "$.SizeCamera", "Duplicate",
            c => File.WriteAllText(c.PathOf(Level), File.ReadAllText(c.PathOf(Level)).Replace("\"SizeCamera\": 100,", "\"SizeCamera\": 100, \"SizeCamera\": 90,"))),
        ["not JSON"] = new(Level, "$", "line 1", c => File.WriteAllText(c.PathOf(Level), "{ not json")),
        ["missing level file"] = new("levels/map0/level41.json", "$", "the file is missing", c => File.Delete(c.PathOf("levels/map0/level41.json"))),
        ["a 43rd level"] = new("levels/map0/level42.json", "$", "a map holds exactly 42 levels",
            c => File.Copy(c.PathOf(Level), c.PathOf("levels/map0/level42.json"))),
        ["appearance record without levels"] = new("levels/map1", "$", "the folder is missing: levels/maps.json has an appearance record for map 1",
            c => Directory.Delete(c.PathOf("levels/map1"), recursive: true)),
    };

    /// <summary>
    /// Cases for the files shared by all levels. Limits are again missed narrowly: layer 32 after
    /// 31, or a maximum of 50 equal to its minimum. The polygons fail for different reasons: a
    /// repeated corner leaves 2 distinct points, three points on the diagonal enclose nothing, legs
    /// of 0.0001 give an area of only 0.000000005, and in the crossing one the first and third
    /// sides meet near (0.133, 0.133). The value 1e300 fits a double and can be set in the tree,
    /// whereas 1e999 has to be written as text.
    /// </summary>
    private static readonly Dictionary<string, Case> AssetCases = new()
    {
        ["six character kinds"] = Edit("kinds/characters.json", "$", "expected exactly 7 character kinds",
            n => n.AsArray().RemoveAt(6)),
        ["three eye pictures"] = Edit("kinds/characters.json", "$[2].spritesEyes", "expected at least 4 eye pictures",
            n => n[2]!["spritesEyes"]!.AsArray().RemoveAt(3)),
        ["unknown break clip"] = Edit("kinds/block_types.json", "$[3].audioClipExplosion", "there is no sound clip named 'block_break_9'",
            n => n[3]!["audioClipExplosion"] = "block_break_9"),
        ["threshold of another material"] = Edit("kinds/block_types.json", "$[0].damage", "material BlockBlue breaks at DamageBlue, found DamageGrey",
            n => n[0]!["damage"] = "DamageGrey"),
        ["unknown physics material"] = Edit("kinds/blocks.json", "$[4].PhysicsMaterial2D", "there is no physics material named 'rubber'",
            n => n[4]!["PhysicsMaterial2D"] = "rubber"),
        ["layer beyond 31"] = Edit("kinds/blocks.json", "$[0].LayerMask", "32 is not a physics layer",
            n => n[0]!["LayerMask"] = 32),
        ["block kind without a collider"] = Edit("kinds/blocks.json", "$[0]", "the kind uses no collider",
            n => n[0]!["BoxCollider"] = false),
        ["unknown block sprite"] = Edit("kinds/blocks.json", "$[1].SpriteMain", "there is no sprite named 'block_0_oval'",
            n => n[1]!["SpriteMain"] = "block_0_oval"),
        ["list capacity not a power of two"] = Edit("pools.json", "$.Blocks.ListCapacity", "expected a power of two up to 512, found 12",
            n => n["Blocks"]!["ListCapacity"] = 12),
        ["unknown template"] = Edit("pools.json", "$.Enemies.Template", "there is no template named 'Enemies'",
            n => n["Enemies"]!["Template"] = "Enemies"),
        ["duplicate skin key"] = Edit("skins.json", "$.dataSkins[1].key", "the key 'honda_0' is used by an earlier skin",
            n => n["dataSkins"]![1]!["key"] = "honda_0"),
        ["default skin for sale"] = Edit("skins.json", "$.dataSkins[0].freeSkin", "must be free",
            n => n["dataSkins"]![0]!["freeSkin"] = false),
        ["negative skin price"] = Edit("skins.json", "$.dataSkins[2].priceSkin", "a price must not be negative, found -300",
            n => n["dataSkins"]![2]!["priceSkin"] = -300),
        ["skin without a price"] = Edit("skins.json", "$.dataSkins[2]", "missing required properties including: 'priceSkin'",
            n => n["dataSkins"]![2]!.AsObject().Remove("priceSkin")),
        ["coin package of an unknown amount"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[0].amountReward", "'X-100' is not a AmountReward",
            n => n["buttonBuyCoins"]![0]!["amountReward"] = "X-100"),
        ["coin package priced as a negative number"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[1].priceCoinsDiamonds", "expected the name of a PriceCoinsDiamonds",
            n => n["buttonBuyCoins"]![1]!["priceCoinsDiamonds"] = -100),
        ["coin package without a price"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[2]", "missing required properties including: 'priceCoinsDiamonds'",
            n => n["buttonBuyCoins"]![2]!.AsObject().Remove("priceCoinsDiamonds")),
        ["coin price label that says another price"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[1].textPriceCoinsDiamonds",
            "the label \"10\" must show the amount of priceCoinsDiamonds, 100", n => n["buttonBuyCoins"]![1]!["textPriceCoinsDiamonds"] = "10"),
        ["coin amount label that says other coins"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[0].textAmountCoins",
            "the label \"1000\" must show the amount of amountReward, 100", n => n["buttonBuyCoins"]![0]!["textAmountCoins"] = "1000"),
        ["coin package picture too large"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins[3].scaleImageArticle", "a picture scale from 0.9 to 1.5, found 3",
            n => n["buttonBuyCoins"]![3]!["scaleImageArticle"] = 3),
        ["coin shop without packages"] = Edit("menu/shop_coins.json", "$.buttonBuyCoins", "expected at least one package",
            n => n["buttonBuyCoins"] = new JsonArray()),
        ["random density bounds crossed"] = Edit("levels/maps.json", "$[0].SpriteShapeMap.max", "must exceed min 50, found 50",
            n => n[0]!["SpriteShapeMap"]!["max"] = 50),
        ["leaves without a picture"] = Edit("levels/maps.json", "$[0].EnvironmentMap.SpriteParticle", "the leaf effect needs a particle sprite",
            n => n[0]!["EnvironmentMap"]!["SpriteParticle"] = null),
        ["property of an unknown material"] = Edit("materials/properties.json", "$.dissolve_sprites.material", "there is no material named 'sprite'",
            n => n["dissolve_sprites"]!["material"] = "sprite"),
        ["huge block circle"] = Edit("kinds/blocks.json", "$[4].CircleColliderSize", "the circle radius must be above 0 and at most 24, found 1000",
            n => n[4]!["CircleColliderSize"] = 1000),
        ["block polygon of two distinct points"] = Edit("kinds/blocks.json", "$[3].PolyColliderSize", "the polygon needs at least three distinct points, got 3 point(s) with 2 distinct",
            n => n[3]!["PolyColliderSize"] = Points((0, 0), (1, 0), (0, 0))),
        ["block polygon on one line"] = Edit("kinds/blocks.json", "$[3].PolyColliderSize", "the polygon must enclose an area",
            n => n[3]!["PolyColliderSize"] = Points((-0.5, -0.5), (0, 0), (0.5, 0.5))),
        ["block polygon too small to collide"] = Edit("kinds/blocks.json", "$[9].PolyColliderSize", "the polygon must enclose an area",
            n => n[9]!["PolyColliderSize"] = Points((0, 0), (0.0001, 0), (0, 0.0001))),
        ["enemy polygon whose sides cross"] = Edit("kinds/enemies.json", "$[2].SizePolygonCollider2D", "the polygon must not have crossing sides",
            n => n[2]!["SizePolygonCollider2D"] = Points((0, 0), (0.4, 0.4), (0.4, 0), (0, 0.2))),
        ["block box of no width"] = Edit("kinds/blocks.json", "$[0].BoxColliderSize", "both sides must be above 0 and at most 24, found (0, 1)",
            n => n[0]!["BoxColliderSize"] = new JsonArray(0, 1)),
        ["enemy circle too large for a float"] = new("kinds/enemies.json", "$[0].SizeCircleCollider", "expected a finite number",
            c => File.WriteAllText(c.PathOf("kinds/enemies.json"), Regex.Replace(File.ReadAllText(c.PathOf("kinds/enemies.json")), @"""SizeCircleCollider"": *[0-9.]+", "\"SizeCircleCollider\": 1e999", RegexOptions.None, TimeSpan.FromSeconds(1)))),
        ["leaf size too large for a float"] = Edit("levels/maps.json", "$[0].EnvironmentMap.MinMaxCurve.Max", "expected a finite number",
            n => n[0]!["EnvironmentMap"]!["MinMaxCurve"]!["Max"] = 1e300),
        ["missing pools file"] = new("pools.json", "$", "the file is missing", c => File.Delete(c.PathOf("pools.json"))),
    };

    /// <summary>
    /// Turns corner pairs into the nested array form of the content files, so (0, 0), (1, 0)
    /// becomes [[0,0],[1,0]]. New nodes are made on each call, so the result has no parent yet and
    /// can be assigned straight into a tree.
    /// </summary>
    private static JsonArray Points(params (double X, double Y)[] points) =>
        new(points.Select(p => (JsonNode)new JsonArray(p.X, p.Y)).ToArray());

    /// <summary>
    /// Hands xUnit only the names, since a string can be serialized and listed as a test of its own
    /// while a Case holds a delegate. A new entry in the dictionary becomes a test without further
    /// changes.
    /// </summary>
    public static TheoryData<string> LevelCaseNames => new(LevelCases.Keys);

    /// <summary>
    /// Computed on each read, like the level names, so the dictionary has been filled by the time
    /// it is asked for its keys.
    /// </summary>
    public static TheoryData<string> AssetCaseNames => new(AssetCases.Keys);

    /// <summary>
    /// The name shown in the test run is the dictionary key. Each case loads the whole content
    /// folder and not only the broken level, which is how rules between files, such as the edge
    /// sprites of the map's terrain profile, come into play.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelCaseNames))]
    public void A_broken_level_stops_the_load_with_one_message(string name) => AssertRejected(LevelCases[name]);

    /// <summary>
    /// Kept apart from the level cases but checked by the same method, so both groups are held to
    /// the same form of message.
    /// </summary>
    [Theory]
    [MemberData(nameof(AssetCaseNames))]
    public void A_broken_asset_stops_the_load_with_one_message(string name) => AssertRejected(AssetCases[name]);

    /// <summary>
    /// The exception to the rule that lists are required: leaving out DataLevelsTanksExplosives,
    /// for instance, is rejected as a missing property.
    /// </summary>
    [Fact]
    public void A_level_may_leave_out_its_terrain_shapes()
    {
        _content.Edit(Level, n => n.AsObject().Remove("DataLevelSpriteShapes"));
        // The left-out list is loaded as null and not as an empty array, so code that reads it
        // must allow for null. Index 3 is the level03 file edited above.
        Assert.Null(_content.Load().LevelManager.LevelsSo[3].DataLevelSpriteShapes);
    }

    [Fact]
    public void A_missing_content_folder_is_named()
    {
        // The path lies inside the copy but is never created. ContentRegistry.Load is called
        // directly because the copy's own Load passes only its existing Folder.
        var e = Assert.Throws<ContentException>(() => ContentRegistry.Load(_content.PathOf("nowhere"), ContractSources.Create()));
        // Only the text is checked, as there is no content file or place in one to report.
        Assert.Contains("the content folder is missing", e.Message);
    }

    /// <summary>
    /// Applies the case to this test's copy and checks the exception's parts before the whole
    /// message, so a failure shows which part is wrong.
    /// </summary>
    private void AssertRejected(Case c)
    {
        // Must come before the load, which reads the files from disk.
        c.Break(_content);
        // Assert.Throws accepts exactly ContentException, so a raw JSON or file exception that
        // escapes the loader fails the case, and so does a load that succeeds.
        var e = Assert.Throws<ContentException>(() => _content.Load());
        // The reported file starts with content/ and not with the temporary path, so the message
        // is the same wherever the folder lies.
        Assert.Equal($"content/{c.File}", e.File);
        // An exact match, down to the index: a fault in the second tangent or the wrong block
        // would not pass. A dollar sign alone stands for the file as a whole.
        Assert.Equal(c.Path, e.JsonPath);
        // Part of the text is enough, which lets a case leave out measured values, as in "block 1
        // overlaps block 0 by".
        Assert.Contains(c.Problem, e.Problem);
        // The message joins the three parts in a fixed order, for example "content/pools.json:
        // $.Blocks.ListCapacity: " followed by the problem.
        Assert.StartsWith($"content/{c.File}: {c.Path}: ", e.Message);
    }
}
