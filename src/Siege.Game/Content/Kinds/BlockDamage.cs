namespace Siege.Game.Content;

/// <summary>Breaking thresholds per material, in squared relative speed (units² per second²).</summary>
public enum BlockDamage
{
    DamageBlue = 200,
    DamageYellow = 400,
    DamageOrange = 450,
    DamageViolet = 470,
    DamageGreen = 500,
    DamageBrown = 800,
    DamageGrey = 900,
}
