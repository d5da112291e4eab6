namespace Siege.Game;

/// <summary>
/// The powers bar's state: which of the three powers may be used now and which buttons are switched on. A true flag
/// marks a power as used or blocked for now; a button is on only when asked, with a charge owned and its flag false.
/// </summary>
public sealed class MenuUIPanelPowers
{
    public const int PowerCount = 3;

    private readonly bool[] _powers = new bool[PowerCount];
    private readonly bool[] _buttonsActive = new bool[PowerCount];

    /// <summary>True = the power cannot be used now; written by the slingshot, the characters and the in-level controller.</summary>
    public bool[] Powers => _powers;

    /// <summary>True while the bar is up on screen (from its slide-in at a run's start until Next).</summary>
    public bool IsShown { get; private set; }

    public bool IsButtonPowerActive(int index) => _buttonsActive[index];

    /// <summary>Level set-up: all flags cleared, all buttons off, the bar comes up.</summary>
    public void Init() => Restart();

    public void NextLevel()
    {
        Array.Clear(_powers);
        IsShown = true;
    }

    public void Restart()
    {
        SetActiveButtonsPowers(false);
        NextLevel();
    }

    /// <summary>The won level is finished: all buttons off and the bar goes down.</summary>
    public void Next()
    {
        SetActiveButtonsPowers(false);
        IsShown = false;
    }

    public void SetActiveButtonsPowers(bool enable)
    {
        for (var i = 0; i < PowerCount; i++) SetActiveButtonPower(i, enable);
    }

    public void SetActiveButtonPower(int index, bool enable) =>
        _buttonsActive[index] = enable && ChargesOf(index) >= 1 && !_powers[index];

    private static int ChargesOf(int index) => DataSaver<DataSaveGame>.Instance.Data.AmountPowers[index];
}
