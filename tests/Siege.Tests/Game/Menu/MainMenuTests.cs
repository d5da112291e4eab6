/*
 * Runs the main menu in a headless game and checks its hop and pulse animations, the skin on the
 * play button, the reward buttons and the layout of its screens. A test builds its own MenuWorld,
 * steps frames or clicks buttons, then reads scene objects or save records. The private helpers
 * find images by name, bring angles into a signed range and compare button rectangles in screen
 * space.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Tests.Game.BattlePass;
using Siege.Tests.Game.CoinShop;
using Siege.Tests.Game.Skins;
using Xunit;

namespace Siege.Tests.Game.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void The_character_hops_and_spins_with_its_jump_eyes_every_one_and_a_half_seconds()
    {
        using var world = new MenuWorld();
        var character = FindImage(world.View.ButtonMaps, "Character");
        var eyes = FindImage(world.View.ButtonMaps, "Eyes");
        var rest = character.Transform.LocalPosition.Y;
        var samples = new List<(float Height, float Angle, string Eyes)>();
        // The times must rise, because one running animation is sampled as its clock goes on; 1.4
        // and 1.6 lie on either side of the 1.5 s loop point.
        foreach (var at in new[] { 0.25f, 0.75f, 1.0f, 1.4f, 1.6f, 2.5f })
        {
            // The slack keeps a float clock that lands just under the mark, such as 0.74999 for
            // 0.75, from costing one more frame.
            world.StepUntil(() => world.View.ButtonMaps.CharacterAnimation!.Elapsed >= at - 1e-4);
            samples.Add((character.Transform.LocalPosition.Y - rest, Normalized(character.Transform.LocalEulerAngles.Z), eyes.Sprite!.Name));
        }

        Assert.Equal(0f, samples[0].Height, 0.5f);
        Assert.Equal("char_0_eyes_rest", samples[0].Eyes);
        Assert.InRange(samples[1].Height, 20f, 50f);
        Assert.Equal("char_0_eyes_flight", samples[1].Eyes);
        Assert.NotEqual(0f, samples[1].Angle, 5f);
        Assert.Equal(ButtonMaps.HopHeight, samples[2].Height, 1f);
        Assert.Equal(0f, samples[2].Angle, 1f);
        Assert.InRange(samples[3].Height, 0f, 30f);
        Assert.Equal("char_0_eyes_flight", samples[3].Eyes);
        Assert.Equal("char_0_eyes_rest", samples[4].Eyes);
        // The loop starts again: at 2.5 s it is 1 s into its second round, at the top of the hop.
        Assert.Equal(ButtonMaps.HopHeight, samples[5].Height, 1f);
    }

    [Fact]
    public void The_play_button_shows_the_selected_skin_and_opens_the_maps()
    {
        using var world = new MenuWorld();
        var honda = FindImage(world.View.ButtonMaps, "Honda");
        Assert.Equal(world.Services.Content.Skins.GetDataSkins[0].Skin.Name, honda.Sprite!.Name);

        var skins = world.Services.Content.Skins.GetDataSkins;
        DataSaver<DataSaveGame>.Instance.Data.SelectedSkinHonda = skins[2].Key;
        world.View.ButtonMaps.UpdateSkinHonda();
        Assert.Equal(skins[2].Skin.Name, honda.Sprite!.Name);

        // A key that matches no skin brings back the first skin's picture; the step before chose
        // another skin so that this change can be seen.
        DataSaver<DataSaveGame>.Instance.Data.SelectedSkinHonda = "no such skin";
        world.View.ButtonMaps.UpdateSkinHonda();
        Assert.Equal(skins[0].Skin.Name, honda.Sprite!.Name);
    }

    [Fact]
    public void The_play_badge_pulses_down_to_nine_tenths_and_back()
    {
        using var world = new MenuWorld();
        var badge = world.Parts.ImagePanelMaps;
        // Starting at full size and at zero means the badge itself has to reach both limits within
        // the 90 frames; one that stood still at 1 would fail the first check.
        var smallest = 1f;
        var largest = 0f;
        for (var i = 0; i < 90; i++)
        {
            world.Step();
            smallest = MathF.Min(smallest, badge.LocalScale.X);
            largest = MathF.Max(largest, badge.LocalScale.X);
        }
        Assert.Equal(MenuUIMapsLevels.PulseScale, smallest, 0.01f);
        Assert.Equal(1f, largest, 0.01f);
    }

    [Theory]
    [InlineData(TypeRewards.Coins, "50", "0")]
    [InlineData(TypeRewards.Diamonds, "0", "5")]
    public void The_reward_buttons_pay_into_the_menu_currency_panel_after_the_sponsor_card(TypeRewards type, string coins, string diamonds)
    {
        using var world = new MenuWorld();
        world.StepUntil(() => AdsController.Instance.IsRewardedAdReady, 2f);
        var panel = world.View.Currency;
        Assert.Equal(("0", "0"), (panel.TextCoins.Value, panel.TextDiamonds.Value));

        var reward = type == TypeRewards.Coins ? world.View.RewardCoins : world.View.RewardDiamonds;
        world.Click(reward.SceneObject.GetComponent<Button>()!);
        world.StepSeconds(SponsorCardDialog.Seconds + 0.3f);

        Assert.Equal((coins, diamonds), (panel.TextCoins.Value, panel.TextDiamonds.Value));
        // The diamonds case expects 0 here, so a reward paid into the wrong currency shows in the
        // record too.
        Assert.Equal(int.Parse(coins), DataSaver<DataSaveMain>.Instance.Data.Coins);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_screen_fits_the_window_without_overlapping_buttons(int width, int height)
    {
        // Four maps at three to a page bring the page arrows into the layout, and index 3 opens
        // the fourth level of the first map beside its first.
        using var world = new MenuWorld(requirements: [0, 0, 0, 0], progress: r => r.LevelsUnlocked[3] = true, screenWidth: width, screenHeight: height);
        world.StepSeconds(1.2f);
        AssertLaidOut(world, "main menu");
        world.Click(world.Parts.ButtonPanelMaps);
        AssertLaidOut(world, "maps");
        world.Click(world.Maps.Buttons[0].button);
        AssertLaidOut(world, "levels");
        world.Click(world.Parts.ButtonBackPanelMaps);
        world.Click(world.Parts.ButtonBackMenuMain);

        SkinsScreenTests.OpenSkins(world);
        AssertLaidOut(world, "skins");
        world.Click(world.View.Skins.ButtonBackMenu);
        PassBattleScreenTests.OpenPass(world);
        AssertLaidOut(world, "battle pass");
        world.Click(world.View.PassBattle.Screen.ButtonExit);
        CoinShopTests.OpenShop(world);
        AssertLaidOut(world, "coin shop");
        world.View.Shop.MenuUIShop.PanelConfirm.Enable(true);
        // Passing the panel limits the search to its own children, so the shop buttons it covers
        // are not compared with it.
        AssertLaidOut(world, "exchange confirmation", world.View.Shop.MenuUIShop.PanelConfirm);
    }

    /// <param name="within">Only the buttons of this part (a confirmation over the screen), when given.</param>
    private static void AssertLaidOut(MenuWorld world, string screen, Component? within = null)
    {
        world.Step(2);
        var screenRect = new Rect(0f, 0f, world.Runtime.Screen.Width, world.Runtime.Screen.Height);
        var buttons = new List<Button>();
        (within ?? world.View.Canvas).SceneObject.GetComponentsInChildren(buttons);
        var shown = buttons.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => (b.Name, Rect: b.RectTransform.GetScreenRect(), b.Transform)).ToList();
        // An empty list would pass both loops below without checking anything.
        Assert.NotEmpty(shown);
        foreach (var (name, rect, _) in shown)
            Assert.True(Inside(screenRect, rect), $"{screen}: {name} at {rect} leaves the {screenRect.Width}x{screenRect.Height} window");
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
                // A button set on another (a skin card's buy button) is meant to lie on it.
                Assert.False(Overlap(shown[i].Rect, shown[j].Rect) && !Nested(shown[i].Transform, shown[j].Transform), $"{screen}: {shown[i].Name} overlaps {shown[j].Name}");
    }

    /// <summary>
    /// Half a pixel of rounding is allowed on each side: a left edge at -0.4 passes, one at -0.6
    /// fails.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - 0.5f && inner.YMin >= outer.YMin - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// Climbs from each transform in turn, so the order of the arguments does not matter and any
    /// depth of nesting counts; two children of the same parent are not nested.
    /// </summary>
    private static bool Nested(Transform a, Transform b)
    {
        for (var t = b.Parent; t is not null; t = t.Parent) if (t == a) return true;
        for (var t = a.Parent; t is not null; t = t.Parent) if (t == b) return true;
        return false;
    }

    /// <summary>
    /// The comparisons are strict, so buttons that only touch, one ending at x = 100 and the next
    /// starting there, do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// <summary>
    /// Maps an angle to -180 to 180 so that a tilt just below upright compares near zero: 350 gives
    /// -10, -200 gives 160, and 725 gives 5.
    /// </summary>
    private static float Normalized(float degrees)
    {
        var d = degrees % 360f;
        return d > 180f ? d - 360f : d < -180f ? d + 360f : d;
    }

    /// <summary>
    /// Inactive images are searched too, and Single throws unless exactly one has the name, so a
    /// second image of that name under the root breaks the callers.
    /// </summary>
    private static Image FindImage(Component root, string name)
    {
        var images = new List<Image>();
        root.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        return images.Single(i => i.Name == name);
    }
}
