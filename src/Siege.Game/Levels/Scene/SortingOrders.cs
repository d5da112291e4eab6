namespace Siege.Game.Levels;

/// <summary>Draw order of the shooter's side of a level: the slingshot's arms wrap round the seated character.</summary>
internal static class SortingOrders
{
    public const int SlingshotBack = 10;
    public const int BandBehind = 15;
    public const int FlightMarks = 17;
    public const int Trail = 18;
    public const int Ring = 19;
    public const int CharacterBody = 20;
    public const int CharacterEyes = 21;
    public const int Pouch = 16;
    public const int BandInFront = 23;
    public const int Particles = 25;
    public const int SlingshotFront = 30;
    public const int TrajectoryDots = 40;
}
