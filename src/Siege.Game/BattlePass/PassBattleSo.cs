namespace Siege.Game.BattlePass;

/// <summary>
/// The battle pass as authored: the free and premium reward ladders, the reward kinds, the steps shown per page and
/// the size of the saved claim arrays. Built by <see cref="Load"/> from content/pass/passbattle.json.
/// </summary>
public sealed class PassBattleSo
{
    /// <summary>Reward kinds in the order the rules expect them.</summary>
    public const int RewardKindCount = 5;

    private readonly ListPassBattle[] _listPassBattleFree;
    private readonly ListPassBattle[] _listPassBattlePaid;
    private readonly EventRewards[] _eventRewards;
    private readonly int _amountIntances;
    private readonly int _amountArticles;

    /// <exception cref="ArgumentException">The ladder breaks one of the pass's authoring rules.</exception>
    public PassBattleSo(ListPassBattle[] listPassBattleFree, ListPassBattle[] listPassBattlePaid, EventRewards[] eventRewards, int amountIntances, int amountArticles)
    {
        _listPassBattleFree = listPassBattleFree ?? throw new ArgumentNullException(nameof(listPassBattleFree));
        _listPassBattlePaid = listPassBattlePaid ?? throw new ArgumentNullException(nameof(listPassBattlePaid));
        _eventRewards = eventRewards ?? throw new ArgumentNullException(nameof(eventRewards));
        _amountIntances = amountIntances;
        _amountArticles = amountArticles;
        if (Problem() is { } problem) throw new ArgumentException(problem);
    }

    public IReadOnlyList<ListPassBattle> ListPassBattleFree => _listPassBattleFree;
    public IReadOnlyList<ListPassBattle> ListPassBattlePaid => _listPassBattlePaid;
    public IReadOnlyList<EventRewards> EventRewards => _eventRewards;

    /// <summary>Reward steps shown per page of the pass screen.</summary>
    public int AmountIntances => _amountIntances;

    /// <summary>Length of the saved claim arrays; at least the pass length.</summary>
    public int AmountArticles => _amountArticles;

    /// <summary>The pass length: steps of the free track, and the highest pass level.</summary>
    public int LengthListPassBattle => _listPassBattleFree.Length;

    /// <summary>Reads and checks the pass file; a malformed file fails naming the file, the place inside it and what was expected.</summary>
    public static PassBattleSo Load(string path) => PassBattleSoReader.Read(path);

    private string? Problem()
    {
        if (_listPassBattleFree.Length == 0) return "The free track needs at least one step.";
        if (_listPassBattlePaid.Length < _listPassBattleFree.Length) return "The premium track must be at least as long as the free track.";
        if (_eventRewards.Length != RewardKindCount) return "There must be five reward kinds: coins, diamonds, power 1, power 2, power 3.";
        if (_amountIntances is < 5 or > 10) return "Steps per page must be between 5 and 10.";
        if (_listPassBattleFree.Length % _amountIntances != 0) return "The pass length must be a multiple of the steps per page.";
        if (_amountArticles < _listPassBattleFree.Length) return "The claim arrays must be at least as long as the pass.";
        foreach (var step in _listPassBattleFree.Concat(_listPassBattlePaid))
        {
            if (step.TypeReward < 0 || step.TypeReward >= _eventRewards.Length) return $"Reward type {step.TypeReward} is not one of the five kinds.";
            if (!Enum.IsDefined(step.AmountPassBattle)) return $"Reward amount {(int)step.AmountPassBattle} is not one of the pass amounts.";
        }
        return null;
    }
}
