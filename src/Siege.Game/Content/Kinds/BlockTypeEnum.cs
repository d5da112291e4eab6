namespace Siege.Game.Content;

/// <summary>The material of a block; selects its breaking threshold and sounds.</summary>
public enum BlockTypeEnum
{
    BlockBlue = 0,
    BlockYellow = 1,
    BlockOrange = 2,
    BlockViolet = 3,
    BlockGreen = 4,
    BlockBrown = 5,
    BlockGrey = 6,
}
