using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Skins;

namespace Siege.Game.Slingshot;

/// <summary>Creates the slingshot of the skin the player selected and stands it where the level wants it.</summary>
public sealed class PoolHondaSo
{
    private readonly LevelManagerSo _levelManagerSO;
    private readonly DataSkinsSo _dataSkinsSo;
    private readonly PoolCharactersSo _poolCharactersSo;
    private Honda? _honda;

    public PoolHondaSo(LevelManagerSo levelManagerSO, DataSkinsSo dataSkinsSo, PoolCharactersSo poolCharactersSo)
    {
        _levelManagerSO = levelManagerSO;
        _dataSkinsSo = dataSkinsSo;
        _poolCharactersSo = poolCharactersSo;
        poolCharactersSo.SetPoolHonda(this);
    }

    /// <summary>The slingshot of the current scene.</summary>
    public Honda HondaGet => _honda ?? throw new InvalidOperationException("The slingshot has not been created; call Init() first.");

    public void Init()
    {
        var index = _dataSkinsSo.IndexKey(DataSaver<DataSaveGame>.Instance.Data.SelectedSkinHonda);
        _honda = _dataSkinsSo.GetDataSkins[index].TemplateHonda.Instantiate<Honda>();
        _honda.InitValues(_poolCharactersSo);
        SetPosition();
    }

    public void NextLevel()
    {
        HondaGet.ResetValues();
        SetPosition();
    }

    public void Restart() => HondaGet.ResetValues();

    /// <summary>The level is being torn down: the slingshot lets go and stays unpickable, and the characters' skills are disarmed.</summary>
    public void Hold()
    {
        HondaGet.Hold();
        _poolCharactersSo.DisarmAll();
    }

    public void SetPosition() => HondaGet.SetPosition(_levelManagerSO.GetLevel(Level.LevelCurrent).PositionHonda);

    public void Clear() => _honda = null;
}
