/*
 * Builds sprite names from fixed prefixes, index ranges and word lists, and yields them one at a
 * time, so the sequence is produced again on each enumeration. Ranges start at 0, so a bound of 7
 * gives indices 0 to 6. Adding a variant means raising the bound or extending the list that covers
 * it.
 */
namespace Siege.Tests.Game;

/// <summary>Every sprite name content and code may ask the art library for.</summary>
internal static class SpriteContract
{
    public static IEnumerable<string> Names()
    {
        // Seven characters with one body and four eye states each make 35 names, from char_0 to
        // char_6_eyes_hit.
        for (var k = 0; k < 7; k++)
        {
            yield return $"char_{k}";
            foreach (var state in new[] { "rest", "flight", "blink", "hit" }) yield return $"char_{k}_eyes_{state}";
        }
        for (var n = 0; n < 3; n++)
        {
            yield return $"enemy_{n}";
            yield return $"enemy_{n}_eyes_open";
            yield return $"enemy_{n}_eyes_closed";
            yield return $"balloon_{n}";
            yield return $"grass_{n}";
            yield return $"terrain_edge_{n}";
            yield return $"terrain_fill_{n}";
            yield return $"background_{n}";
        }
        // Seven materials, six shapes and two states make 84 names, such as block_0_square and
        // block_0_square_cracked.
        for (var m = 0; m < 7; m++)
            foreach (var shape in new[] { "square", "rect", "plank", "triangle", "circle", "small" })
            {
                yield return $"block_{m}_{shape}";
                yield return $"block_{m}_{shape}_cracked";
            }
        // Anchors come in three shapes only and have no cracked version.
        foreach (var shape in new[] { "square", "rect", "plank" }) yield return $"block_anchor_{shape}";
        for (var s = 0; s < 7; s++)
        {
            foreach (var part in new[] { "back", "front", "pouch", "elastic" }) yield return $"sling_{s}_{part}";
            yield return $"ui_sling_{s}";
        }
        // Gives ui_coins_0 to ui_coins_4, separate from the single ui_coin produced by the list
        // below.
        for (var p = 0; p < 5; p++) yield return $"ui_coins_{p}";
        foreach (var name in new[] { "tank", "collectable_0", "collectable_1", "collectable_glow", "trajectory_dot", "tutorial_hand", "tutorial_aim" }) yield return name;
        foreach (var p in new[] { "smoke", "star", "spark", "leaf", "rain", "snow", "feather", "piece", "explosion" }) yield return $"particle_{p}";
        // The ui_ prefix is added in the yield, so entries here go without it: power_0 becomes
        // ui_power_0.
        foreach (var ui in new[]
                 {
                     "panel", "panel_dark", "button_green", "button_blue", "button_red", "button_yellow", "button_round", "coin", "diamond",
                     "star_on", "star_off", "lock", "pause", "play", "restart", "next", "exit", "music_on", "music_off", "sound_on", "sound_off",
                     "power_0", "power_1", "power_2", "pass", "shop", "skins", "options", "gift", "check", "tick", "bar_bg", "bar_fill", "white",
                     "glow", "powers_bar", "power_count", "powers_shop", "shop_tab", "buy_on", "buy_off",
                     "power_button_0", "power_button_1", "power_button_2", "offer_0", "offer_1", "offer_2",
                     "button_grey", "alert", "arrow",
                 })
            yield return $"ui_{ui}";
    }
}
