/*
 * Builds the pass screen in code and packs it, with the reward button, the level slot and the
 * sprites, into the PassBattleViewSo that the screen reads. Create looks up the shared sprites at
 * once, but each template is a function that builds its objects under the parent given when it is
 * instantiated. The screen template leaves its three rows empty; InitMenuUI later clones the other
 * templates into them. The layout constants are shared by the rows, the labels and the progress
 * line, which keeps a step's free reward, slot and premium reward in one column.
 */
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.BattlePass;

/// <summary>The pass screen's templates and faces: the screen with its three rows, the two kinds of reward button and the level slot.</summary>
public static class MenuUIPassBattleBuilder
{
    public static readonly Vector2 RewardSize = new(220f, 190f);
    private static readonly Vector2 SlotSize = new(112f);
    /// <summary>
    /// Distance between the centres of neighbouring columns, the same in all three rows. The gap is
    /// what the cell leaves over: 250 - 220 = 30 between rewards and 250 - 112 = 138 between slots.
    /// </summary>
    private const float Pitch = 250f;
    /// <summary>
    /// Row centres measured from the middle of the screen. The free row's lower edge is at 152 - 95
    /// = 57 and the slots span 8 to -104, with the premium row starting at -250 + 95 = -155, so
    /// changing a cell height means checking these three together.
    /// </summary>
    private const float FreeRowY = 152f;
    private const float SlotsY = -48f;
    private const float PaidRowY = -250f;

    /// <summary>
    /// The templates hold on to the sprite source and use it at every instantiation, so it must
    /// stay usable after this returns.
    /// </summary>
    public static PassBattleViewSo Create(ISpriteSource art, PassBattleSo pass, TextNumbers textNumbers)
    {
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(pass);
        var rewards = new Sprite[PassBattleSo.RewardKindCount];
        // Position in this array is the reward kind that a step's TypeReward names, so the order
        // of EventRewards must be kept, and it needs at least RewardKindCount entries.
        for (var i = 0; i < rewards.Length; i++) rewards[i] = art.Get(pass.EventRewards[i].SpriteReward);
        return new PassBattleViewSo
        {
            PassBattleSo = pass,
            TextNumbers = textNumbers,
            TemplateMenuUIPassBattle = Screen(art, pass.AmountIntances),
            TemplateButtonPassBattleFree = Reward(art, "ButtonPassBattleFree"),
            TemplateButtonPassBattlePaid = Reward(art, "ButtonPassBattlePaid"),
            TemplateSlotPassBattle = Slot(art),
            spriteSlotEnable = art.Get("ui_button_round"),
            spriteSlotDisable = art.Get("ui_panel_dark"),
            SpriteButtonFree = art.Get("ui_button_blue"),
            SpriteButtonPaid = art.Get("ui_button_yellow"),
            SpriteButtonBlock = art.Get("ui_button_grey"),
            SpriteButtonBuyBattlePassEnable = art.Get("ui_button_green"),
            SpriteButtonBuyBattlePassDisable = art.Get("ui_button_grey"),
            SpritesReward = rewards,
        };
    }

    /// <summary>
    /// The page size is fixed here when the template is made, while InitMenuUI reads it from the
    /// pass again; both must be the same, or the cloned cells will not match the row and line
    /// widths.
    /// </summary>
    private static Template Screen(ISpriteSource art, int perPage) =>
        new("MenuUIPassBattle", parent =>
        {
            var holder = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("The pass screen is built inside the menu's interface.");
            var panel = UIFactory.CreateRect("MenuUIPassBattle", holder);
            panel.Stretch();
            var dim = UIFactory.CreateImage("Dimmer", panel, null);
            dim.RectTransform.Stretch();
            dim.Color = new Color(0.03f, 0.05f, 0.1f, 0.5f);
            MenuUi.ScreenTitle(panel, art, "BATTLE PASS", "ui_pass");
            // The component gets its views by assignment below; InitMenuUI uses them without
            // checking, so a view left out fails there.
            var screen = panel.SceneObject.AddComponent<MenuUIPassBattle>();
            screen._buttonExit = MenuUi.ArrowButton("ButtonExit", panel, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
            // Only the exit button answers the Back control; the similar arrow for the previous
            // page does not.
            ShortcutButton.Add(screen._buttonExit, ControlAction.Back);
            screen._buttonBack = MenuUi.ArrowButton("ButtonBack", panel, art, back: true, Alignment.Left, new Vector2(40f, SlotsY));
            screen._buttonForward = MenuUi.ArrowButton("ButtonForward", panel, art, back: false, Alignment.Right, new Vector2(-40f, SlotsY));

            // Full row width without the gap after the last cell: 5 steps give 1250 - 30 = 1220.
            // The labels then centre on -610 - 100 = -710 and, being 180 wide, end 10 short of the
            // row.
            var width = perPage * Pitch - (Pitch - RewardSize.X);
            RowLabel(panel, art, "FREE", null, -width / 2f - 100f, FreeRowY);
            RowLabel(panel, art, "PREMIUM", "ui_pass", -width / 2f - 100f, PaidRowY);

            // Reaches from the centre of the first slot to the centre of the last, 4 x 250 = 1000
            // for 5 steps. The screen's slider value counts slot gaps, so this length and that
            // formula must change together.
            var line = MenuUi.Bar("SliderLevel", panel, art, Alignment.Center, new Vector2(0f, SlotsY), new Vector2((perPage - 1) * Pitch, 30f));
            line.MinValue = 0f;
            line.MaxValue = 1f;
            screen._sliderLevel = line;
            screen._parentButtonsPassBattleFree = Row("ButtonsFree", panel, perPage, RewardSize, FreeRowY);
            screen._parentSlots = Row("Slots", panel, perPage, SlotSize, SlotsY);
            screen._parentButtonsPassBattlePaid = Row("ButtonsPaid", panel, perPage, RewardSize, PaidRowY);

            // The green face is only the start value; CheckButtonBuyBattlePass swaps it by the
            // diamonds owned. The icons on top are no raycast targets, so a press on them still
            // reaches the button.
            var buy = UIFactory.CreateButton("ButtonBuyPassBattle", panel, art.Get("ui_button_green"), new Vector2(560f, 100f));
            buy.RectTransform.SetAnchor(Alignment.Bottom);
            buy.RectTransform.AnchoredPosition = new Vector2(0f, 22f);
            UiArt.Icon("Crown", buy.RectTransform, art.Get("ui_pass"), Alignment.Left, new Vector2(20f, 4f), new Vector2(84f)).RaycastTarget = false;
            UiArt.Label("Label", buy.RectTransform, "PREMIUM", 52f, Alignment.Center, new Vector2(-30f, 4f), new Vector2(250f, 70f));
            UiArt.Icon("Diamond", buy.RectTransform, art.Get("ui_diamond"), Alignment.Right, new Vector2(-120f, 4f), new Vector2(60f)).RaycastTarget = false;
            // Printed from the same constant that the button check compares with, so the price
            // shown and the price tested stay equal.
            UiArt.Label("Price", buy.RectTransform, PassBattleRules.PricePassBattle.ToString(CultureInfo.InvariantCulture), 52f, Alignment.Right,
                new Vector2(-22f, 4f), new Vector2(96f, 70f), Alignment.Right);
            screen._buttonBuyPassBattle = buy;
            screen._markNotEnough = UiArt.NotEnoughMark(buy.RectTransform, art);

            // Built under the screen at first; the entry moves it to the dialog layer after the
            // screen is initialised. Its texts are set just here, as what it sells does not vary.
            var confirm = MenuConfirmPanelBuilder.Build("PanelConfirm", panel, art, "UNLOCK PREMIUM?", "ui_diamond", new Vector2(200f));
            confirm.Picture.Sprite = art.Get("ui_pass");
            confirm.TextAmount.Value = "Premium rewards on every level";
            confirm.TextPrice.Value = PassBattleRules.PricePassBattle.ToString(CultureInfo.InvariantCulture);
            screen._panelConfirm = confirm;
            return panel.SceneObject;
        });

    /// <summary>
    /// With an icon the text moves to the bottom of the box, raised by 20, to leave the top to the
    /// icon; without one it is centred. The text also serves as the box's object name.
    /// </summary>
    private static void RowLabel(RectTransform panel, ISpriteSource art, string text, string? icon, float x, float y)
    {
        var box = UiArt.Rect(text, panel, Alignment.Center, new Vector2(x, y), new Vector2(180f, 170f));
        if (icon is not null) UiArt.Icon("Icon", box, art.Get(icon), Alignment.Top, Vector2.Zero, new Vector2(90f)).RaycastTarget = false;
        UiArt.Label("Label", box, text, 40f, icon is null ? Alignment.Center : Alignment.Bottom, new Vector2(0f, icon is null ? 0f : 20f), new Vector2(180f, 56f));
    }

    private static Transform Row(string name, RectTransform panel, int perPage, Vector2 cell, float y)
    {
        var row = UiArt.Rect(name, panel, Alignment.Center, new Vector2(0f, y), cell);
        row.SceneObject.AddComponent(new ButtonGrid(perPage, cell, new Vector2(Pitch - cell.X, 0f)));
        return row.Transform;
    }

    /// <summary>
    /// Both tracks use this one shape and differ only in name; the track's colour comes later from
    /// the face sprite that DrawButton passes in. The coin, the "x1" and the grey face are start
    /// values that the first draw replaces.
    /// </summary>
    private static Template Reward(ISpriteSource art, string name) =>
        new(name, parent =>
        {
            var rect = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("Reward buttons are cloned into a row of the interface.");
            var root = UIFactory.CreateRect(name, rect, RewardSize);
            var glow = UiArt.Icon("BackgroundGlow", root, art.Get("ui_glow"), Alignment.Center, Vector2.Zero, RewardSize * 1.3f);
            glow.RaycastTarget = false;
            var button = UIFactory.CreateButton("Button", root, art.Get("ui_button_grey"), RewardSize);
            // A white tint leaves the sprite's colours as they are, so a disabled button shows its
            // state by face and marks alone.
            button.DisabledColor = Color.White;
            var face = button.RectTransform;
            var reward = root.SceneObject.AddComponent<ButtonBattlePass>();
            reward.Button = button;
            reward.Face = (Image)button.TargetGraphic!;
            reward.BackgroundGlow = glow.SceneObject;
            reward.ArticleImage = UiArt.Icon("Article", face, art.Get("ui_coin"), Alignment.Top, new Vector2(0f, -22f), new Vector2(104f));
            reward.ArticleImage.RaycastTarget = false;
            reward.TextAmount = UiArt.Label("TextAmount", face, "x1", 50f, Alignment.Bottom, new Vector2(0f, 20f), new Vector2(200f, 62f));
            var claim = UiArt.Label("Claim", root, "CLAIM", 36f, Alignment.Bottom, new Vector2(0f, -34f), new Vector2(200f, 46f));
            claim.Color = Color.FromHex("#FFE27A");
            // Takes the object around the text, not the text itself. This depends on UiArt.Label
            // giving the text a holder of its own; if the text sat directly under root, this would
            // be the whole reward button.
            reward.Claim = claim.RectTransform.Transform.Parent!.SceneObject;
            var check = UiArt.Icon("Check", root, art.Get("ui_check"), Alignment.TopRight, new Vector2(10f, 10f), new Vector2(80f));
            check.RaycastTarget = false;
            reward.Check = check.SceneObject;
            // The lock and the check sit in the same corner, so only one of them may be shown at a
            // time.
            var block = UiArt.Icon("Block", root, art.Get("ui_lock"), Alignment.TopRight, new Vector2(10f, 10f), new Vector2(74f));
            block.RaycastTarget = false;
            reward.Block = block.SceneObject;
            return root.SceneObject;
        });

    /// <summary>
    /// A slot is display only, so it takes no raycasts. Its dark face and the "1" are replaced by
    /// UpdateTextsLevels on each draw.
    /// </summary>
    private static Template Slot(ISpriteSource art) =>
        new("SlotPassBattle", parent =>
        {
            var rect = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("Slots are cloned into a row of the interface.");
            var image = UIFactory.CreateImage("SlotPassBattle", rect, art.Get("ui_panel_dark"), ImageType.Sliced);
            image.RectTransform.SizeDelta = SlotSize;
            image.RaycastTarget = false;
            var slot = image.SceneObject.AddComponent<SlotPassBattle>();
            slot.imageSlot = image;
            slot.textLevel = UiArt.Label("TextLevel", image.RectTransform, "1", 54f, Alignment.Center, Vector2.Zero, SlotSize * 0.8f);
            return image.SceneObject;
        });
}
