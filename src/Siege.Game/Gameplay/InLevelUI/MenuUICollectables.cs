namespace Siege.Game;

/// <summary>Which collectables the player took during this level run.</summary>
public sealed class MenuUICollectables
{
    public const int MaxCollectables = 7;

    public bool[] Collectables { get; } = new bool[MaxCollectables];

    public void Restart() => Array.Clear(Collectables);

    public void SetCollectables(int index) => Collectables[index] = true;
}
