using Siege.Engine;

namespace Siege.Game.Powers;

/// <summary>One offer of the powers shop: its button, background, power picture, amount and price labels, and the badge shown while the coins do not reach the price.</summary>
public sealed record ButtonShopPower(Button button, Image background, Image imagePower, Text textAmount, Text textPrice, SceneObject markNotEnough);
