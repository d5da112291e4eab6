/*
 * Checks the pool settings, skins, coin packages, materials and material properties, reporting a
 * broken rule through Require with the file and the path of the value. The class keeps no state
 * and its public checks are independent, so they can run in any order. Pools sends each pool
 * through the shared Pool rules, with Fixed adding a length rule for fixed-size pools. Within a
 * check, the test for an empty list comes before any element is read.
 */
using Siege.Game.CoinShop;
using Siege.Game.Skins;
using Siege.Game.Utilities;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>The rules of the pool settings, the skins and the materials.</summary>
internal static class SettingsValidator
{
    /// <summary>
    /// Caps list capacities, fixed lengths and particle counts alike. It is itself a power of two,
    /// so a capacity of exactly 512 is accepted.
    /// </summary>
    private const int MaxPoolSize = 512;
    /// <summary>
    /// Character kinds index the particle pictures, so indexes 0 to 6 must exist. This number has
    /// to follow any change in the number of kinds.
    /// </summary>
    private const int CharacterKinds = 7;

    /// <summary>
    /// Each pool is named by hand here, so a pool added to PoolsSettings stays unchecked until it
    /// gets its own line.
    /// </summary>
    public static void Pools(PoolsSettings pools, string file)
    {
        Pool(pools.Characters, file, "$.Characters");
        Pool(pools.CharacterParticles, file, "$.CharacterParticles");
        Require(pools.CharacterParticles.Intances is >= 0 and <= MaxPoolSize, file, "$.CharacterParticles.Intances",
            $"expected 0..{MaxPoolSize} particle objects, found {pools.CharacterParticles.Intances}");
        // A minimum, not an exact count: extra pictures pass, but fewer would leave some kind's
        // index past the end of the array.
        Require(pools.CharacterParticles.SpritesParticles.Length >= CharacterKinds, file, "$.CharacterParticles.SpritesParticles",
            $"expected a picture per character kind ({CharacterKinds}), found {pools.CharacterParticles.SpritesParticles.Length}");
        Fixed(pools.CharacterSkill2, file, "$.CharacterSkill2");
        Fixed(pools.CharacterSkill3, file, "$.CharacterSkill3");
        Pool(pools.Blocks, file, "$.Blocks");
        Pool(pools.Enemies, file, "$.Enemies");
        Pool(pools.Balloons, file, "$.Balloons");
        Pool(pools.TanksExplosives, file, "$.TanksExplosives");
        Pool(pools.Collectables, file, "$.Collectables");
        Pool(pools.GrassInteractive, file, "$.GrassInteractive");
        Pool(pools.SpriteShapes, file, "$.SpriteShapes");
        Pool(pools.EdgeColliders2D, file, "$.EdgeColliders2D");
    }

    public static void Skins(DataSkinsSo skins, string file)
    {
        var list = skins.GetDataSkins;
        Require(list.Length > 0, file, "$.dataSkins", "expected at least one skin");
        Require(list[0].FreeSkin, file, "$.dataSkins[0].freeSkin", "the first skin is the default one and must be free");
        // Ordinal comparison makes keys case-sensitive, so "Red" and "red" count as two skins. Add
        // returns false for a key already in the set, which makes the later of two duplicates the
        // one reported.
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < list.Length; i++)
        {
            Require(list[i].Key.Length > 0, file, $"$.dataSkins[{i}].key", "a skin key must not be empty");
            Require(keys.Add(list[i].Key), file, $"$.dataSkins[{i}].key", $"the key '{list[i].Key}' is used by an earlier skin");
            Require(list[i].PriceSkin >= 0, file, $"$.dataSkins[{i}].priceSkin", $"a price must not be negative, found {list[i].PriceSkin}");
        }
    }

    public static void ShopCoins(MenuUIShopButtonsSo shop, string file)
    {
        var packages = shop.ButtonBuyCoins;
        Require(packages.Count > 0, file, "$.buttonBuyCoins", "expected at least one package");
        for (var i = 0; i < packages.Count; i++)
        {
            var at = $"$.buttonBuyCoins[{i}]";
            // RequireLabel would refuse an empty label too, since a formatted number is never
            // empty. Testing first gives a more direct message.
            Require(packages[i].TextAmountCoins.Length > 0, file, $"{at}.textAmountCoins", "the amount label must not be empty");
            Require(packages[i].TextPriceCoinsDiamonds.Length > 0, file, $"{at}.textPriceCoinsDiamonds", "the price label must not be empty");
            // A label that says another amount than the one paid or given would mislead the buyer.
            RequireLabel(packages[i].TextAmountCoins, (int)packages[i].AmountReward, file, $"{at}.textAmountCoins", "amountReward");
            RequireLabel(packages[i].TextPriceCoinsDiamonds, (int)packages[i].PriceCoinsDiamonds, file, $"{at}.textPriceCoinsDiamonds", "priceCoinsDiamonds");
            Require(packages[i].Scale is >= 0.9f and <= 1.5f, file, $"{at}.scaleImageArticle", $"a picture scale from 0.9 to 1.5, found {packages[i].Scale}");
        }
    }

    /// <summary>Refuses a label that does not show <paramref name="amount"/> as a plain whole number.</summary>
    public static void RequireLabel(string label, int amount, string file, string at, string source)
    {
        // Invariant formatting keeps the result independent of the player's locale and adds no
        // group separators. An amount of 1000 gives "1000", so "1,000", "01000" and "1000 " are
        // all refused.
        var expected = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Require(label == expected, file, at, $"the label \"{label}\" must show the amount of {source}, {expected}");
    }

    /// <summary>
    /// An empty list passes. Names must be unique by ordinal comparison, while several materials
    /// may share a shader.
    /// </summary>
    public static void Materials(MaterialDefinition[] materials, string file)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < materials.Length; i++)
        {
            Require(materials[i].Name.Length > 0, file, $"$[{i}].Name", "a material name must not be empty");
            Require(names.Add(materials[i].Name), file, $"$[{i}].Name", $"the name '{materials[i].Name}' is used by an earlier material");
            Require(materials[i].Shader.Length > 0, file, $"$[{i}].Shader", "a shader name must not be empty");
        }
    }

    public static void MaterialProperties(Dictionary<string, MaterialPropertySo> properties, string file)
    {
        // The dictionary key only locates the error in the file; the rule concerns the property
        // name stored in the value.
        foreach (var (name, p) in properties)
            Require(p.NameProperty.Length > 0, file, $"$.{name}.nameProperty", "a property name must not be empty");
    }

    private static void Fixed(FixedPoolSettings pool, string file, string at)
    {
        Pool(pool, file, at);
        // Zero is allowed and creates no elements. Unlike ListCapacity, the length need not be a
        // power of two.
        Require(pool.Length is >= 0 and <= MaxPoolSize, file, $"{at}.Length", $"expected 0..{MaxPoolSize} elements, found {pool.Length}");
    }

    private static void Pool(PoolSettings pool, string file, string at)
    {
        Require(pool.NameParent.Length > 0, file, $"{at}.NameParent", "the parent object needs a name");
        var c = pool.ListCapacity;
        // A power of two has a single set bit, which c & (c - 1) clears: 64 & 63 is 0, but 96 & 95
        // is 64. The lower bound is needed because 0 would also pass the bit test.
        Require(c is > 0 and <= MaxPoolSize && (c & (c - 1)) == 0, file, $"{at}.ListCapacity",
            $"expected a power of two up to {MaxPoolSize}, found {c}");
    }
}
